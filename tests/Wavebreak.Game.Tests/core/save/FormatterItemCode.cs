namespace Wavebreak.Game.Tests;

/// <summary>The currency enum as the standard serializer's writer declares it: same values, another library.</summary>
public enum FormatterItemCode
{
    NoItem = 0,
    GoldOre = 1,
    DiamondOre = 2,
    GreenItemOre = 3,
}
