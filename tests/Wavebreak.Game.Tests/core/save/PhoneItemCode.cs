namespace Wavebreak.Game.Tests;

/// <summary>The phone edition's currency enum: same values, another library.</summary>
public enum PhoneItemCode
{
    NoItem = 0,
    GoldOre = 1,
    DiamondOre = 2,
    GreenItemOre = 3,
}
