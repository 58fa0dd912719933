using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>Gives a floating number back to its pool 2 s after it appeared; the timer runs during a pause too.</summary>
public class TextDropDespawn : ObjDespawnByTime
{
    protected override void ResetValue()
    {
        base.ResetValue();
        delay = 2f;
    }

    public override void DespawnObject() => Spawner.DespawnCopyOf(TextDropSpawner.Instance, this);
}
