/*
 * Pins the upgrade arithmetic of CalculateWeapon: price, currency, colour, column and damage, then
 * the complete offer that NextUpgrade builds from them. The cases sit on the edges where the
 * result changes, namely the diamond level, the maximum level and the level just past it. Test
 * weapons come from the Weapon helper, which fixes the maximum at 20 and the diamond level at 10.
 */
using Wavebreak.Game;

namespace Wavebreak.Game.Tests;

public sealed class CalculateWeaponTests
{
    [Theory]
    [InlineData(5, ObjCode.Sword, 3, 10, 2400)]
    [InlineData(5, ObjCode.Sword, 9, 10, 7200)]
    [InlineData(5, ObjCode.Sword, 10, 10, 2000)]
    [InlineData(5, ObjCode.Sword, 20, 10, 4000)]
    [InlineData(5, ObjCode.Sword, 21, 10, 0)]
    [InlineData(3, ObjCode.Kunai, 1, 10, 360)]
    [InlineData(9, ObjCode.Gun, 2, 10, 6480)]
    [InlineData(6, ObjCode.Technical_Weapon, 1, 1, 720)]
    public void PriceIsLevelTimesNumberColumnFamilyAndCurrencyFactor(int number, ObjCode family, int levelUpgrade, int levelUseDiamond, int expected)
    {
        var weapon = Weapon(number, family);

        Assert.Equal(expected, CalculateWeapon.CalculatePriceUpLevelWeaponOrEquip(weapon, levelUpgrade, levelUseDiamond));
    }

    [Theory]
    [InlineData(9, 10, ItemCode.GoldOre)]
    [InlineData(10, 10, ItemCode.DiamondOre)]
    [InlineData(11, 10, ItemCode.DiamondOre)]
    [InlineData(1, 1, ItemCode.DiamondOre)]
    public void TheDiamondLevelIsTheFirstPaidInDiamonds(int levelNext, int levelUseDiamond, ItemCode expected) =>
        Assert.Equal(expected, CalculateWeapon.GetItemCodeUnitMoneyToUpWeapon(levelNext, levelUseDiamond));

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void ColourSwitchesToDiamondAtTheDiamondLevel(int level, bool diamond)
    {
        var weapon = Weapon(5, ObjCode.Sword);

        Assert.Equal(diamond ? CalculateWeapon.ColorDiamond : CalculateWeapon.ColorGold, CalculateWeapon.GetColorEquivalentLevel(weapon, level));
    }

    [Fact]
    public void TheTwoColoursAreTheAuthoredOnes()
    {
        Assert.Equal(new Color(1f, 235 / 255f, 4 / 255f, 1f), CalculateWeapon.ColorGold);
        Assert.Equal(new Color(0.42f, 0.098f, 0.19f, 1f), CalculateWeapon.ColorDiamond);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(4, 1)]
    [InlineData(6, 3)]
    [InlineData(8, 2)]
    [InlineData(9, 3)]
    public void TheColumnRunsOneToThree(int number, int expected) =>
        Assert.Equal(expected, CalculateWeapon.GetNumberObjectNameSOHorizontal(Weapon(number, ObjCode.Gun)));

    [Theory]
    [InlineData(5, 3f, 4, 30f)]
    [InlineData(1, 1.5f, 1, 0f)]
    [InlineData(9, 2f, 0, 0f)]
    [InlineData(9, 2f, 21, 0f)]
    public void DamageAtALevelIsTruncatedAndZeroOutsideTheLevels(int number, float baseDamage, int level, float expected)
    {
        var weapon = Weapon(number, ObjCode.Gun);
        weapon.Base_Damage = baseDamage;

        Assert.Equal(expected, CalculateWeapon.CalculateDamageEquivalentLevel(weapon, level));
    }

    /// <summary>A piece at a level (its own diamond level 10, maximum 20), priced by the sword numbered 5: the offer it gets.</summary>
    [Theory]
    [InlineData(3, 4, 3200, ItemCode.GoldOre, false)]
    [InlineData(9, 10, 2000, ItemCode.DiamondOre, false)] // the diamond level itself is paid in diamonds, at the diamond factor
    [InlineData(19, 20, 4000, ItemCode.DiamondOre, false)]
    [InlineData(20, 20, 4000, ItemCode.DiamondOre, true)] // at the maximum it names the maximum and costs nothing
    public void TheNextUpgradeNamesItsLevelPriceAndCurrency(int level, int next, int price, ItemCode currency, bool atMax)
    {
        var boots = new BootsInfoSO { Name = "Boots_05", Level_Current = level, LevelMax = 20, Level_Use_Diamond = 10 };
        var sword = Weapon(5, ObjCode.Sword);
        // If the sword's 2 were used, level 4 would cost 4 × 5 × 2 × 20 = 800 diamonds instead of
        // 3200 gold.
        sword.Level_Use_Diamond = 2; // the piece's own diamond level counts, not its pricing weapon's

        var offer = CalculateWeapon.NextUpgrade(boots, sword);

        Assert.Equal(new UpgradeOffer(next, price, currency, atMax), offer);
        // At the maximum, Price still shows the figure for level 20 while Cost drops to 0.
        Assert.Equal(atMax ? 0 : price, offer.Cost);
        // One short of the price is refused and the exact price accepted, except at the maximum,
        // where no amount buys an upgrade.
        Assert.False(offer.AffordableWith(price - 1));
        Assert.Equal(!atMax, offer.AffordableWith(price));
        // Without a pricing weapon the price is 0.
        Assert.Equal(0, CalculateWeapon.NextUpgrade(boots, null).Price);
    }

    /// <summary>
    /// The number travels in the record name alone, so price, column and damage depend on the
    /// name's format.
    /// </summary>
    private static WeaponInfSO Weapon(int number, ObjCode family) =>
        new() { Name = RecordNaming.NameWithNumber("Weapon_", number), ObjCode = family, LevelMax = 20, Level_Use_Diamond = 10 };
}
