namespace Wavebreak.Game;

/// <summary>The level of one armor record, matched by display name.</summary>
public class DataArmorSave
{
    public string? NameEquipment;
    public int Level_Current;
}
