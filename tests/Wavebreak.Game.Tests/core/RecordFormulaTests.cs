/*
 * Pins the formulas by which weapon, skill, character and equipment records derive their numbers
 * from a level. The records are built directly with just the fields a formula reads, so no scene,
 * save file or fixture is involved. The rows sit on the edges where a formula changes: level zero,
 * the first level, a cap, the maximum level and one above it.
 */
using Wavebreak.Game;

namespace Wavebreak.Game.Tests;

public sealed class RecordFormulaTests
{
    /// <summary>
    /// Swords gain a projectile every three levels, so 3 gives 1, 4 gives 2 and 7 gives 3.
    /// Weapon_08 gains one every two levels, reaching 10 at level 19, but drops to 6 at its maximum
    /// level. Weapon_07 is also a gun and stays at 1, so that rule hangs on the record and not on
    /// the family. Level 0 fires nothing.
    /// </summary>
    [Theory]
    [InlineData("Weapon_01", ObjCode.Kunai, 0, 20, 0)]
    [InlineData("Weapon_02", ObjCode.Kunai, 20, 20, 1)]
    [InlineData("Weapon_04", ObjCode.Sword, 1, 20, 1)]
    [InlineData("Weapon_04", ObjCode.Sword, 3, 20, 1)]
    [InlineData("Weapon_05", ObjCode.Sword, 4, 20, 2)]
    [InlineData("Weapon_06", ObjCode.Sword, 6, 20, 2)]
    [InlineData("Weapon_06", ObjCode.Sword, 7, 20, 3)]
    [InlineData("Weapon_08", ObjCode.Gun, 0, 20, 0)]
    [InlineData("Weapon_08", ObjCode.Gun, 1, 20, 1)]
    [InlineData("Weapon_08", ObjCode.Gun, 2, 20, 1)]
    [InlineData("Weapon_08", ObjCode.Gun, 3, 20, 2)]
    [InlineData("Weapon_08", ObjCode.Gun, 19, 20, 10)]
    [InlineData("Weapon_08", ObjCode.Gun, 20, 20, 6)]
    [InlineData("Weapon_07", ObjCode.Gun, 20, 20, 1)]
    public void ProjectilesPerShotFollowTheFamilyAndTheShotgunRule(string name, ObjCode family, int level, int levelMax, int expected)
    {
        var weapon = new WeaponInfSO { Name = name, ObjCode = family, Level_Current = level, LevelMax = levelMax };

        Assert.Equal(expected, weapon.Spawn_Count_Once);
    }

    /// <summary>
    /// Damage is base times the record's number times level, halved and then truncated: 0.7 * 7 * 3
    /// / 2 is 7.35 and gives 7, while 1.5 * 1 * 1 / 2 is 0.75 and gives 0. Level 11 of 10 gives 0
    /// instead of growing on.
    /// </summary>
    [Theory]
    [InlineData("Weapon_05", 3f, 4, 10, 30f)]
    [InlineData("Weapon_01", 1.5f, 1, 10, 0f)]
    [InlineData("Weapon_07", 0.7f, 3, 10, 7f)]
    [InlineData("Weapon_09", 20f, 0, 10, 0f)]
    [InlineData("Weapon_09", 20f, 11, 10, 0f)]
    [InlineData("Weapon_09", 20f, 10, 10, 900f)]
    public void DamageOfTheCurrentLevelIsTruncatedAndZeroOutsideTheLevels(string name, float baseDamage, int level, int levelMax, float expected)
    {
        var weapon = new WeaponInfSO { Name = name, Base_Damage = baseDamage, Level_Current = level, LevelMax = levelMax };

        Assert.Equal(expected, weapon.Damage);
    }

    /// <summary>
    /// Growth counts from level 1 and is linear: level 5 is 0.1 * (1 + 4 * 0.025) = 0.11. Level 30
    /// would reach 0.1725 and is held at 0.15.
    /// </summary>
    [Theory]
    [InlineData(1, 0.1f)]
    [InlineData(5, 0.11f)]
    [InlineData(30, 0.15f)]
    public void WeaponSpeedGrowsByTwoAndAHalfPercentPerLevelUpToItsLimit(int level, float expected)
    {
        var weapon = new WeaponInfSO { Base_Speed = 0.1f, Speed_Limit = 0.15f, Level_Current = level };

        Assert.Equal(expected, weapon.Speed_Move, 5);
    }

    /// <summary>
    /// The cut is taken from the base time and does not compound: level 2 gives 10 * (1 - 0.3) = 7.
    /// Level 5 gives 2.5, which the minimum of 3 raises and the minimum of 2 leaves alone.
    /// </summary>
    [Theory]
    [InlineData(0, 10f, 3f, 10f)]
    [InlineData(2, 10f, 3f, 7f)]
    [InlineData(5, 10f, 3f, 3f)]
    [InlineData(5, 10f, 2f, 2.5f)]
    public void SkillIntervalShrinksFifteenPercentPerLevelDownToItsMinimum(int level, float baseTime, float minTime, float expected)
    {
        var skill = new SkillChoiceInfoSO { Level_Current = level, Base_Time_Spawn = baseTime, Min_Spawn_Time = minTime };

        Assert.Equal(expected, skill.Spawn_Time, 5);
    }

    /// <summary>
    /// Skills count from level 0, so level 2 already has two steps: 10 * 1.4 = 14. At level 5 the
    /// speed would be 0.2 but stops at 0.16, while damage has no cap here.
    /// </summary>
    [Theory]
    [InlineData(0, 10f, 0.1f)]
    [InlineData(5, 20f, 0.16f)]
    [InlineData(2, 14f, 0.14f)]
    public void SkillDamageAndSpeedGrowTwentyPercentPerLevelSpeedCapped(int level, float damage, float speed)
    {
        var skill = new SkillChoiceInfoSO { Level_Current = level, Base_Damage = 10, Base_Speed_Move = 0.1f, Speed_Limit = 0.16f };

        // Tuples compare exactly, so the floats are rounded first. The maximum level of 5 is the
        // record's own default, as the test never sets it.
        Assert.Equal((damage, speed, 5), (MathF.Round(skill.Damage, 4), MathF.Round(skill.Speed_Move, 4), skill.LevelMax));
    }

    /// <summary>
    /// Health is the base plus the level squared minus one: level 3 gives 100 + 8, level 10 gives
    /// 100 + 99. Levels below 1 give 0, not the base.
    /// </summary>
    [Theory]
    [InlineData(-1, 0f)]
    [InlineData(0, 0f)]
    [InlineData(1, 100f)]
    [InlineData(3, 108f)]
    [InlineData(10, 199f)]
    public void CharacterHealthGrowsWithTheSquareOfItsLevel(int level, float expected)
    {
        var player = new PlayerSO { BaseHp = 100, Level_Player_Current = level };

        Assert.Equal(expected, player.HpMax);
    }

    /// <summary>
    /// Health grows from level 1 (10 + 3 * 3 = 19 at level 4), but the percentage is multiplied by
    /// the whole level (2.5 * 4 = 10).
    /// </summary>
    [Theory]
    [InlineData(1, 10f, 2.5f)]
    [InlineData(4, 19f, 10f)]
    [InlineData(20, 67f, 50f)]
    [InlineData(21, 0f, 0f)]
    public void ArmorBonusesByLevelAreZeroAboveTheMaximum(int level, float hp, float percent)
    {
        var armor = new ArmorInfoSO { HP_Additional_Base = 10, Per_HPAdd_Up = 3, Base_Support_DamageAdded = 2.5f, LevelMax = 20, Level_Current = level };

        Assert.Equal((hp, percent), (armor.GetHPAddtionalArmorByLevel(level), armor.GetSupportPercentDamageArmorByLevel(level)));
        // Up to the maximum, the current-level properties must agree with the by-level methods.
        if (level <= armor.LevelMax)
        {
            Assert.Equal((hp, percent), (armor.HP_Number_Additional, armor.Support_Percent_DamageAdded));
        }
    }

    /// <summary>
    /// The gloves' speed counts the whole level (5 + 5 = 10 at level 5), while glove health and
    /// boots damage count from level 1 (4 + 4 * 0.5 = 6 and 5 + 4 * 2 = 13). The boots' health has
    /// no growth set, so it stays 1 until the level passes the maximum.
    /// </summary>
    [Theory]
    [InlineData(1, 6f, 4f, 5f)]
    [InlineData(5, 10f, 6f, 13f)]
    [InlineData(20, 25f, 13.5f, 43f)]
    [InlineData(21, 0f, 0f, 0f)]
    public void GlovesAddOnePointPerLevelAndBootsAddPerLevelAboveOne(int level, float speedPercent, float glovesHp, float bootsDamage)
    {
        var gloves = new GlovesInfoSO { UpPerSpeed_Base = 5, Base_Support_HP_Additional = 4, Per_Support_HP_Up_Level = 0.5f, LevelMax = 20, Level_Current = level };
        var boots = new BootsInfoSO { Base_Support_Damage_Additional = 5, Per_Support_Damage_Up_Level = 2, Base_Support_HP_Additional = 1, LevelMax = 20, Level_Current = level };

        Assert.Equal(
            (speedPercent, glovesHp, bootsDamage, level > 20 ? 0f : 1f),
            (gloves.GetUpPerSpeedSpawnPercentLevelUp(level), gloves.GetHPAddtionalGlovesByLevel(level), boots.GetDamageAddtionalBootssByLevel(level), boots.GetHPAddtionalBootsByLevel(level)));
        if (level <= 20)
        {
            Assert.Equal((speedPercent, glovesHp, bootsDamage), (gloves.UpPerSpeed_SpawnWP, gloves.Supprort_HP_Number_Additional, boots.Supprort_Damage_Additional));
        }
    }
}
