using Wavebreak.Engine;

namespace Wavebreak.Game;

public class GlovesInfoSO : BackPackEquipment
{
    /// <summary>The percentage by which the gloves shorten the weapon's firing interval.</summary>
    [NotNegative]
    public float UpPerSpeed_Base;

    [NotNegative]
    public float Base_Support_HP_Additional;

    [NotNegative]
    public float Per_Support_HP_Up_Level;

    // One percentage point per level, added to the base.
    public float UpPerSpeed_SpawnWP => UpPerSpeed_Base + Level_Current;

    public float Supprort_HP_Number_Additional => HpAt(Level_Current);

    public float GetUpPerSpeedSpawnPercentLevelUp(int level_Check) =>
        level_Check > LevelMax ? 0 : UpPerSpeed_Base + level_Check;

    public float GetHPAddtionalGlovesByLevel(int level_Check) => level_Check > LevelMax ? 0 : HpAt(level_Check);

    private float HpAt(int level) => Base_Support_HP_Additional + (Per_Support_HP_Up_Level * (level - 1));
}
