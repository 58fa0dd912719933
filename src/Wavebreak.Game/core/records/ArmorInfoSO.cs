using Wavebreak.Engine;

namespace Wavebreak.Game;

public class ArmorInfoSO : BackPackEquipment
{
    /// <summary>Extra maximum health at level 1.</summary>
    [NotNegative]
    public float HP_Additional_Base;

    /// <summary>Extra maximum health per level above 1.</summary>
    [NotNegative]
    public int Per_HPAdd_Up;

    /// <summary>Damage bonus in percent, per level.</summary>
    [NotNegative]
    public float Base_Support_DamageAdded;

    public float HP_Number_Additional => HP_Additional_Base + (Per_HPAdd_Up * (Level_Current - 1));

    // The level itself, not the level above 1: level 1 already gives one step of bonus.
    public float Support_Percent_DamageAdded => Base_Support_DamageAdded * Level_Current;

    public float GetHPAddtionalArmorByLevel(int level_Check) =>
        level_Check > LevelMax ? 0 : HP_Additional_Base + (Per_HPAdd_Up * (level_Check - 1));

    public float GetSupportPercentDamageArmorByLevel(int level_Check) =>
        level_Check > LevelMax ? 0 : Base_Support_DamageAdded * level_Check;
}
