namespace Wavebreak.Game;

/// <summary>The level of one gloves record, matched by display name.</summary>
public class DataGlovesSave
{
    public string? NameEquipment;
    public int Level_Current;
}
