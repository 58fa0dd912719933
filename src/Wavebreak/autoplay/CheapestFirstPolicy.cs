namespace Wavebreak;

/// <summary>Buys whatever level is cheapest, worn or not (a first level unlocks a piece), while the purse covers it.</summary>
internal sealed class CheapestFirstPolicy : BackpackPolicy
{
    public const string PolicyName = "cheapest-first";

    public override string Name => PolicyName;

    public override UpgradeOption? Choose(IReadOnlyList<UpgradeOption> options) => CheapestAffordable(options);
}
