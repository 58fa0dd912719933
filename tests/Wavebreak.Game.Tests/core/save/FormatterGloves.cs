/*
 * Holds a gloves entry's name and level in fields BinaryFormatter stores by name.
 */
namespace Wavebreak.Game.Tests;

[Serializable]
public sealed class FormatterGloves
{
    public string? NameEquipment;
    public int Level_Current;
}
