using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>A rule, tested each fixed step, for giving the owner back to the pool that made it.</summary>
public abstract class ObjDespawn : BaseBehaviour, IFixedUpdate
{
    public virtual void FixedUpdate()
    {
        Despawning();
    }

    protected virtual void Despawning()
    {
        if (CanDespawn())
        {
            DespawnObject();
        }
    }

    /// <summary>Subclasses give the owner's root back to the right pool.</summary>
    public virtual void DespawnObject()
    {
    }

    protected abstract bool CanDespawn();
}
