using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>The weapons' rule (7 or more from the camera holder), but home is the boss projectile pool.</summary>
public class WeaponBossDespawn : WeaponDespawnByDistance
{
    public override void DespawnObject() => Spawner.DespawnCopyOf(WeaponBossSpawner.Instance, this);
}
