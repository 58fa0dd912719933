using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>Despawns once more than <see cref="delay"/> seconds of fixed steps have passed since enabling, paused or not.</summary>
public class ObjDespawnByTime : ObjDespawn
{
    public float delay = 2;

    public float timer;

    protected override void OnEnable()
    {
        base.OnEnable();
        ResetTimer();
    }

    protected virtual void ResetTimer()
    {
        timer = 0;
    }

    protected override bool CanDespawn()
    {
        timer += Time.FixedDeltaTime;
        return timer > delay;
    }
}
