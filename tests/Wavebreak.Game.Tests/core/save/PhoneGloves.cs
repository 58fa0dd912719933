/*
 * Holds a gloves entry's name and level under the field names used for serialization.
 */
namespace Wavebreak.Game.Tests;

[Serializable]
public sealed class PhoneGloves
{
    public string? NameEquipment;
    public int Level_Current;
}
