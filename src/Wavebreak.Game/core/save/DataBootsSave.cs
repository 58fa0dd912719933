namespace Wavebreak.Game;

/// <summary>The level of one boots record, matched by display name.</summary>
public class DataBootsSave
{
    public string? NameEquipment;
    public int Level_Current;
}
