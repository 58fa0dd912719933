namespace Wavebreak.Game;

/// <summary>A character's progress, matched to its record by <see cref="NamePlayer"/> (the record's ObjName).</summary>
public class DataPlayerSave
{
    public string? NamePlayer;
    public int Killed_Enemy;
    public int Level_Max;
    public int _level_Player;

    /// <summary>Never above the stored maximum, whatever the file holds.</summary>
    public int Level_Player_Current
    {
        get => Math.Min(_level_Player, Level_Max);
        set => _level_Player = value;
    }
}
