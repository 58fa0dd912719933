namespace Wavebreak.Game.Tests;

/// <summary>
/// A small set of freshly authored records. Record names and display names differ on purpose: the lists
/// in the file are keyed by display name, the in-use names by record name.
/// </summary>
public sealed class ProfileCatalog
{
    public List<ItemProfileSO> Items { get; } =
    [
        new() { Name = "Item_01", ItemCode = ItemCode.GoldOre, Count = 100 },
        new() { Name = "Item_02", ItemCode = ItemCode.DiamondOre, Count = 5 },
        new() { Name = "Item_03", ItemCode = ItemCode.GreenItemOre, Count = 0 },
    ];

    public List<WeaponInfSO> Weapons { get; } =
    [
        new() { Name = "Weapon_01", NameEquipment = "Shuriken", LevelMax = 10, Level_Current = 1, Base_Damage = 4, Base_Speed = 5, Speed_Limit = 9 },
        new() { Name = "Weapon_04", NameEquipment = "Katana", LevelMax = 10, Level_Current = 0, Base_Damage = 3, Base_Speed = 4, Speed_Limit = 8 },
        new() { Name = "Weapon_08", NameEquipment = "Shotgun", LevelMax = 10, Level_Current = 0, Base_Damage = 2, Base_Speed = 8, Speed_Limit = 12 },
    ];

    public List<ArmorInfoSO> Armors { get; } =
    [
        new() { Name = "Armor_01", NameEquipment = "Vest", LevelMax = 10, Level_Current = 1 },
        new() { Name = "Armor_04", NameEquipment = "Plate", LevelMax = 10, Level_Current = 0 },
    ];

    public List<GlovesInfoSO> Gloves { get; } =
    [
        new() { Name = "Gloves_01", NameEquipment = "Mitts", LevelMax = 10, Level_Current = 1 },
        new() { Name = "Gloves_04", NameEquipment = "Gauntlets", LevelMax = 10, Level_Current = 0 },
    ];

    public List<BootsInfoSO> Boots { get; } =
    [
        new() { Name = "Boots_01", NameEquipment = "Sandals", LevelMax = 10, Level_Current = 1 },
        new() { Name = "Boots_04", NameEquipment = "Greaves", LevelMax = 10, Level_Current = 0 },
    ];

    public List<PlayerSO> Players { get; } =
    [
        new() { Name = "Player_01", ObjName = "Ninja", Level_Max = 50, Level_Player_Current = 1, Kill_Enemy = 0, BaseHp = 100 },
        new() { Name = "Player_03", ObjName = "Cat", Level_Max = 50, Level_Player_Current = 1, Kill_Enemy = 0, BaseHp = 80 },
    ];

    /// <summary>Fills a controller's catalogs as stored scene values, so its loaders find them already set.</summary>
    public void FillInto(MySystemCtrl ctrl)
    {
        ctrl.List_Items_SO.AddRange(Items);
        ctrl.List_Weapon_SO.AddRange(Weapons);
        ctrl.List_Armor_SO.AddRange(Armors);
        ctrl.List_Gloves_SO.AddRange(Gloves);
        ctrl.List_Boots_SO.AddRange(Boots);
        ctrl.List_Player_SO.AddRange(Players);
    }
}
