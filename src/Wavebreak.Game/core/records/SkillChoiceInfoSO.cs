using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>A level-up skill. Its level lives only for the current run.</summary>
public class SkillChoiceInfoSO : Record
{
    public ObjType EquipmentType;

    public ObjCode ObjCode;

    [RequiredField]
    public string NameSkillChoice = "";

    public Sprite? SPDelegate;

    /// <summary>Shown on the offer at level-up.</summary>
    public string Description = "";

    /// <summary>Live: 0 while the skill is not taken.</summary>
    [NotNegative]
    public int Level_Current;

    /// <summary>Damage at level 0.</summary>
    [NotNegative]
    public float Base_Damage;

    [NotNegative]
    public float Speed_Limit;

    /// <summary>Speed at level 0.</summary>
    [NotNegative]
    public float Base_Speed_Move;

    [NotNegative]
    public float Min_Spawn_Time;

    /// <summary>Interval between uses at level 0.</summary>
    [NotNegative]
    public float Base_Time_Spawn;

    public int LevelMax => 5;

    public float Damage => Base_Damage * (1 + (0.2f * Level_Current));

    public float Speed_Move => MathF.Min(Speed_Limit, Base_Speed_Move * (1 + (0.2f * Level_Current)));

    public float Spawn_Time => MathF.Max(Min_Spawn_Time, Base_Time_Spawn * (1 - (0.15f * Level_Current)));
}
