using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>The enemy's voice; the death clip is chosen with the template.</summary>
public class EnemySound : ObjSound
{
    public AudioClip? _auClipDead;

    public virtual void RunSoundEnemyDead()
    {
        if (_audi == null)
        {
            return;
        }

        _audi.Clip = _auClipDead;
        _audi.Play();
    }
}
