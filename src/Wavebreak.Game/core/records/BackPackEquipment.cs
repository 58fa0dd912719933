using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>Base record of the four equipment kinds: weapon, armor, gloves, boots.</summary>
public abstract class BackPackEquipment : Record
{
    public ObjType EquipmentType;

    /// <summary>For weapons the family; the price formula reads its index from it.</summary>
    public ObjCode ObjCode;

    /// <summary>Display name, and the key under which the save file keeps this record's level.</summary>
    [RequiredField]
    public string NameEquipment = "";

    public Sprite? spDelegate;

    /// <summary>The first level bought with diamonds instead of gold.</summary>
    [Positive]
    public int Level_Use_Diamond;

    [Positive]
    public int LevelMax;

    /// <summary>Live: restored from and written to the save file.</summary>
    [NotNegative]
    public int Level_Current;
}
