using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>Gives the effect's root back to the effect pool 2 s after the copy was enabled.</summary>
public class FXDespawn : ObjDespawnByTime
{
    public override void DespawnObject()
    {
        var spawner = FXSpawner.Instance;
        if (spawner == null)
        {
            Log.Error($"{GetType().Name} on {SceneObject.Path}: no FXSpawner to return to");
            return;
        }

        spawner.Despawn(Transform.Parent ?? Transform);
    }
}
