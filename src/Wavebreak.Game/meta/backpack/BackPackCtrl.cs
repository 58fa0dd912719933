namespace Wavebreak.Game;

/// <summary>
/// The backpack's profile controller: it pays upgrades straight from the profile's currency records and
/// sets the worn piece of each kind. Catalogs load before it registers, as the base does when enabled.
/// </summary>
public class BackPackCtrl : MySystemCtrl
{
    private static readonly InstanceSlot<BackPackCtrl> Slot = new();

    public static BackPackCtrl? Instance => Slot.Value;

    protected override void OnEnable()
    {
        base.OnEnable();
        Slot.Register(this);
    }

    /// <summary>Refused whole, and nobody told, when the count would fall below 0.</summary>
    public virtual bool AddItemOrSubtractItemByItemCode(ItemCode itemCode, float countAdd)
    {
        var record = GetMoneysItemByItemCode(itemCode);
        if (record == null)
        {
            return false;
        }

        var count = (int)(record.Count + countAdd);
        if (count < 0)
        {
            return false;
        }

        record.Count = count;
        return true;
    }

    public virtual void SetWeaponUserSelected(WeaponInfSO weaponInfSO) => _weaponInfSO_Using = weaponInfSO;

    public virtual void SetArmorUserSelected(ArmorInfoSO armorInfoSO) => _armorInfSO_Using = armorInfoSO;

    public virtual void SetGlovesUserSelected(GlovesInfoSO glovesInfoSO) => _glovesInfSO_Using = glovesInfoSO;

    public virtual void SetBootsUserSelected(BootsInfoSO bootsInfoSO) => _bootsInfSO_Using = bootsInfoSO;
}
