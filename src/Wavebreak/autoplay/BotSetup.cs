using Wavebreak.Engine;

namespace Wavebreak;

/// <summary>Puts the bot at the controls with the screens it answers; a session also gets its lobby route, its run cap and its recorder.</summary>
internal static class BotSetup
{
    public static SessionRecorder? Attach(EngineHost host, RunOptions options, int seed, RunStats stats)
    {
        var bot = new AutoplayBot();
        bot.AddChooser(new SaveFailureChooser());
        bot.AddChooser(new SkillOfferChooser());
        var cap = options.Session != null && options.RunSeconds is { } seconds ? new RunCap(seconds) : null;
        if (cap != null)
        {
            bot.AddChooser(cap);
        }

        bot.AddChooser(options.Session is { } runs ? new SessionLobbyChooser(runs) : new LobbyChooser());
        bot.AddChooser(new CharacterChooser());
        var store = new StoreChooser();
        bot.AddChooser(store);
        stats.Providers.Add(store.Write);
        var backpack = new BackpackChooser(BackpackPolicy.Parse(options.Policy));
        bot.AddChooser(backpack);
        stats.Providers.Add(backpack.Write);
        if (options.Session != null)
        {
            // Every run goes home from its end panel; the session's lobby knows when to stop.
            bot.AddChooser(new ReplayChooser(int.MaxValue));
        }
        else if (options.Runs > 1)
        {
            bot.AddChooser(new ReplayChooser(options.Runs));
        }

        bot.Attach(host);
        if (options.Session == null)
        {
            return null;
        }

        var recorder = new SessionRecorder(seed, backpack, cap);
        stats.Providers.Add(recorder.Write);
        return recorder;
    }

    /// <summary>
    /// The bot for a run opened straight in the play scene: it answers the level-up offer and uses the store,
    /// since a run whose store question is never answered stands paused at the spot.
    /// </summary>
    public static AutoplayBot AttachToRun(EngineHost host, SkillOfferChooser? skills = null)
    {
        var bot = new AutoplayBot();
        bot.AddChooser(new SaveFailureChooser());
        bot.AddChooser(skills ?? new SkillOfferChooser());
        bot.AddChooser(new StoreChooser());
        bot.Attach(host);
        return bot;
    }
}
