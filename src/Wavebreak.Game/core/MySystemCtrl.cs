using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// Base of every scene controller: the record catalogs, the profile read on the first frame (or a fresh one
/// built and written), the character and equipment in use, and the bonuses the equipment gives.
/// Catalogs are filled when enabled, so they are ready before any first frame of the scene; the profile
/// is applied on this controller's first frame, which is why readers of it schedule their reads 0.2 s on.
/// The catalogs hold shared records: this controller owns the lists, never the records.
/// </summary>
public partial class MySystemCtrl : BaseBehaviour
{
    private static readonly InstanceSlot<MySystemCtrl> Slot = new();

    protected List<ItemProfileSO> _list_Items_SO = [];
    protected List<WeaponInfSO> _list_Weapon_SO = [];
    protected List<ArmorInfoSO> _list_Armor_SO = [];
    protected List<GlovesInfoSO> _list_Gloves_SO = [];
    protected List<BootsInfoSO> _list_Boots_SO = [];
    protected List<PlayerSO> _list_Player_SO = [];
    protected PlayerSO? _playerSOUsing;
    protected WeaponInfSO? _weaponInfSO_Using;
    protected ArmorInfoSO? _armorInfSO_Using;
    protected GlovesInfoSO? _glovesInfSO_Using;
    protected BootsInfoSO? _bootsInfSO_Using;
    protected bool turnOnSoundBG = true;

    public static MySystemCtrl? InstanceMySystemCtrl => Slot.Value;

    public List<ItemProfileSO> List_Items_SO => _list_Items_SO;

    public List<WeaponInfSO> List_Weapon_SO => _list_Weapon_SO;

    public List<ArmorInfoSO> List_Armor_SO => _list_Armor_SO;

    public List<GlovesInfoSO> List_Gloves_SO => _list_Gloves_SO;

    public List<BootsInfoSO> List_Boots_SO => _list_Boots_SO;

    public List<PlayerSO> List_Player_SO => _list_Player_SO;

    public WeaponInfSO? WeaponInfSO_Using => _weaponInfSO_Using;

    public ArmorInfoSO? ArmorInfSO_Using => _armorInfSO_Using;

    public GlovesInfoSO? GlovesInfSO_Using => _glovesInfSO_Using;

    public BootsInfoSO? BootsInfSO_Using => _bootsInfSO_Using;

    public bool TurnOnSoundBG => turnOnSoundBG;

    protected override void Awake()
    {
        base.Awake();
        Slot.Register(this);
    }

    protected override void Reset()
    {
        base.Reset();
        if (_list_Items_SO.Count == 0)
        {
            LoadAllEquipmentAndItem();
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        LoadAllEquipmentAndItem();
    }

    protected override void Start()
    {
        base.Start();
        ReadDataManagerFromDataBaseSavedAndSetSO();
    }

    protected virtual void LoadAllEquipmentAndItem()
    {
        LoadAllItemProfileSO();
        LoadAllWeaponInfSO();
        LoadAllArmorInfSO();
        LoadAllGlovesInfSO();
        LoadAllBootsInfSO();
        LoadAllPlayerSO();
    }

    protected virtual void LoadAllItemProfileSO() => LoadCatalog(_list_Items_SO, "Items");

    protected virtual void LoadAllWeaponInfSO() => LoadCatalog(_list_Weapon_SO, "Weapon");

    protected virtual void LoadAllArmorInfSO() => LoadCatalog(_list_Armor_SO, "Armor");

    protected virtual void LoadAllGlovesInfSO() => LoadCatalog(_list_Gloves_SO, "Gloves");

    protected virtual void LoadAllBootsInfSO() => LoadCatalog(_list_Boots_SO, "Boots");

    protected virtual void LoadAllPlayerSO() => LoadCatalog(_list_Player_SO, "MovableObj/Player");

    /// <summary>A fresh profile from the records' current values, which at a first start are the authored ones.</summary>
    public virtual DataManager GenerateNewDataManager()
    {
        var dataManager = new DataManager
        {
            Moneys = GenerateNewListMoneys(),
            AllDataWeapons = GenerateNewListWeapons(),
            AllDataArmors = GenerateNewListArmors(),
            AllDataGloves = GenerateNewListGloves(),
            AllDataBoots = GenerateNewListBoots(),
            AllDataPlayer = GenerateNewListPlayerData(),
            NameSO_PlayerUsing = FirstName(_list_Player_SO),
            NameSO_WeaponSpawn = FirstName(_list_Weapon_SO),
            NameSO_ArmorUse = FirstName(_list_Armor_SO),
            NameSO_GlovesUse = FirstName(_list_Gloves_SO),
            NameSO_BootsUse = FirstName(_list_Boots_SO),
            LongestTimeSur = 0f,
            TurnOnSoundBG = true,
        };
        SetPlayerUsing(dataManager);
        SetEquipmentUsing(dataManager);
        return dataManager;
    }

    protected virtual List<ItemSaveGame> GenerateNewListMoneys() => SaveTransfers.Moneys.NewEntries(_list_Items_SO);

    protected virtual List<DataWeaponSave> GenerateNewListWeapons() => SaveTransfers.Weapons.NewEntries(_list_Weapon_SO);

    protected virtual List<DataArmorSave> GenerateNewListArmors() => SaveTransfers.Armors.NewEntries(_list_Armor_SO);

    protected virtual List<DataGlovesSave> GenerateNewListGloves() => SaveTransfers.Gloves.NewEntries(_list_Gloves_SO);

    protected virtual List<DataBootsSave> GenerateNewListBoots() => SaveTransfers.Boots.NewEntries(_list_Boots_SO);

    protected virtual List<DataPlayerSave> GenerateNewListPlayerData() => SaveTransfers.Players.NewEntries(_list_Player_SO);

    /// <summary>Applies the stored profile to the records, or builds a fresh one and writes it at once.</summary>
    public virtual void ReadDataManagerFromDataBaseSavedAndSetSO()
    {
        var saveManager = SaveManager.Instance;
        if (saveManager == null)
        {
            Log.Error($"{GetType().Name}: no SaveManager in the scene, the profile is not read");
            return;
        }

        var dataManager = saveManager.ReadDataManager();
        if (dataManager != null)
        {
            SetPlayerUsing(dataManager);
            SetEquipmentUsing(dataManager);
            SetValueForEquipmentSO(dataManager);
            SetValueSound(dataManager);
            return;
        }

        // The music switch keeps its built value (on) for a fresh profile.
        dataManager = GenerateNewDataManager();
        SaveDataManagerIsGenerated(dataManager);
    }

    /// <summary>The stored character, or the first character when the stored name matches none.</summary>
    protected virtual void SetPlayerUsing(DataManager dataManager) =>
        _playerSOUsing = FindByName(_list_Player_SO, dataManager.NameSO_PlayerUsing) ?? FirstOrNull(_list_Player_SO);

    protected virtual void SaveDataManagerIsGenerated(DataManager dataManager)
    {
        var saveManager = SaveManager.Instance;
        if (saveManager == null)
        {
            Log.Error($"{GetType().Name}: no SaveManager in the scene, the fresh profile is not written");
            return;
        }

        saveManager.SaveDataManager(dataManager);
    }

    protected virtual void SetValueForEquipmentSO(DataManager dataManager)
    {
        var saveManager = SaveManager.Instance;
        if (saveManager == null)
        {
            Log.Error($"{GetType().Name}: no SaveManager in the scene, the profile is not applied");
            return;
        }

        saveManager.SetValueForEquipmentSO(dataManager, false);
    }

    /// <summary>Stored names that match nothing leave the field empty; the accessors then give the first record.</summary>
    protected virtual void SetEquipmentUsing(DataManager dataManager)
    {
        _weaponInfSO_Using = FindByName(_list_Weapon_SO, dataManager.NameSO_WeaponSpawn);
        _armorInfSO_Using = FindByName(_list_Armor_SO, dataManager.NameSO_ArmorUse);
        _glovesInfSO_Using = FindByName(_list_Gloves_SO, dataManager.NameSO_GlovesUse);
        _bootsInfSO_Using = FindByName(_list_Boots_SO, dataManager.NameSO_BootsUse);
    }

    protected virtual void SetValueSound(DataManager dataManager) => turnOnSoundBG = dataManager.TurnOnSoundBG;

    public virtual ItemProfileSO? GetMoneysItemByItemCode(ItemCode itemCode)
    {
        // A plain loop: the purse and the HUD ask this often, and a capturing predicate would allocate each time.
        foreach (var record in _list_Items_SO)
        {
            if (record.ItemCode == itemCode)
            {
                return record;
            }
        }

        return null;
    }

    public virtual WeaponInfSO? GetWeaponUsing() => _weaponInfSO_Using ?? FirstOrNull(_list_Weapon_SO);

    public virtual bool CheckWeaponCurrentIsKunai(WeaponInfSO weapon) => CheckWeaponCurrentIsType(weapon, 1, 3);

    /// <summary>True when the weapon's record number lies in [<paramref name="numberLow"/>, <paramref name="numberHigh"/>].</summary>
    public virtual bool CheckWeaponCurrentIsType(WeaponInfSO weapon, int numberLow, int numberHigh)
    {
        var number = RecordNaming.GetNumber(weapon.Name);
        return numberLow <= number && number <= numberHigh;
    }

    public virtual ArmorInfoSO? GetArmorUsing() => _armorInfSO_Using ?? FirstOrNull(_list_Armor_SO);

    public virtual GlovesInfoSO? GetGlovesUsing() => _glovesInfSO_Using ?? FirstOrNull(_list_Gloves_SO);

    public virtual BootsInfoSO? GetBootsUsing() => _bootsInfSO_Using ?? FirstOrNull(_list_Boots_SO);

    public virtual PlayerSO? GetPlayerUsing() => _playerSOUsing ?? FirstOrNull(_list_Player_SO);

    public virtual Sprite? GetSpriteTypeMoneyByItemCode(ItemCode itemCode) => GetMoneysItemByItemCode(itemCode)?.SpriteMoney;

    private static void LoadCatalog<T>(List<T> catalog, string folder) where T : Record
    {
        if (catalog.Count > 0)
        {
            return;
        }

        catalog.AddRange(Resources.LoadAll<T>(folder));
    }

    private static T? FindByName<T>(List<T> catalog, string? name) where T : Record => catalog.Find(r => r.Name == name);

    private static T? FirstOrNull<T>(List<T> catalog) where T : class => catalog.Count > 0 ? catalog[0] : null;

    private static string? FirstName<T>(List<T> catalog) where T : Record => FirstOrNull(catalog)?.Name;
}
