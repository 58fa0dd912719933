using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>The enemy's voice; the clips are chosen with the template (a boss also has one for its arrival).</summary>
public class EnemySound : ObjSound
{
    public AudioClip? _auClipDead;

    public AudioClip? _auClipHit;

    public AudioClip? _auClipArrival;

    public virtual void RunSoundEnemyDead() => PlayClip(_auClipDead);

    /// <summary>A hit it survives; the killing one plays the death instead.</summary>
    public virtual void RunSoundEnemyHit() => PlayClip(_auClipHit);

    public virtual void RunSoundArrival() => PlayClipOnce(_auClipArrival);

    /// <summary>Only a template given an arrival clip (a boss's) announces each spawn.</summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        if (_auClipArrival != null)
        {
            RunSoundArrival();
        }
    }
}
