namespace Wavebreak.Game;

/// <summary>A currency. The value names double as the names of the drop templates.</summary>
public enum ItemCode
{
    NoItem = 0,
    GoldOre = 1,
    DiamondOre = 2,
    GreenItemOre = 3,
}
