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

        var offer = CalculateWeapon.NextUpgrade(weaponInfSO);
        var levelShow = offer.Level;
        var colorTextLevel = levelShow < StoreColors.GoldLevel ? Color32.White : CalculateWeapon.ColorGold.ToBytes();
        var damageNext = CalculateWeapon.CalculateDamageEquivalentLevel(weaponInfSO, levelShow);
        var imgMoney = MySystemCtrl.InstanceMySystemCtrl?.GetSpriteTypeMoneyByItemCode(offer.Currency);
        button.SetDataForWeaponButton(weaponInfSO, levelShow, colorTextLevel, damageNext, offer.Price, CalculateWeapon.ColorOf(offer.Currency), imgMoney);
        button.PriceTag?.Show(offer, imgMoney);
    }
}
