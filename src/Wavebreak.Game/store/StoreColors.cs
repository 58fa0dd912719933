using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>The level colours of the store's rows and the worn-piece tiles: from level 6 a piece wears gold.</summary>
internal static class StoreColors
{
    public const int GoldLevel = 6;

    public static readonly Color32 Gold = new(253, 206, 6);
    public static readonly Color32 RowMagenta = new(183, 0, 137);
    public static readonly Color32 TileGrey = new(130, 133, 133);

    public static Color32 RowBackground(int level) => level < GoldLevel ? RowMagenta : Gold;

    public static Color32 TileBackground(int level) => level < GoldLevel ? TileGrey : Gold;

    public static Color32 TypeIcon(int level) => level < GoldLevel ? Color32.White : Gold;
}
