using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// Performs upgrades and keeps the upgrade observers (the worn-piece tiles, the detail contents, the
/// currency labels), told in registration order after each success. The store pays from the run purse;
/// the backpack overrides the payment and the list refresh.
/// </summary>
public class StoreUpgradeWeapon : BaseBehaviour
{
    public const int NoticeNotEnoughMoney = 2;
    public const int NoticeLevelMax = 3;
    public const int NoticeUpgraded = 4;

    public static readonly string[] FireWorks = [FXSpawner.upgradeSucces_01, FXSpawner.upgradeSucces_02, FXSpawner.upgradeSucces_03];

    private static readonly InstanceSlot<StoreUpgradeWeapon> Slot = new();

    public List<IUpgradeWeaponSuccess> Observers = [];

    public static StoreUpgradeWeapon? Instance => Slot.Value;

    protected override void Awake()
    {
        base.Awake();
        Slot.Register(this);
    }

    public virtual void AddInterfaceUpgrade(IUpgradeWeaponSuccess observer) => Observers.Add(observer);

    public virtual void UpgradeWeaponEquipment(WeaponInfSO weaponInfSO)
    {
        if (weaponInfSO.Level_Current >= weaponInfSO.LevelMax)
        {
            SetContentCongratultaions(NoticeLevelMax);
            return;
        }

        var offer = CalculateWeapon.NextUpgrade(weaponInfSO);
        if (!UpgradeEQuipment(offer.Level, weaponInfSO.Level_Use_Diamond, offer.Price))
        {
            return;
        }

        UpgradeWeaponAfterSuccess(weaponInfSO);
    }

    /// <summary>Gold below the diamond level, diamonds from it; nothing is taken when the payment fails.</summary>
    public virtual bool UpgradeEQuipment(int levelNext, int levelUseDiamond, int moneyDeducted)
    {
        var currency = CalculateWeapon.GetItemCodeUnitMoneyToUpWeapon(levelNext, levelUseDiamond);
        if (!DeductItemToUpGradeWeapon(currency, moneyDeducted))
        {
            SetContentCongratultaions(NoticeNotEnoughMoney);
            return false;
        }

        SetActiveAllFireWork();
        return true;
    }

    /// <summary>The three effects, in order, where the player is looking (see <see cref="GetFireWorkPosition"/>).</summary>
    public virtual void SetActiveAllFireWork()
    {
        var pool = FXSpawner.Instance;
        if (pool == null)
        {
            Log.Error($"{nameof(StoreUpgradeWeapon)}: no {nameof(FXSpawner)} for the upgrade effects");
            return;
        }

        var position = GetFireWorkPosition();
        foreach (var name in FireWorks)
        {
            pool.Spawn(name, position, Quaternion.Identity)?.SceneObject.SetActive(true);
        }
    }

    /// <summary>
    /// The middle of the select-or-upgrade card: the store screen covers the arena, so a point in the world
    /// would play unseen behind it. Without the panel, a point above the arena's middle.
    /// </summary>
    protected virtual Vector3 GetFireWorkPosition() =>
        StoreSelectOrUpgrade.Instance?.PanelQuesStore?.Position ?? new Vector3(0f, 2f, 0f);

    /// <summary>The store pays from the run purse, which tells its money observers.</summary>
    public virtual bool DeductItemToUpGradeWeapon(ItemCode codeDuducted, int moneyDeducted)
    {
        var purse = GameController.Instance?.Inventory;
        if (purse == null)
        {
            Log.Error($"{nameof(StoreUpgradeWeapon)}: no run purse to pay {moneyDeducted} {codeDuducted} from");
            return false;
        }

        return purse.DeductItemToUpGradeWeapon(codeDuducted, moneyDeducted);
    }

    public virtual void UpgradeWeaponAfterSuccess(WeaponInfSO weaponInfSO)
    {
        weaponInfSO.Level_Current++;
        NotifyAllObserverAfterUpdateSuccess();
        ShowAllMyButonEquip(weaponInfSO);
        SetContentCongratultaions(NoticeUpgraded);
    }

    public virtual void NotifyAllObserverAfterUpdateSuccess()
    {
        foreach (var observer in Observers)
        {
            observer.UpgradeWeaponSuccess();
        }
    }

    public virtual void ShowAllMyButonEquip(WeaponInfSO weaponInfSO) => StoreInventory.Instance?.ShowAllButtonWeapon();

    public virtual void SetContentCongratultaions(int numberContent) =>
        StoreSelectOrUpgrade.Instance?.SetContentNotifyByNumberContent(numberContent);
}
