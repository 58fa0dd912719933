namespace Wavebreak.Game;

/// <summary>
/// The store screen's root. Its weapon list is the run controller's catalog itself (shared, not copied), so
/// the run controller is registered before the store is created.
/// </summary>
public class StoreInventoryCtrl : OVRInventoryCtrlEquip
{
    public const string ContentPath = "Child_UI_Below/Scroll_View_Weapon/Viewport/Content";

    public StoreWeaponSpawner? _storeSpawner;
    public StoreUpgradeWeapon? _storeUpgrade;

    public StoreWeaponSpawner? StoreSpawner => _storeSpawner;

    public StoreUpgradeWeapon? StoreUpgrade => _storeUpgrade;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadStoreWeaponSpawner();
        LoadStoreUpgradeWeapon();
    }

    protected override void LoadWeaponSO()
    {
        if (_ListWeaponsSO.Count == 0 && GameController.Instance != null)
        {
            _ListWeaponsSO = GameController.Instance.List_Weapon_SO;
        }
    }

    protected override void LoadContent() => LoadChild(ref _content, Transform, ContentPath);

    protected virtual void LoadStoreWeaponSpawner() => LoadInChildren(ref _storeSpawner);

    protected virtual void LoadStoreUpgradeWeapon() => LoadInChildren(ref _storeUpgrade);
}
