using Wavebreak.Engine;

namespace Wavebreak.Game;

public class WeaponInfSO : BackPackEquipment
{
    /// <summary>Animations of the weapon in the character's hand.</summary>
    public AnimatorController? Animator_Weapon_Using;

    /// <summary>Picture of the projectile.</summary>
    public Sprite? spWeaponSpawn;

    [NotNegative]
    public float Base_Damage;

    /// <summary>Projectile speed at level 1.</summary>
    [Positive]
    public float Base_Speed;

    [Positive]
    public float Speed_Limit;

    /// <summary>Lower bound of the firing interval.</summary>
    [Positive]
    public float MinSpawnTime;

    public float Damage => CalculateWeapon.CalculateDamageEquivalentLevel(this, Level_Current);

    public float Speed_Move => SpeedAtLevel(Level_Current);

    /// <summary>Projectile speed at <paramref name="level"/>: 2.5 % more per level above 1, never above the limit.</summary>
    public float SpeedAtLevel(int level) => MathF.Min(Speed_Limit, Base_Speed * (1 + (0.025f * (level - 1))));

    /// <summary>Projectiles per shot. The shotgun ("Weapon_08") is a gun with its own spread rule.</summary>
    public int Spawn_Count_Once
    {
        get
        {
            if (Level_Current == 0)
            {
                return 0;
            }

            if (ObjCode == ObjCode.Kunai)
            {
                return 1;
            }

            if (ObjCode == ObjCode.Sword)
            {
                return ((Level_Current - 1) / 3) + 1;
            }

            if (Name.Contains("Weapon_08", StringComparison.Ordinal))
            {
                return Level_Current == LevelMax ? 6 : ((Level_Current - 1) / 2) + 1;
            }

            return 1;
        }
    }
}
