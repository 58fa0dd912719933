namespace Wavebreak.Game;

/// <summary>
/// The run's tunable numbers, read where the run reads its constants. <see cref="Classic"/> holds the
/// game's own numbers, so a Classic run takes the same path with the same values as before modes existed.
/// </summary>
public sealed record RunRules
{
    /// <summary>The game's own run.</summary>
    public static readonly RunRules Classic = new();

    /// <summary>Fewer enemies at once, fewer arrivals and softer bursts: a run that reaches the first boss.</summary>
    public static readonly RunRules Relaxed = new()
    {
        LiveEnemyCeiling = 60,
        SpawnIntervalFloor = 0.3f,
        ContactDamageFactor = 0.7f,
    };

    /// <summary>The waves start as if four levels had passed, and the purse pays a quarter more.</summary>
    public static readonly RunRules Hard = new()
    {
        WaveHeadStart = 4,
        PurseBonusPercent = 25,
    };

    /// <summary>
    /// The level before the first boss and the boss's own, each with a twenty-fifth of the quota; the run
    /// ends once the boss's level is done. The character arrives without the skills and levels a run would
    /// have gathered by then, so the crowd is a small one and its bursts are softer. It pays half of what it
    /// picks up: in full it would pay more a minute than the Classic run it is unlocked from.
    /// </summary>
    public static readonly RunRules BossTrial = new()
    {
        StartingLevel = EnemySpawnerRandom.LevelsPerBoss - 1,
        LastLevel = EnemySpawnerRandom.LevelsPerBoss,
        QuotaFactor = 0.04f,
        LiveEnemyCeiling = 10,
        SpawnIntervalFloor = 2f,
        ContactDamageFactor = 0.5f,
        PurseBonusPercent = -50,
    };

    /// <summary>The most enemies alive at once, however far the run has gone.</summary>
    public int LiveEnemyCeiling { get; init; } = 150;

    /// <summary>The shortest spawn interval in seconds.</summary>
    public float SpawnIntervalFloor { get; init; } = EnemySpawnerRandom._Timer_RandomMin;

    /// <summary>Scales the damage of an enemy bursting on the character.</summary>
    public float ContactDamageFactor { get; init; } = 1f;

    public int StartingLevel { get; init; } = 1;

    /// <summary>The run passes this level to end as won.</summary>
    public int LastLevel { get; init; } = GameController.LevelLimit;

    /// <summary>Scales each level's kill quota (level × 25).</summary>
    public float QuotaFactor { get; init; } = 1f;

    /// <summary>Levels the wave timer and ceiling run ahead of the run's level.</summary>
    public int WaveHeadStart { get; init; }

    /// <summary>Added to (below 0, taken from) what the run picks up, in percent; see <see cref="PurseBonus"/>.</summary>
    public int PurseBonusPercent { get; init; }

    /// <summary>The kill quota of a level: exactly level × 25 at the factor 1.</summary>
    public int Quota(int level) => Math.Max(1, (int)MathF.Round(level * GameController.KillsPerLevel * QuotaFactor));

    public float ContactDamage(float damage) => damage * ContactDamageFactor;

    /// <summary>The rules of a mode at a difficulty; the trial has one difficulty of its own.</summary>
    public static RunRules For(RunMode mode, Difficulty difficulty) => mode == RunMode.BossTrial ? BossTrial : difficulty switch
    {
        Difficulty.Relaxed => Relaxed,
        Difficulty.Hard => Hard,
        _ => Classic,
    };
}
