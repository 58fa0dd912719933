using Wavebreak.Engine;

namespace Wavebreak;

/// <summary>Puts the bot at the controls with the screens it answers; a session also gets its lobby route, its run cap and its recorder.</summary>
public static class BotSetup
{
    public static SessionRecorder? Attach(EngineHost host, RunOptions options, int seed, RunStats stats)
    {
        var bot = new AutoplayBot();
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
        bot.AddGoal(store);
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
}
