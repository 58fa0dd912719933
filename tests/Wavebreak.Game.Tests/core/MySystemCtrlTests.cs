/*
 * Checks the totals the profile controller works out from the equipped records, its lookups by
 * record name and item code, and its single static slot. Each test edits the fixture's catalog
 * first and then calls Start, which builds the scene and runs the frame where the profile is read.
 * With no save file present the first record of each list is in use, so editing index 0 changes
 * what the totals are made of.
 */
namespace Wavebreak.Game.Tests;

[Collection(EngineCollection.Name)]
public sealed class MySystemCtrlTests : IDisposable
{
    private readonly ProfileFixture fx = new();

    public void Dispose() => fx.Dispose();

    /// <summary>
    /// The bonus is weapon damage times armor percent times armor level, plus the boots' base and
    /// their per-level amount times level minus one. The sum is rounded once: 30 at 5% and level 2
    /// gives 3, boots 1.5 + 0.5 * 2 give 2.5, and 5.5 becomes 6. Rounding the parts separately
    /// would give 5. The rows with 2.5 and 3.5 tell half-to-even (2 and 4) from rounding half up.
    /// </summary>
    [Theory]
    [InlineData(30f, 5f, 2, 0f, 0f, 1, 3f)]
    [InlineData(25f, 10f, 1, 0f, 0f, 1, 2f)]
    [InlineData(35f, 10f, 1, 0f, 0f, 1, 4f)]
    [InlineData(5f, 10f, 1, 0f, 0f, 1, 0f)]
    [InlineData(15f, 10f, 1, 0f, 0f, 1, 2f)]
    [InlineData(30f, 5f, 2, 1.5f, 0.5f, 3, 6f)]
    [InlineData(0f, 5f, 3, 2f, 1f, 1, 2f)]
    [InlineData(20f, 5f, 0, 0f, 0f, 1, 0f)]
    public void TheDamageBonusUsesTheArmorsLevelAndTheBootsLevelMinusOneAndRoundsHalfToEven(
        float weaponDamage, float armorPercent, int armorLevel, float bootsBase, float bootsPerLevel, int bootsLevel, float expected)
    {
        // Weapon damage depends on the number in the record name; number 2 at level 1 makes it
        // equal the base damage, so the expected bonus can be read straight from the row.
        fx.Catalog.Weapons[0] = new() { Name = "Weapon_02", NameEquipment = "Sai", LevelMax = 10, Level_Current = 1, Base_Damage = weaponDamage };
        fx.Catalog.Armors[0].Base_Support_DamageAdded = armorPercent;
        fx.Catalog.Armors[0].Level_Current = armorLevel;
        fx.Catalog.Boots[0].Base_Support_Damage_Additional = bootsBase;
        fx.Catalog.Boots[0].Per_Support_Damage_Up_Level = bootsPerLevel;
        fx.Catalog.Boots[0].Level_Current = bootsLevel;
        fx.Start();

        Assert.Equal(weaponDamage, fx.Catalog.Weapons[0].Damage);
        Assert.Equal(expected, fx.Ctrl.GetDamageSupportConsiderAddtionalEquipSupport(fx.Catalog.Weapons[0]));
        Assert.Equal(weaponDamage + expected, fx.Ctrl.GetMaxDamageGeneral());
    }

    /// <summary>
    /// Each piece gives its base plus the per-level amount times level minus one: 10 + 9, 5 + 2 and
    /// 1 + 1 make 28, and a level 3 character adds 108. An armor at level 0 counts one step below
    /// its base, so the bonus can be negative (-4) and lowers the maximum to 96.
    /// </summary>
    [Theory]
    [InlineData(10f, 3, 4, 5f, 2f, 2, 1f, 0.5f, 3, 0, 28f, 28f)]
    [InlineData(10f, 3, 4, 5f, 2f, 2, 1f, 0.5f, 3, 3, 28f, 136f)]
    [InlineData(10f, 3, 1, 0f, 0f, 1, 0f, 0f, 1, 1, 10f, 110f)]
    [InlineData(0f, 4, 0, 0f, 0f, 1, 0f, 0f, 1, 1, -4f, 96f)]
    public void TheHealthBonusAddsArmorGlovesAndBootsAndTheMaximumAddsTheCharacter(
        float armorBase, int armorPerLevel, int armorLevel, float glovesBase, float glovesPerLevel, int glovesLevel,
        float bootsBase, float bootsPerLevel, int bootsLevel, int playerLevel, float expectedBonus, float expectedMax)
    {
        (fx.Catalog.Armors[0].HP_Additional_Base, fx.Catalog.Armors[0].Per_HPAdd_Up, fx.Catalog.Armors[0].Level_Current) = (armorBase, armorPerLevel, armorLevel);
        (fx.Catalog.Gloves[0].Base_Support_HP_Additional, fx.Catalog.Gloves[0].Per_Support_HP_Up_Level, fx.Catalog.Gloves[0].Level_Current) = (glovesBase, glovesPerLevel, glovesLevel);
        (fx.Catalog.Boots[0].Base_Support_HP_Additional, fx.Catalog.Boots[0].Per_Support_HP_Up_Level, fx.Catalog.Boots[0].Level_Current) = (bootsBase, bootsPerLevel, bootsLevel);
        fx.Catalog.Players[0].Level_Player_Current = playerLevel;
        fx.Start();

        Assert.Equal(expectedBonus, fx.Ctrl.GetHPSupportConsiderAddtionalEquipSupport());
        Assert.Equal(expectedMax, fx.Ctrl.GetMaxHPConsiderAddtionalEquipSupport());
    }

    [Theory]
    [InlineData("Weapon_01", 1, 3, true)]
    [InlineData("Weapon_03", 1, 3, true)]
    [InlineData("Weapon_04", 1, 3, false)]
    [InlineData("Weapon_05", 4, 6, true)]
    [InlineData("Weapon_09", 4, 6, false)]
    public void AWeaponsTypeIsItsRecordNumberInARange(string name, int low, int high, bool expected)
    {
        fx.Start();
        var weapon = new WeaponInfSO { Name = name };

        // Both ends of the range are inclusive, and the kunai check must agree with the range 1 to
        // 3.
        Assert.Equal(expected, fx.Ctrl.CheckWeaponCurrentIsType(weapon, low, high));
        Assert.Equal(low == 1 && expected, fx.Ctrl.CheckWeaponCurrentIsKunai(weapon));
    }

    [Fact]
    public void ACurrencyWithoutARecordGivesNothing()
    {
        // Removed before Start, because the controller's lists are filled from the catalog while
        // the scene is built.
        fx.Catalog.Items.RemoveAt(2);
        fx.Start();

        Assert.Same(fx.Catalog.Items[1], fx.Ctrl.GetMoneysItemByItemCode(ItemCode.DiamondOre));
        Assert.Null(fx.Ctrl.GetMoneysItemByItemCode(ItemCode.GreenItemOre));
        Assert.Null(fx.Ctrl.GetSpriteTypeMoneyByItemCode(ItemCode.GreenItemOre));
    }

    [Fact]
    public void ASecondControllerLogsItsLineAndTakesTheSlot()
    {
        fx.Start();
        MySystemCtrl second = null!;
        fx.Engine.Load(_ =>
        {
            // The first controller holds the slot by the time the second is added, so the later
            // one must win.
            new SceneObject("A").AddComponent<MySystemCtrl>();
            second = new SceneObject("B").AddComponent<MySystemCtrl>();
        }, "Two");

        Assert.Same(second, MySystemCtrl.InstanceMySystemCtrl);
        Assert.True(fx.LogSink.Contains(LogLevel.Info, "Only MySystemCtrl allow exist"));
    }
}
