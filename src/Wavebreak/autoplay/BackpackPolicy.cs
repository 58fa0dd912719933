namespace Wavebreak;

/// <summary>
/// How the bot spends in the backpack: offered every level it could buy next (the worn pieces first, in kind
/// order weapon, armor, gloves, boots, then the rest in catalog order), it names the one to buy, or none to
/// stop shopping for this visit.
/// </summary>
internal abstract class BackpackPolicy
{
    public static readonly string[] Names = [CheapestFirstPolicy.PolicyName, WeaponFirstPolicy.PolicyName, BalancedPolicy.PolicyName];

    public abstract string Name { get; }

    public abstract UpgradeOption? Choose(IReadOnlyList<UpgradeOption> options);

    public static BackpackPolicy? Parse(string name) => name switch
    {
        CheapestFirstPolicy.PolicyName => new CheapestFirstPolicy(),
        WeaponFirstPolicy.PolicyName => new WeaponFirstPolicy(),
        BalancedPolicy.PolicyName => new BalancedPolicy(),
        _ => null,
    };

    /// <summary>The cheapest option the purse covers among those kept, the first listed on a tie.</summary>
    protected static UpgradeOption? CheapestAffordable(IEnumerable<UpgradeOption> options)
    {
        UpgradeOption? best = null;
        foreach (var option in options)
        {
            if (option.Affordable && (best == null || option.Price < best.Price))
            {
                best = option;
            }
        }

        return best;
    }
}
