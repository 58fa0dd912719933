using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>The level colours of the store's rows and the worn-piece tiles: from level 6 a piece wears gold.</summary>
public static class StoreColors
{
    public const int GoldLevel = 6;

    public static readonly Color32 Gold = new(253, 206, 6);
    public static readonly Color32 RowMagenta = new(183, 0, 137);
    public static readonly Color32 TileGrey = new(130, 133, 133);

    public static Color32 RowBackground(int level) => level < GoldLevel ? RowMagenta : Gold;

    public static Color32 TileBackground(int level) => level < GoldLevel ? TileGrey : Gold;

    public static Color32 TypeIcon(int level) => level < GoldLevel ? Color32.White : Gold;

    /// <summary>The star a gold plate wears with colour assist on, so gold is told by a shape too.</summary>
    public const string GoldMarkName = "imgGoldMark";

    /// <summary>Shows or hides <paramref name="plate"/>'s <see cref="GoldMarkName"/> child for a piece at <paramref name="level"/>.</summary>
    public static void MarkGold(Image? plate, int level)
    {
        if (plate?.Transform.Find(GoldMarkName) is { } mark)
        {
            mark.SceneObject.SetActive(Settings.Current.ColourAssist && level >= GoldLevel);
        }
    }
}
