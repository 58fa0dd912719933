namespace Wavebreak.Game;

/// <summary>The pool of boss projectiles; each boss fires the template named after it.</summary>
public class WeaponBossSpawner : Spawner
{
    public const string Weapon_01 = "Weapon_Boss_01";

    private static readonly InstanceSlot<WeaponBossSpawner> Slot = new();

    public static WeaponBossSpawner? Instance => Slot.Value;

    protected override void Awake()
    {
        base.Awake();
        Slot.Register(this);
    }

    public virtual string GetNameWeaponByBoss(string nameBoss) => "Weapon_" + nameBoss;
}
