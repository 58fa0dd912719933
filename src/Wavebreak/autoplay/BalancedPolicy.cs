namespace Wavebreak;

/// <summary>
/// Keeps the worn pieces level with each other: always the lowest-levelled worn piece (the first in kind order
/// on a tie), and when the purse does not cover that one it saves rather than buying something else.
/// </summary>
internal sealed class BalancedPolicy : BackpackPolicy
{
    public const string PolicyName = "balanced";

    public override string Name => PolicyName;

    public override UpgradeOption? Choose(IReadOnlyList<UpgradeOption> options)
    {
        UpgradeOption? lowest = null;
        foreach (var option in options)
        {
            if (option.Worn && (lowest == null || option.Piece.Level_Current < lowest.Piece.Level_Current))
            {
                lowest = option;
            }
        }

        return lowest is { Affordable: true } ? lowest : null;
    }
}
