namespace Wavebreak.Game;

/// <summary>What one finished run counted, as its ledger closed it; the summary and the records read it.</summary>
public sealed class RunResult
{
    public const int LevelsPerBoss = UIGeneralManagerCtrl.LevelsPerBoss;

    /// <summary>The character's record name ("Player_01").</summary>
    public string Character { get; init; } = "";

    /// <summary>The level the run was on when it ended (a run that died in level 12 reached 12); a won run reached the last.</summary>
    public int Level { get; init; }

    public int Kills { get; init; }

    /// <summary>The run's own clock, pauses included.</summary>
    public float Seconds { get; init; }

    /// <summary>Only the time the run was live: no pause, no skill offer, no store.</summary>
    public float UnpausedSeconds { get; init; }

    public int Gold { get; init; }

    public int Diamonds { get; init; }

    public int Green { get; init; }

    public int CharacterLevelsGained { get; init; }

    /// <summary>The character's own level at the end of the run.</summary>
    public int CharacterLevel { get; init; }

    public bool BossWarningSeen { get; init; }

    /// <summary>Times the in-run store was opened.</summary>
    public int StoreVisits { get; init; }

    /// <summary>The run passed its last level.</summary>
    public bool Won { get; init; }

    /// <summary>Which lasting figures this run beat; set when the records take the run in.</summary>
    public NewBest NewBests { get; set; }

    /// <summary>Lines a mode adds under the summary (its date, its seed), in order.</summary>
    public List<string> ExtraLines { get; } = [];

    /// <summary>A boss ends every 25th level, so a run past level 25 has beaten the first.</summary>
    public int BossesBeaten => Won ? GameController.LevelLimit / LevelsPerBoss : (Level - 1) / LevelsPerBoss;

    /// <summary>0 when the run ended on a boss level.</summary>
    public int LevelsToNextBoss => ((Level + LevelsPerBoss - 1) / LevelsPerBoss * LevelsPerBoss) - Level;

    public float KillsPerMinute => UnpausedSeconds < 1f ? 0f : Kills * 60f / UnpausedSeconds;

    public int Earned(ItemCode code) => code switch
    {
        ItemCode.GoldOre => Gold,
        ItemCode.DiamondOre => Diamonds,
        ItemCode.GreenItemOre => Green,
        _ => 0,
    };
}
