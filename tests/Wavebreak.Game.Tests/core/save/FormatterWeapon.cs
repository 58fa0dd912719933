/*
 * Holds a weapon entry's level and stats in fields BinaryFormatter stores by name.
 */
namespace Wavebreak.Game.Tests;

[Serializable]
public sealed class FormatterWeapon
{
    public string? NameEquipment;
    public int Level_Current;
    public float Damage;
    public float Speed_Move;
}
