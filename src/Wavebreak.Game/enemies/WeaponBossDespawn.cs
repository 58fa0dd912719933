using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>The weapons' rule (7 or more from the camera holder), but home is the boss projectile pool.</summary>
public class WeaponBossDespawn : WeaponDespawnByDistance
{
    public override void DespawnObject()
    {
        var spawner = WeaponBossSpawner.Instance;
        var root = Transform.Parent;
        if (spawner == null || root == null)
        {
            Log.Error($"{nameof(WeaponBossDespawn)} on {SceneObject.Path}: no {nameof(WeaponBossSpawner)} to return the projectile to");
            return;
        }

        spawner.Despawn(root);
    }
}
