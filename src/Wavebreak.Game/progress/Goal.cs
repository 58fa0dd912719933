using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// One goal, read from <c>Resources/Goals/Goal_NN.json</c>: what it counts, the figure that completes it and
/// the reward its claim pays. Adding a goal is adding one file.
/// </summary>
public class Goal : Record
{
    public const int FirstTier = 1;
    public const int LastTier = 3;

    [RequiredField]
    public string Title = "";

    /// <summary>1: the first run; 2: the first sessions; 3: the long term.</summary>
    [Positive]
    public int Tier = FirstTier;

    [RequiredField]
    public GoalMeasure Counts;

    [Positive]
    public int Threshold;

    /// <summary>The level a <see cref="GoalMeasure.CharactersAtLevel"/> goal counts characters at.</summary>
    [NotNegative]
    public int AtLevel;

    [Positive]
    public int Reward;

    [RequiredField]
    public ItemCode RewardCurrency;
}
