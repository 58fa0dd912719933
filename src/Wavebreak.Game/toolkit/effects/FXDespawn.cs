using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>Gives the effect's root back to the effect pool 2 s after the copy was enabled.</summary>
public class FXDespawn : ObjDespawnByTime
{
    public override void DespawnObject() => Spawner.DespawnCopyOf(FXSpawner.Instance, this);
}
