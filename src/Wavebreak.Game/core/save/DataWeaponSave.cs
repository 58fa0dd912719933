namespace Wavebreak.Game;

/// <summary>A weapon's level, matched by display name. Damage and speed are written for information only.</summary>
public class DataWeaponSave
{
    public string? NameEquipment;
    public int Level_Current;
    public float Damage;
    public float Speed_Move;
}
