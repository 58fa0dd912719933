namespace Wavebreak.Game;

/// <summary>What a goal counts; every one is a figure the game or its records already keep.</summary>
public enum GoalMeasure
{
    None = 0,

    /// <summary>The best level one run reached.</summary>
    LevelInRun,

    KillsInRun,

    /// <summary>The longest time one run was live, in whole minutes.</summary>
    MinutesInRun,

    TotalKills,

    RunsPlayed,

    /// <summary>The highest level of any character.</summary>
    CharacterLevel,

    /// <summary>Characters at <see cref="Goal.AtLevel"/> or above.</summary>
    CharactersAtLevel,

    /// <summary>Characters that have played a run.</summary>
    CharactersPlayed,

    /// <summary>The highest level of any piece of gear.</summary>
    GearLevel,

    /// <summary>The lowest level among the four worn pieces.</summary>
    WornSetLevel,

    /// <summary>Pieces with a level bought with diamonds.</summary>
    DiamondLevels,

    StoreVisits,

    AdvertsWatched,

    BossWarnings,

    BossesBeaten,

    GoldEarned,

    DiamondsEarned,

    MinutesPlayed,
}
