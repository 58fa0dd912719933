using System.Globalization;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// A currency amount of the profile, in the compact "K" form from 10000 up. It registers as an observer
/// only in a scene with the upgrader (the purse's changes are heard through it too); elsewhere it shows
/// the amount once, 0.6 s in, after the profile has been applied.
/// </summary>
public abstract class TextMoney : BaseText, IPlayerLootMoneyObserver, IUpgradeWeaponSuccess
{
    /// <summary>From here on amounts are shown in thousands.</summary>
    public const float thresholdK = 10000f;

    protected override void Start()
    {
        base.Start();
        Invoke(nameof(AddObserverAllTextMoney), 0.5f);
        Invoke(nameof(UpdateMoneyInUI), 0.6f);
    }

    public virtual void AddObserverAllTextMoney()
    {
        var upgrader = StoreUpgradeWeapon.Instance;
        if (upgrader == null)
        {
            return;
        }

        upgrader.AddInterfaceUpgrade(this);
        PlayerManager.Instance?.CurrentPlayer?.Inventory?.AddObserverInventoryWhenPlayerLootItem(this);
    }

    public virtual void UpdateMoneyInUI()
    {
        RefreshContent();
    }

    public virtual void UpgradeWeaponSuccess() => UpdateMoneyInUI();

    /// <summary>The profile's amount of a currency; a currency without a record reads as 0.</summary>
    protected virtual int GetMoney(ItemCode itemCode) =>
        MySystemCtrl.InstanceMySystemCtrl?.GetMoneysItemByItemCode(itemCode)?.Count ?? 0;

    /// <summary>9999 stays "9999"; 12345 is "12.3K" (one decimal, halves away from zero); there is no unit above K.</summary>
    public static string TransferNumberToK(float amount)
    {
        if (amount < thresholdK)
        {
            return NumberText.Of(amount, CultureInfo.CurrentCulture);
        }

        var thousands = Math.Round((double)(amount / 1000f), 1, MidpointRounding.AwayFromZero);
        return thousands.ToString("F1", CultureInfo.CurrentCulture) + "K";
    }
}
