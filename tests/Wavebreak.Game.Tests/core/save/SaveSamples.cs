/*
 * Builds a sample save profile and turns a profile into plain text, so that two profiles can be
 * compared as strings. Full returns a new DataManager on each call; Dump writes the lists in their
 * stored order, then the chosen names, the longest time and the sound switch. Q and F format text
 * and floats so that near-identical values stay distinct. A member added to Full but not to Dump
 * would go unnoticed in such a comparison.
 */
using System.Globalization;
using System.Text;

namespace Wavebreak.Game.Tests;

/// <summary>Profiles with every member set to a telling value, and a dump that compares them whole.</summary>
public static class SaveSamples
{
    /// <summary>
    /// The values sit at edges a round trip could lose: a negative count, int.MaxValue,
    /// float.MaxValue, an empty list, non-ASCII names, and both an empty and a null name.
    /// </summary>
    public static DataManager Full() => new()
    {
        Moneys =
        [
            new() { ItemCode = ItemCode.GoldOre, CountItem = 12345 },
            new() { ItemCode = ItemCode.DiamondOre, CountItem = -7 },
            new() { ItemCode = ItemCode.GreenItemOre, CountItem = int.MaxValue },
        ],
        AllDataWeapons =
        [
            new() { NameEquipment = "Kunai Ⅰ", Level_Current = 3, Damage = 4.5f, Speed_Move = 6.125f },
            new() { NameEquipment = "Gatling", Level_Current = 0, Damage = 0f, Speed_Move = float.MaxValue },
        ],
        AllDataArmors = [new() { NameEquipment = "Vest", Level_Current = 9 }],
        AllDataGloves = [new() { NameEquipment = "Mitts", Level_Current = 2 }, new() { NameEquipment = null, Level_Current = 1 }],
        AllDataBoots = [],
        AllDataPlayer =
        [
            new() { NamePlayer = "Ninja", Killed_Enemy = 250, Level_Max = 30, _level_Player = 31 },
            new() { NamePlayer = "Cat ねこ", Killed_Enemy = 0, Level_Max = 10, _level_Player = 1 },
        ],
        NameSO_PlayerUsing = "Player_03",
        NameSO_WeaponSpawn = "Weapon_08",
        NameSO_ArmorUse = "Armor_02",
        NameSO_GlovesUse = "",
        NameSO_BootsUse = null,
        LongestTimeSur = 1234.5678f,
        TurnOnSoundBG = false,
    };

    public static string Dump(DataManager? d)
    {
        if (d == null)
        {
            return "<none>";
        }

        var s = new StringBuilder();
        foreach (var e in d.Moneys)
        {
            // Both the enum's name and its number are written, so a renumbered member shows up
            // even when its name is unchanged.
            s.Append(CultureInfo.InvariantCulture, $"money {e.ItemCode}={(int)e.ItemCode} {e.CountItem}\n");
        }

        foreach (var e in d.AllDataWeapons)
        {
            s.Append(CultureInfo.InvariantCulture, $"weapon {Q(e.NameEquipment)} {e.Level_Current} {F(e.Damage)} {F(e.Speed_Move)}\n");
        }

        foreach (var e in d.AllDataArmors)
        {
            s.Append(CultureInfo.InvariantCulture, $"armor {Q(e.NameEquipment)} {e.Level_Current}\n");
        }

        foreach (var e in d.AllDataGloves)
        {
            s.Append(CultureInfo.InvariantCulture, $"gloves {Q(e.NameEquipment)} {e.Level_Current}\n");
        }

        foreach (var e in d.AllDataBoots)
        {
            s.Append(CultureInfo.InvariantCulture, $"boots {Q(e.NameEquipment)} {e.Level_Current}\n");
        }

        foreach (var e in d.AllDataPlayer)
        {
            s.Append(CultureInfo.InvariantCulture, $"player {Q(e.NamePlayer)} {e.Killed_Enemy} {e.Level_Max} {e._level_Player}\n");
        }

        s.Append(CultureInfo.InvariantCulture,
            $"using {Q(d.NameSO_PlayerUsing)} {Q(d.NameSO_WeaponSpawn)} {Q(d.NameSO_ArmorUse)} {Q(d.NameSO_GlovesUse)} {Q(d.NameSO_BootsUse)}\n");
        s.Append(CultureInfo.InvariantCulture, $"longest {F(d.LongestTimeSur)} sound {d.TurnOnSoundBG}\n");
        return s.ToString();
    }

    /// <summary>
    /// The quotes keep an empty string, written as "", apart from null, written as a bare word.
    /// </summary>
    private static string Q(string? s) => s == null ? "null" : $"\"{s}\"";

    /// <summary>
    /// Writes the raw bits as eight hex digits, so the comparison is exact: 4.5f gives 40900000,
    /// and 0f and -0f differ.
    /// </summary>
    private static string F(float f) => BitConverter.SingleToInt32Bits(f).ToString("X8", CultureInfo.InvariantCulture);
}
