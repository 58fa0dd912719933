/*
 * Holds a player entry's progress in fields BinaryFormatter stores by name.
 */
namespace Wavebreak.Game.Tests;

[Serializable]
public sealed class FormatterPlayer
{
    public string? NamePlayer;
    public int Killed_Enemy;
    public int Level_Max;
    public int _level_Player;
}
