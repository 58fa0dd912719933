/*
 * Counts three currencies as integers, taken from a profile, summed in place or carried through
 * JSON, with each loop reaching the properties by position through the indexer.
 */
using System.Text.Json.Nodes;
using Wavebreak.Game;

namespace Wavebreak;

/// <summary>Amounts of the three currencies, as the session's figures count them.</summary>
internal sealed class Purse
{
    /// <summary>
    /// Position ties this array to Keys and the indexer: 1 is DiamondOre, "diamonds" and Diamonds,
    /// so a reorder must be made in all three.
    /// </summary>
    public static readonly ItemCode[] Codes = [ItemCode.GoldOre, ItemCode.DiamondOre, ItemCode.GreenItemOre];
    private static readonly string[] Keys = ["gold", "diamonds", "green"];

    public int Gold { get; set; }

    public int Diamonds { get; set; }

    public int Green { get; set; }

    /// <summary>
    /// Any index other than 0 or 1 falls to Green, so a wrong one raises no exception.
    /// </summary>
    public int this[int index]
    {
        get => index switch { 0 => Gold, 1 => Diamonds, _ => Green };
        set
        {
            switch (index)
            {
                case 0: Gold = value; break;
                case 1: Diamonds = value; break;
                default: Green = value; break;
            }
        }
    }

    public static Purse Of(MySystemCtrl profile)
    {
        var purse = new Purse();
        for (var i = 0; i < Codes.Length; i++)
        {
            purse[i] = profile.GetMoneysItemByItemCode(Codes[i])?.Count ?? 0;
        }

        return purse;
    }

    public void Add(Purse other)
    {
        for (var i = 0; i < Codes.Length; i++)
        {
            this[i] += other[i];
        }
    }

    public JsonObject ToJson()
    {
        var json = new JsonObject();
        for (var i = 0; i < Keys.Length; i++)
        {
            json[Keys[i]] = this[i];
        }

        return json;
    }

    public static Purse FromJson(JsonNode? json)
    {
        var purse = new Purse();
        for (var i = 0; i < Keys.Length; i++)
        {
            // A null node or absent key gives 0, but a present value that is not an int makes the
            // cast throw.
            purse[i] = (int?)json?[Keys[i]] ?? 0;
        }

        return purse;
    }
}
