using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>Currency codes from the names of pick-ups and templates.</summary>
internal static class ItemCodeParser
{
    // Kept once: every pick-up looted reads its code from its name.
    private static readonly ItemCode[] Values = Enum.GetValues<ItemCode>();

    private static readonly string[] Names = Array.ConvertAll(Values, v => v.ToString());

    /// <summary>The code named exactly so (case counts, digits are no name); <see cref="ItemCode.NoItem"/> and an information line otherwise.</summary>
    public static ItemCode FromString(string itemName)
    {
        if (TryParse(itemName, out var code))
        {
            return code;
        }

        Log.Info(Describe(itemName));
        return ItemCode.NoItem;
    }

    internal static bool TryParse(string itemName, out ItemCode code)
    {
        // Enum.TryParse would also take "1" or " GoldOre"; only a value's own name counts here.
        for (var i = 0; i < Values.Length; i++)
        {
            if (string.Equals(Names[i], itemName, StringComparison.Ordinal))
            {
                code = Values[i];
                return true;
            }
        }

        code = ItemCode.NoItem;
        return false;
    }

    internal static string Describe(string itemName) =>
        $"Requested value '{itemName}' was not found: it is not the name of an {nameof(ItemCode)} value";
}
