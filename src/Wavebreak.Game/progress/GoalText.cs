using System.Globalization;

namespace Wavebreak.Game;

/// <summary>The words and numbers a goal shows: its reward, its progress.</summary>
public static class GoalText
{
    public static string Reward(Goal goal) =>
        "+" + goal.Reward.ToString("N0", CultureInfo.InvariantCulture) + goal.RewardCurrency switch
        {
            ItemCode.DiamondOre => " diamonds",
            ItemCode.GreenItemOre => " green items",
            _ => " gold",
        };

    public static string Progress(Goal goal, GoalState state) =>
        Math.Min(state.Progress, goal.Threshold).ToString("N0", CultureInfo.InvariantCulture) + " / " + goal.Threshold.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>The share done in whole percent, rounded down so only a complete goal reads "100%".</summary>
    public static string Share(Goal goal, GoalState state) =>
        (Math.Clamp(state.Progress, 0L, goal.Threshold) * 100 / Math.Max(1L, goal.Threshold)).ToString(CultureInfo.InvariantCulture) + "%";

    public static string Tier(int tier) => tier switch
    {
        1 => "First steps",
        2 => "Getting stronger",
        _ => "The long road",
    };
}
