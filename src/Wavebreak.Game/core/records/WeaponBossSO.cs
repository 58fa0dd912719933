using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>A boss projectile.</summary>
public class WeaponBossSO : Record
{
    public ObjType EquipmentType;

    public ObjCode ObjCode;

    public Sprite? SPDelegate;

    [NotNegative]
    public float Damage;

    /// <summary>World units per fixed step at full speed.</summary>
    [NotNegative]
    public float Speed_Move;
}
