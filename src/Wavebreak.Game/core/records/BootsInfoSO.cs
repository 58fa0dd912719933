/*
 * Holds the boots' health and damage bonuses, both growing linearly from a level 1 base; the
 * by-level methods return 0 above LevelMax, while the current-level properties apply no such cap.
 */
using Wavebreak.Engine;

namespace Wavebreak.Game;

public class BootsInfoSO : BackPackEquipment
{
    [NotNegative]
    public float Base_Support_HP_Additional;

    [NotNegative]
    public float Per_Support_HP_Up_Level;

    /// <summary>Extra flat damage at level 1.</summary>
    [NotNegative]
    public float Base_Support_Damage_Additional;

    [NotNegative]
    public float Per_Support_Damage_Up_Level;

    public float Supprort_HP_Number_Additional => HpAt(Level_Current);

    public float Supprort_Damage_Additional => DamageAt(Level_Current);

    public float GetHPAddtionalBootsByLevel(int level_Check) => level_Check > LevelMax ? 0 : HpAt(level_Check);

    public float GetDamageAddtionalBootssByLevel(int level_Check) => level_Check > LevelMax ? 0 : DamageAt(level_Check);

    /// <summary>
    /// Level 1 gives the base alone: base 10 with step 2 gives 14 at level 3.
    /// </summary>
    private float HpAt(int level) => Base_Support_HP_Additional + (Per_Support_HP_Up_Level * (level - 1));

    private float DamageAt(int level) => Base_Support_Damage_Additional + (Per_Support_Damage_Up_Level * (level - 1));
}
