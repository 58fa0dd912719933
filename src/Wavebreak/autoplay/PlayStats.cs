using System.Text.Json.Nodes;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak;

/// <summary>
/// What a run of the play scene achieved, read from the game as a player would see it: level, kills,
/// whether the character died, the largest crowd, and the currencies gained since the profile was applied.
/// Sampled every frame, captured before the scene unloads.
/// </summary>
internal sealed class PlayStats
{
    private static readonly ItemCode[] Currencies = [ItemCode.GoldOre, ItemCode.DiamondOre, ItemCode.GreenItemOre];
    private readonly int[] baseline = new int[Currencies.Length];
    private readonly int[] gained = new int[Currencies.Length];
    private bool hasBaseline;
    private bool seenPlay;
    private int level;
    private int kills;
    private bool died;
    private int peakLiveEnemies;
    private RunChoice choice = RunChoice.Classic;
    private int bossesSeen;
    private int bossesBeaten;
    private float lastHp;
    private float? firstHitSeconds;
    private GameController? current;
    private readonly List<JsonObject> finished = [];

    // What the HUD's counters read, next to the purse they show: a stale label shows up as a mismatch.
    private static readonly (string Hud, string Purse, string Label, ItemCode Code)[] Counters =
    [
        ("hudGold", "gold", "txtMoneyGold", ItemCode.GoldOre),
        ("hudDiamond", "diamond", "txtMoneyDiamond", ItemCode.DiamondOre),
        ("hudGreen", "green", "txtMoneyGreenItem", ItemCode.GreenItemOre),
    ];

    private readonly Text?[] hudLabels = new Text?[Counters.Length];
    private readonly string[] hudTexts = ["", "", ""];
    private readonly int[] purse = new int[Counters.Length];

    /// <summary>Runs that ended before the one going on (a replayed run counts its predecessors).</summary>
    public int RunsFinished => finished.Count;

    /// <summary>The level of the run going on, or of the last one.</summary>
    public int Level => level;

    public void Sample()
    {
        var game = GameController.Instance;
        if (game == null)
        {
            return;
        }

        seenPlay = true;
        if (!ReferenceEquals(game, current))
        {
            // A replay opened a new run: keep the one that ended.
            if (current != null)
            {
                finished.Add(Snapshot());
            }

            current = game;
            Array.Clear(hudLabels);
            hasBaseline = false;
            peakLiveEnemies = 0;
            lastHp = 0f;
            firstHitSeconds = null;
            Array.Clear(gained);
        }

        if (!hasBaseline && game.ProfileApplied)
        {
            for (var i = 0; i < Currencies.Length; i++)
            {
                baseline[i] = game.GetMoneyFromCurrentPlayer(Currencies[i]);
            }

            hasBaseline = true;
        }

        peakLiveEnemies = Math.Max(peakLiveEnemies, EnemySpawner.Instance?.SpawnedCount ?? 0);
        level = game.Level_Current;
        kills = game.GetCountEnemyDead();
        var receiver = PlayerManager.Instance?.CurrentPlayer?.PlayerDamReceiver;
        died = receiver?.ObjIsDead == true;
        SampleFirstHit(receiver);
        choice = game.Choice;
        bossesSeen = game.BossesSeen;
        bossesBeaten = game.BossesBeaten;
        if (hasBaseline)
        {
            for (var i = 0; i < Currencies.Length; i++)
            {
                gained[i] = game.GetMoneyFromCurrentPlayer(Currencies[i]) - baseline[i];
            }
        }

        SampleCounters(game);
    }

    /// <summary>The first fall of the character's health once it stands at its full start.</summary>
    private void SampleFirstHit(PlayerDamReceiver? receiver)
    {
        if (receiver == null || firstHitSeconds != null)
        {
            return;
        }

        if (receiver.CurrentHp < lastHp)
        {
            firstHitSeconds = MathF.Round(Time.TimeSinceLevelLoad, 2);
        }

        lastHp = receiver.CurrentHp;
    }

    private void SampleCounters(GameController game)
    {
        for (var i = 0; i < Counters.Length; i++)
        {
            if (hudLabels[i] == null || !hudLabels[i].IsAlive())
            {
                hudLabels[i] = Scene.Find(Counters[i].Label)?.GetComponent<Text>();
            }

            hudTexts[i] = hudLabels[i]?.Content ?? "";
            purse[i] = game.GetMoneyFromCurrentPlayer(Counters[i].Code);
        }
    }

    /// <summary>The last run's fields; with several runs, also every run and the highest level reached.</summary>
    public void Write(JsonObject json)
    {
        if (!seenPlay)
        {
            return;
        }

        var last = Snapshot();
        foreach (var field in last)
        {
            json[field.Key] = field.Value?.DeepClone();
        }

        if (finished.Count > 0)
        {
            var runs = new JsonArray();
            var highest = level;
            foreach (var run in finished)
            {
                highest = Math.Max(highest, (int)run["level"]!);
                // Written more than once (the end state, then the stats): the kept runs stay this object's own.
                runs.Add(run.DeepClone());
            }

            runs.Add(last);
            json["level"] = highest;
            json["runs"] = runs;
        }
    }

    private JsonObject Snapshot() => new()
    {
        ["level"] = level,
        ["kills"] = kills,
        ["died"] = died,
        ["peakLiveEnemies"] = peakLiveEnemies,
        ["mode"] = RunChoice.Name(choice.Mode),
        ["difficulty"] = RunChoice.Name(choice.EffectiveDifficulty),
        ["bossesSeen"] = bossesSeen,
        ["bossesBeaten"] = bossesBeaten,
        ["firstHitSeconds"] = firstHitSeconds,
        ["goldGained"] = gained[0],
        ["diamondsGained"] = gained[1],
        ["greenGained"] = gained[2],
        [Counters[0].Hud] = hudTexts[0],
        [Counters[0].Purse] = purse[0],
        [Counters[1].Hud] = hudTexts[1],
        [Counters[1].Purse] = purse[1],
        [Counters[2].Hud] = hudTexts[2],
        [Counters[2].Purse] = purse[2],
    };
}
