using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// Upgrade prices, the damage of a weapon at any level, the currency a level is paid in and the colour a
/// price or level is shown in. Armor, gloves and boots are priced with the weapon of the same number.
/// </summary>
public static class CalculateWeapon
{
    public static int BaseGoldUp { get; } = 20;

    public static int BaseDiamondUp { get; } = 5;

    public static Color ColorGold { get; } = Color.FromBytes(255, 235, 4);

    public static Color ColorDiamond { get; } = new(0.42f, 0.098f, 0.19f);

    public static int CalculatePriceUpLevelWeaponOrEquip(WeaponInfSO weapon, int levelUpgrade, int levelUseDiamond)
    {
        if (levelUpgrade > weapon.LevelMax)
        {
            return 0;
        }

        var factor = levelUpgrade < levelUseDiamond ? BaseGoldUp : BaseDiamondUp;
        return unchecked(2 * levelUpgrade * GetNumberSO(weapon) * GetNumberObjectNameSOHorizontal(weapon) *
                         FamilyIndex(weapon) * factor);
    }

    public static float CalculateDamageEquivalentLevel(WeaponInfSO weapon, int levelFound)
    {
        if (levelFound == 0 || levelFound > weapon.LevelMax)
        {
            return 0;
        }

        return MathF.Truncate(weapon.Base_Damage * levelFound * GetNumberSO(weapon) * 0.5f);
    }

    /// <summary>
    /// The next upgrade of <paramref name="piece"/>, priced through <paramref name="pricedBy"/> (the piece itself
    /// for a weapon, the weapon of the same number for armor, gloves and boots) with the piece's own diamond level.
    /// Without a weapon to price it by, the price is 0: nothing is sold for free, so it cannot be bought.
    /// </summary>
    public static UpgradeOffer NextUpgrade(BackPackEquipment piece, WeaponInfSO? pricedBy)
    {
        var atMax = piece.Level_Current >= piece.LevelMax;
        var level = atMax ? piece.LevelMax : piece.Level_Current + 1;
        var price = pricedBy == null ? 0 : CalculatePriceUpLevelWeaponOrEquip(pricedBy, level, piece.Level_Use_Diamond);
        return new UpgradeOffer(level, price,
            GetItemCodeUnitMoneyToUpWeapon(level, piece.Level_Use_Diamond), atMax);
    }

    public static UpgradeOffer NextUpgrade(WeaponInfSO weapon) => NextUpgrade(weapon, weapon);

    public static Color ColorOf(ItemCode currency) => currency == ItemCode.DiamondOre ? ColorDiamond : ColorGold;

    /// <summary>The level equal to the diamond level is the first one paid in diamonds.</summary>
    public static ItemCode GetItemCodeUnitMoneyToUpWeapon(int levelNext, int levelUseDM) =>
        levelNext < levelUseDM ? ItemCode.GoldOre : ItemCode.DiamondOre;

    public static Color GetColorEquivalentLevel(WeaponInfSO weapon, int levelFind) =>
        ColorOf(GetItemCodeUnitMoneyToUpWeapon(levelFind, weapon.Level_Use_Diamond));

    public static int GetNumberSO(WeaponInfSO weapon) => RecordNaming.GetNumber(weapon.Name);

    /// <summary>The column in rows of three: 1, 2, 3, 1, 2, 3, ...</summary>
    public static int GetNumberObjectNameSOHorizontal(WeaponInfSO weapon)
    {
        var column = GetNumberSO(weapon) % 3;
        return column == 0 ? 3 : column;
    }

    private static int FamilyIndex(WeaponInfSO weapon) => (int)weapon.ObjCode % 400;
}
