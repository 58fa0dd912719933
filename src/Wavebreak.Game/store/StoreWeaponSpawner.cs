using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The store's row pool. Its holder is the list's content, and a weapon's row is found there by name, so
/// each weapon gets one row that later visits refresh in place.
/// </summary>
public class StoreWeaponSpawner : RecordRowSpawner
{
    private static readonly InstanceSlot<StoreWeaponSpawner> Slot = new();

    public StoreInventoryCtrl? _storeCtrl;

    public static StoreWeaponSpawner? Instance => Slot.Value;

    public StoreInventoryCtrl? StoreCtrl => _storeCtrl;

    protected override void Awake()
    {
        base.Awake();
        Slot.Register(this);
    }

    protected override void LoadStoreInventoryCtrl() => LoadOnParent(ref _storeCtrl);

    protected override Transform? ListContent => _storeCtrl?.Content;

    public virtual void SpawnItem(WeaponInfSO weaponInfSO)
    {
        var existing = CheckWeaponExistOnHolder(weaponInfSO);
        if (existing != null)
        {
            SetDataForButtonWeaponStore(existing, weaponInfSO);
            return;
        }

        var row = SpawnRow(weaponInfSO.Name, 1f, r => SetDataForButtonWeaponStore(r, weaponInfSO));
        row?.SceneObject.SetActive(true);
    }

    /// <summary>The first row whose name contains the record's name.</summary>
    public virtual Transform? CheckWeaponExistOnHolder(WeaponInfSO weaponInfSO) => FindRow(weaponInfSO.Name);

    /// <summary>A row always shows the next level (or the maximum once reached), its damage and its price.</summary>
    public virtual void SetDataForButtonWeaponStore(Transform row, WeaponInfSO weaponInfSO)
    {
        var button = row.SceneObject.GetComponent<BtnWeaponStore>();
        if (button == null)
        {
            Log.Error($"{nameof(StoreWeaponSpawner)}: the row {row.SceneObject.Name} has no {nameof(BtnWeaponStore)}");
            return;
        }

        var levelShow = Math.Min(weaponInfSO.Level_Current + 1, weaponInfSO.LevelMax);
        var colorTextLevel = levelShow < StoreColors.GoldLevel ? Color32.White : CalculateWeapon.ColorGold.ToBytes();
        var damageNext = CalculateWeapon.CalculateDamageEquivalentLevel(weaponInfSO, levelShow);
        var priceNext = CalculateWeapon.CalculatePriceUpLevelWeaponOrEquip(weaponInfSO, levelShow, weaponInfSO.Level_Use_Diamond);
        var colorNext = CalculateWeapon.GetColorEquivalentLevel(weaponInfSO, levelShow);
        var currency = levelShow < weaponInfSO.Level_Use_Diamond ? ItemCode.GoldOre : ItemCode.DiamondOre;
        var imgMoney = MySystemCtrl.InstanceMySystemCtrl?.GetSpriteTypeMoneyByItemCode(currency);
        button.SetDataForWeaponButton(weaponInfSO, levelShow, colorTextLevel, damageNext, priceNext, colorNext, imgMoney);
    }
}
