namespace Wavebreak.Game;

/// <summary>
/// A piece's next upgrade: the level it would reach (its maximum once there), that level's price and the
/// currency it is paid in. <see cref="Cost"/> is what pressing Upgrade would take: nothing at the maximum.
/// </summary>
public readonly record struct UpgradeOffer(int Level, int Price, ItemCode Currency, bool AtMax)
{
    public int Cost => AtMax ? 0 : Price;

    /// <summary>Whether <paramref name="purse"/> of <see cref="Currency"/> pays for it; never at the maximum or when unpriced.</summary>
    public bool AffordableWith(long purse) => !AtMax && Price > 0 && Price <= purse;

    /// <summary>Whether the profile's purse pays for it now (the run's purse is the same records).</summary>
    public bool Affordable => AffordableWith(MySystemCtrl.InstanceMySystemCtrl?.GetMoneysItemByItemCode(Currency)?.Count ?? 0);
}
