/*
 * Gives tests a second stream layout for the same profile values. BinaryFormatter stores fields,
 * so an auto-property appears under its compiler-made name, such as <Moneys>k__BackingField, and a
 * reader has to map that back to Moneys. Both conversions go through FormatterDataManager for
 * everything except Moneys, whose entries have their own type here.
 */
namespace Wavebreak.Game.Tests;

/// <summary>
/// The profile root declared with auto-properties, so the standard serializer names backing fields, and
/// with currency codes kept as plain integers.
/// </summary>
[Serializable]
public sealed class FormatterPropertyDataManager
{
    /// <summary>
    /// Only this list has entries with auto-properties and integer codes; the other lists reuse the
    /// plain-field entry classes.
    /// </summary>
    public List<FormatterPropertyItem> Moneys { get; set; } = [];

    public List<FormatterWeapon> AllDataWeapons { get; set; } = [];

    public List<FormatterArmor> AllDataArmors { get; set; } = [];

    public List<FormatterGloves> AllDataGloves { get; set; } = [];

    public List<FormatterBoots> AllDataBoots { get; set; } = [];

    public List<FormatterPlayer> AllDataPlayer { get; set; } = [];

    public string? NameSO_PlayerUsing { get; set; }

    public string? NameSO_WeaponSpawn { get; set; }

    public string? NameSO_ArmorUse { get; set; }

    public string? NameSO_GlovesUse { get; set; }

    public string? NameSO_BootsUse { get; set; }

    public float LongestTimeSur { get; set; }

    public bool TurnOnSoundBG { get; set; }

    public static FormatterPropertyDataManager From(DataManager d)
    {
        // The intermediate graph does the copying, and its lists are then handed over as they are,
        // since nothing else keeps them. Its Moneys list is ignored, because it holds enum codes
        // where this layout needs integers.
        var plain = FormatterDataManager.From(d);
        return new()
        {
            Moneys = d.Moneys.ConvertAll(e => new FormatterPropertyItem { ItemCode = (int)e.ItemCode, CountItem = e.CountItem }),
            AllDataWeapons = plain.AllDataWeapons,
            AllDataArmors = plain.AllDataArmors,
            AllDataGloves = plain.AllDataGloves,
            AllDataBoots = plain.AllDataBoots,
            AllDataPlayer = plain.AllDataPlayer,
            NameSO_PlayerUsing = plain.NameSO_PlayerUsing,
            NameSO_WeaponSpawn = plain.NameSO_WeaponSpawn,
            NameSO_ArmorUse = plain.NameSO_ArmorUse,
            NameSO_GlovesUse = plain.NameSO_GlovesUse,
            NameSO_BootsUse = plain.NameSO_BootsUse,
            LongestTimeSur = plain.LongestTimeSur,
            TurnOnSoundBG = plain.TurnOnSoundBG,
        };
    }

    public DataManager ToDataManager()
    {
        // Moneys is left out here, so the converted profile starts with an empty list that is
        // replaced below. The other lists must not be null, because the inner conversion calls
        // ConvertAll on each.
        var d = new FormatterDataManager
        {
            AllDataWeapons = AllDataWeapons,
            AllDataArmors = AllDataArmors,
            AllDataGloves = AllDataGloves,
            AllDataBoots = AllDataBoots,
            AllDataPlayer = AllDataPlayer,
            NameSO_PlayerUsing = NameSO_PlayerUsing,
            NameSO_WeaponSpawn = NameSO_WeaponSpawn,
            NameSO_ArmorUse = NameSO_ArmorUse,
            NameSO_GlovesUse = NameSO_GlovesUse,
            NameSO_BootsUse = NameSO_BootsUse,
            LongestTimeSur = LongestTimeSur,
            TurnOnSoundBG = TurnOnSoundBG,
        }.ToDataManager();
        // Casts the integer back to the enum by number, so a stored 3 becomes the ItemCode whose
        // value is 3.
        d.Moneys = Moneys.ConvertAll(e => new ItemSaveGame { ItemCode = (ItemCode)e.ItemCode, CountItem = e.CountItem });
        return d;
    }
}
