/*
 * Mirrors the game's DataManager field by field so that tests can write and read profiles with
 * BinaryFormatter. From turns a game profile into this graph before serializing, and ToDataManager
 * turns a graph back so that both sides can be compared as the same type. The two conversions must
 * list the same fields, because a field left out of either one falls back to its default without
 * any error.
 */
namespace Wavebreak.Game.Tests;

/// <summary>
/// The profile root as a build written with the standard .NET binary serializer declares it: plain fields in
/// the same order, in another library.
/// </summary>
[Serializable]
public sealed class FormatterDataManager
{
    /// <summary>
    /// BinaryFormatter stores fields by name, so these names must match the member names in the
    /// streams being exchanged. It runs no constructors or initializers when deserializing, so the
    /// empty lists apply only to objects made with new.
    /// </summary>
    public List<FormatterItem> Moneys = [];
    public List<FormatterWeapon> AllDataWeapons = [];
    public List<FormatterArmor> AllDataArmors = [];
    public List<FormatterGloves> AllDataGloves = [];
    public List<FormatterBoots> AllDataBoots = [];
    public List<FormatterPlayer> AllDataPlayer = [];
    public string? NameSO_PlayerUsing;
    public string? NameSO_WeaponSpawn;
    public string? NameSO_ArmorUse;
    public string? NameSO_GlovesUse;
    public string? NameSO_BootsUse;
    public float LongestTimeSur;
    public bool TurnOnSoundBG;

    /// <summary>
    /// Builds new lists and entries, so later changes to an entry in the source profile do not
    /// reach the graph. Currency codes are cast by number: a code of 2 becomes DiamondOre here. The
    /// source lists must not be null, since ConvertAll is called on them directly.
    /// </summary>
    public static FormatterDataManager From(DataManager d) => new()
    {
        Moneys = d.Moneys.ConvertAll(e => new FormatterItem { ItemCode = (FormatterItemCode)e.ItemCode, CountItem = e.CountItem }),
        AllDataWeapons = d.AllDataWeapons.ConvertAll(e => new FormatterWeapon
        {
            NameEquipment = e.NameEquipment, Level_Current = e.Level_Current, Damage = e.Damage, Speed_Move = e.Speed_Move,
        }),
        AllDataArmors = d.AllDataArmors.ConvertAll(e => new FormatterArmor { NameEquipment = e.NameEquipment, Level_Current = e.Level_Current }),
        AllDataGloves = d.AllDataGloves.ConvertAll(e => new FormatterGloves { NameEquipment = e.NameEquipment, Level_Current = e.Level_Current }),
        AllDataBoots = d.AllDataBoots.ConvertAll(e => new FormatterBoots { NameEquipment = e.NameEquipment, Level_Current = e.Level_Current }),
        AllDataPlayer = d.AllDataPlayer.ConvertAll(e => new FormatterPlayer
        {
            NamePlayer = e.NamePlayer, Killed_Enemy = e.Killed_Enemy, Level_Max = e.Level_Max, _level_Player = e._level_Player,
        }),
        NameSO_PlayerUsing = d.NameSO_PlayerUsing,
        NameSO_WeaponSpawn = d.NameSO_WeaponSpawn,
        NameSO_ArmorUse = d.NameSO_ArmorUse,
        NameSO_GlovesUse = d.NameSO_GlovesUse,
        NameSO_BootsUse = d.NameSO_BootsUse,
        LongestTimeSur = d.LongestTimeSur,
        TurnOnSoundBG = d.TurnOnSoundBG,
    };
    /// <summary>
    /// Reverses From with the same numeric cast, so a code without a named enum member also
    /// survives the round trip. A null list throws here, which matters for graphs that came out of
    /// a stream.
    /// </summary>
    public DataManager ToDataManager() => new()
    {
        Moneys = Moneys.ConvertAll(e => new ItemSaveGame { ItemCode = (ItemCode)e.ItemCode, CountItem = e.CountItem }),
        AllDataWeapons = AllDataWeapons.ConvertAll(e => new DataWeaponSave
        {
            NameEquipment = e.NameEquipment, Level_Current = e.Level_Current, Damage = e.Damage, Speed_Move = e.Speed_Move,
        }),
        AllDataArmors = AllDataArmors.ConvertAll(e => new DataArmorSave { NameEquipment = e.NameEquipment, Level_Current = e.Level_Current }),
        AllDataGloves = AllDataGloves.ConvertAll(e => new DataGlovesSave { NameEquipment = e.NameEquipment, Level_Current = e.Level_Current }),
        AllDataBoots = AllDataBoots.ConvertAll(e => new DataBootsSave { NameEquipment = e.NameEquipment, Level_Current = e.Level_Current }),
        AllDataPlayer = AllDataPlayer.ConvertAll(e => new DataPlayerSave
        {
            NamePlayer = e.NamePlayer, Killed_Enemy = e.Killed_Enemy, Level_Max = e.Level_Max, _level_Player = e._level_Player,
        }),
        NameSO_PlayerUsing = NameSO_PlayerUsing,
        NameSO_WeaponSpawn = NameSO_WeaponSpawn,
        NameSO_ArmorUse = NameSO_ArmorUse,
        NameSO_GlovesUse = NameSO_GlovesUse,
        NameSO_BootsUse = NameSO_BootsUse,
        LongestTimeSur = LongestTimeSur,
        TurnOnSoundBG = TurnOnSoundBG,
    };
}
