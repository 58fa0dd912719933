/*
 * Ties each catalog of live records to the profile list that stores it, as rows of delegates that
 * SaveTransfer runs. SaveManager walks the array of rows with one flag, which picks the save
 * delegates (record to entry) or the load delegates (entry to record). The rows keep no profile
 * data: catalog and list are fetched anew on each transfer. A field that must survive a restart
 * needs a line in both delegates of its row.
 */
namespace Wavebreak.Game;

/// <summary>What moves between the profile's lists and the records, in the order the transfer runs.</summary>
internal static class SaveTransfers
{
    /// <summary>
    /// Counts are overwritten, not added: a record at 5 whose entry holds 3 is at 3 after a read.
    /// </summary>
    public static readonly SaveTransfer<ItemProfileSO, ItemSaveGame, ItemCode> Moneys = new(
        "Please reset get all SO Items", r => $"Please Add SO Item {r.ItemCode}",
        c => c.List_Items_SO, d => d.Moneys, r => r.ItemCode, e => e.ItemCode,
        r => new ItemSaveGame { ItemCode = r.ItemCode },
        save: (r, e) => e.CountItem = r.Count,
        load: (e, r) => r.Count = e.CountItem);

    // Damage and speed are written for information only: a read takes back the level alone.
    public static readonly SaveTransfer<WeaponInfSO, DataWeaponSave, string?> Weapons = new(
        "Please reset get all SO Weapon", _ => "Please Add SO Weapon",
        c => c.List_Weapon_SO, d => d.AllDataWeapons, r => r.NameEquipment, e => e.NameEquipment,
        r => new DataWeaponSave { NameEquipment = r.NameEquipment },
        save: (r, e) =>
        {
            e.Level_Current = r.Level_Current;
            e.Damage = r.Damage;
            e.Speed_Move = r.Speed_Move;
        },
        load: (e, r) => r.Level_Current = e.Level_Current);

    /// <summary>
    /// The name is the only link between record and entry. A renamed record finds no entry, so it
    /// is logged and keeps the level it had, while the old entry stays in the list.
    /// </summary>
    public static readonly SaveTransfer<ArmorInfoSO, DataArmorSave, string?> Armors = new(
        "Please reset get all SO Armor", _ => "Please Add SO Armor",
        c => c.List_Armor_SO, d => d.AllDataArmors, r => r.NameEquipment, e => e.NameEquipment,
        r => new DataArmorSave { NameEquipment = r.NameEquipment },
        save: (r, e) => e.Level_Current = r.Level_Current,
        load: (e, r) => r.Level_Current = e.Level_Current);

    public static readonly SaveTransfer<GlovesInfoSO, DataGlovesSave, string?> Gloves = new(
        "Please reset get all SO Gloves", _ => "Please Add SO Gloves",
        c => c.List_Gloves_SO, d => d.AllDataGloves, r => r.NameEquipment, e => e.NameEquipment,
        r => new DataGlovesSave { NameEquipment = r.NameEquipment },
        save: (r, e) => e.Level_Current = r.Level_Current,
        load: (e, r) => r.Level_Current = e.Level_Current);

    public static readonly SaveTransfer<BootsInfoSO, DataBootsSave, string?> Boots = new(
        "Please reset get all SO Boots", _ => "Please Add SO Boots",
        c => c.List_Boots_SO, d => d.AllDataBoots, r => r.NameEquipment, e => e.NameEquipment,
        r => new DataBootsSave { NameEquipment = r.NameEquipment },
        save: (r, e) => e.Level_Current = r.Level_Current,
        load: (e, r) => r.Level_Current = e.Level_Current);

    // A read caps the level by the stored maximum (the entry's accessor) and never changes the record's maximum.
    public static readonly SaveTransfer<PlayerSO, DataPlayerSave, string?> Players = new(
        "Please reset get all SO Player", _ => "Please Add SO Players",
        c => c.List_Player_SO, d => d.AllDataPlayer, r => r.ObjName, e => e.NamePlayer,
        r => new DataPlayerSave { NamePlayer = r.ObjName },
        save: (r, e) =>
        {
            e.NamePlayer = r.ObjName;
            e.Killed_Enemy = r.Kill_Enemy;
            // The maximum has to be stored with the level, since a later read caps the level by
            // this value and not by the record's own.
            e.Level_Max = r.Level_Max;
            e.Level_Player_Current = r.Level_Player_Current;
        },
        load: (e, r) =>
        {
            r.ObjName = e.NamePlayer ?? r.ObjName;
            r.Kill_Enemy = e.Killed_Enemy;
            r.Level_Player_Current = e.Level_Player_Current;
        });

    /// <summary>
    /// Must stay below the rows: static initializers run in textual order, so placed above them it
    /// would capture nulls.
    /// </summary>
    public static readonly ISaveTransfer[] All = [Moneys, Weapons, Armors, Gloves, Boots, Players];
}
