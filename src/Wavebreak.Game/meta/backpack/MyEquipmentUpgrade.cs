using System.Globalization;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The backpack's upgrader: weapons go through the store's flow, paid from the profile; armor, gloves and
/// boots are priced through the weapon of the same number, with their own diamond level, and show no
/// success notice. After each upgrade the list being looked at is rebuilt.
/// </summary>
public class MyEquipmentUpgrade : StoreUpgradeWeapon
{
    private static readonly InstanceSlot<MyEquipmentUpgrade> SlotMyEquip = new();

    [NonSerialized]
    private Dictionary<string, WeaponInfSO?>? pricing;

    public static MyEquipmentUpgrade? InstanceMyEquip => SlotMyEquip.Value;

    protected override void Awake()
    {
        base.Awake();
        SlotMyEquip.Register(this);
    }

    public virtual void UpgradeArmorEquipment(ArmorInfoSO armorInfoSO) => UpgradePiece(armorInfoSO, () => UpgradeArmorAfterSuccess(armorInfoSO));

    public virtual void UpgradeArmorAfterSuccess(ArmorInfoSO armorInfoSO) => RaiseLevel(armorInfoSO);

    public virtual void UpgradeGlovesEquipment(GlovesInfoSO glovesInfoSO) => UpgradePiece(glovesInfoSO, () => UpgradeGlovesAfterSuccess(glovesInfoSO));

    public virtual void UpgradeGlovesAfterSuccess(GlovesInfoSO glovesInfoSO) => RaiseLevel(glovesInfoSO);

    public virtual void UpgradeBootsEquipment(BootsInfoSO bootsInfoSO) => UpgradePiece(bootsInfoSO, () => UpgradeBootsAfterSuccess(bootsInfoSO));

    public virtual void UpgradeBootsAfterSuccess(BootsInfoSO bootsInfoSO) => RaiseLevel(bootsInfoSO);

    /// <summary>A price of 0 means the piece could not be priced: nothing is sold for free.</summary>
    public virtual bool UpgradeEquipmentByNameSameUpgradeWeapon(string nameEquip, int levelUpgrade, int levelUseDiamond)
    {
        var price = GetCostToUpgrade(nameEquip, levelUpgrade, levelUseDiamond);
        return price > 0 && UpgradeEQuipment(levelUpgrade, levelUseDiamond, price);
    }

    /// <summary>The price of the weapon with the piece's number ("Boots_02" is priced as "Weapon_02").</summary>
    public virtual int GetCostToUpgrade(string nameEquip, int levelUpgrade, int levelUseDiamond) =>
        GetWeaponPricing(nameEquip) is { } weapon ? CalculateWeapon.CalculatePriceUpLevelWeaponOrEquip(weapon, levelUpgrade, levelUseDiamond) : 0;

    /// <summary>The next upgrade of any piece; zero-priced when the piece has no weapon to be priced by.</summary>
    public virtual UpgradeOffer GetNextUpgrade(BackPackEquipment piece) =>
        CalculateWeapon.NextUpgrade(piece, piece as WeaponInfSO ?? GetWeaponPricing(piece.Name));

    /// <summary>Whether upgrading <paramref name="piece"/> would be refused: at its maximum, or the purse short.</summary>
    public static bool WouldRefuseUpgrade(BackPackEquipment? piece) =>
        piece != null && InstanceMyEquip?.GetNextUpgrade(piece) is { Affordable: false };

    /// <summary>
    /// The weapon whose prices a piece pays: the one with its number. Looked up once per name, since the buttons
    /// ask it every frame (and a piece without one is reported once, not every frame).
    /// </summary>
    protected virtual WeaponInfSO? GetWeaponPricing(string nameEquip)
    {
        pricing ??= new Dictionary<string, WeaponInfSO?>(StringComparer.Ordinal);
        if (!pricing.TryGetValue(nameEquip, out var weapon))
        {
            weapon = FindWeaponPricing(nameEquip);
            pricing[nameEquip] = weapon;
        }

        return weapon;
    }

    private WeaponInfSO? FindWeaponPricing(string nameEquip)
    {
        var parts = nameEquip.Split('_');
        if (parts.Length < 2 || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var number))
        {
            Log.Error($"{nameof(MyEquipmentUpgrade)}: \"{nameEquip}\" has no number to price it by");
            return null;
        }

        var weaponName = "Weapon_" + number.ToString("0#", CultureInfo.InvariantCulture);
        var weapon = MyEquipmentCtrl.Instance?.GetWeaponInfoSOByName(weaponName);
        if (weapon == null)
        {
            Log.Error($"{nameof(MyEquipmentUpgrade)}: no weapon record \"{weaponName}\" to price \"{nameEquip}\" by");
        }

        return weapon;
    }

    /// <summary>The list in view stays in view: a first upgrade refreshes the not-upgraded list, which the piece now leaves.</summary>
    public override void ShowAllMyButonEquip(WeaponInfSO weaponInfSO) =>
        MyEquipInventory.Instance?.ShowAllMyEquipmentUpgradedOrNotUpgrade(weaponInfSO.Level_Current != 1);

    public override bool DeductItemToUpGradeWeapon(ItemCode codeDuducted, int moneyDeducted) =>
        BackPackCtrl.Instance?.AddItemOrSubtractItemByItemCode(codeDuducted, -moneyDeducted) ?? false;

    private void UpgradePiece(BackPackEquipment piece, Action afterSuccess)
    {
        if (piece.Level_Current >= piece.LevelMax)
        {
            SetContentCongratultaions(NoticeLevelMax);
            return;
        }

        if (UpgradeEquipmentByNameSameUpgradeWeapon(piece.Name, piece.Level_Current + 1, piece.Level_Use_Diamond))
        {
            afterSuccess();
        }
    }

    private void RaiseLevel(BackPackEquipment piece)
    {
        var oldLevel = piece.Level_Current;
        piece.Level_Current++;
        NotifyAllObserverAfterUpdateSuccess();
        MyEquipInventory.Instance?.ShowAllMyEquipmentUpgradedOrNotUpgrade(oldLevel != 0);
    }
}
