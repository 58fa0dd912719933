using Wavebreak.Game;

namespace Wavebreak;

/// <summary>Puts everything into the worn weapon while it can pay for its next level; then the cheapest level of the other worn pieces.</summary>
internal sealed class WeaponFirstPolicy : BackpackPolicy
{
    public const string PolicyName = "weapon-first";

    public override string Name => PolicyName;

    public override UpgradeOption? Choose(IReadOnlyList<UpgradeOption> options)
    {
        var weapon = options.FirstOrDefault(o => o.Worn && o.Piece is WeaponInfSO);
        return weapon is { Affordable: true } ? weapon : CheapestAffordable(options.Where(o => o.Worn));
    }
}
