/*
 * Holds a boots entry's name and level under the field names used for serialization.
 */
namespace Wavebreak.Game.Tests;

[Serializable]
public sealed class PhoneBoots
{
    public string? NameEquipment;
    public int Level_Current;
}
