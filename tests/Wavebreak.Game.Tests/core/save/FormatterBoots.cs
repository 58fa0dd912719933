/*
 * Holds a boots entry's name and level in fields BinaryFormatter stores by name.
 */
namespace Wavebreak.Game.Tests;

[Serializable]
public sealed class FormatterBoots
{
    public string? NameEquipment;
    public int Level_Current;
}
