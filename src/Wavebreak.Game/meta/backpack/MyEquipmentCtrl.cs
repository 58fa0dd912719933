/*
 * Gathers what the backpack list works from: the piece records of each kind, the row spawner and
 * the upgrader. The record lists come from BackPackCtrl while components load, but only where this
 * object's own list is empty. The upgrader and others reach it through the static Instance, while
 * the spawner and the MyEquipmentAbstract components look it up on their parent.
 */
namespace Wavebreak.Game;

/// <summary>Root of the backpack list: the four catalogs (shared with the profile controller), the row pool and the upgrader.</summary>
public class MyEquipmentCtrl : OVRInventoryCtrlEquip
{
    /// <summary>
    /// Resolved from this object's own transform; what is found there becomes the spawner's holder,
    /// so the scene hierarchy has to keep these names.
    /// </summary>
    public const string ContentPath = "Scroll_View_MyE/Viewport/Content";

    private static readonly InstanceSlot<MyEquipmentCtrl> Slot = new();

    public List<ArmorInfoSO> _ListArmorSO = [];
    public List<GlovesInfoSO> _ListGlovesSO = [];
    public List<BootsInfoSO> _ListBootsSO = [];
    public MyEquipmentSpawner? _myEquipSpawner;
    public MyEquipmentUpgrade? _myEquipUpgrade;

    public static MyEquipmentCtrl? Instance => Slot.Value;

    public List<ArmorInfoSO> ListArmorSO => _ListArmorSO;

    public List<GlovesInfoSO> ListGlovesSO => _ListGlovesSO;

    public List<BootsInfoSO> ListBootsSO => _ListBootsSO;

    public MyEquipmentSpawner? MyEquipmentSpawner => _myEquipSpawner;

    public MyEquipmentUpgrade? MyEquipmentUpgrade => _myEquipUpgrade;

    protected override void Awake()
    {
        base.Awake();
        Slot.Register(this);
    }

    protected override void LoadComponents()
    {
        base.LoadComponents();
        var profile = BackPackCtrl.Instance;
        if (profile != null)
        {
            // Each list is judged by itself: with armor records assigned but no gloves, the armor
            // list stays and the gloves come from the profile.
            _ListArmorSO = _ListArmorSO.Count == 0 ? profile.List_Armor_SO : _ListArmorSO;
            _ListGlovesSO = _ListGlovesSO.Count == 0 ? profile.List_Gloves_SO : _ListGlovesSO;
            _ListBootsSO = _ListBootsSO.Count == 0 ? profile.List_Boots_SO : _ListBootsSO;
        }

        LoadInChildren(ref _myEquipSpawner);
        LoadInChildren(ref _myEquipUpgrade);
    }

    protected override void LoadWeaponSO()
    {
        if (_ListWeaponsSO.Count == 0 && BackPackCtrl.Instance != null)
        {
            _ListWeaponsSO = BackPackCtrl.Instance.List_Weapon_SO;
        }
    }

    protected override void LoadContent() => LoadChild(ref _content, Transform, ContentPath);

    /// <summary>
    /// Prices for armor, gloves and boots hang on this lookup too: for "Boots_02" the upgrader asks
    /// for "Weapon_02", and a null result gives price 0, which sells nothing.
    /// </summary>
    public virtual WeaponInfSO? GetWeaponInfoSOByName(string name) => FindByName(_ListWeaponsSO, name);

    public virtual ArmorInfoSO? GetArmorInfoSOByName(string name) => FindByName(_ListArmorSO, name);

    public virtual GlovesInfoSO? GetGlovesInfoSOByName(string name) => FindByName(_ListGlovesSO, name);

    public virtual BootsInfoSO? GetBootsInfoSOByName(string name) => FindByName(_ListBootsSO, name);
}
