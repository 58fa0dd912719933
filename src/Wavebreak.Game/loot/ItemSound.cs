using Wavebreak.Engine;

namespace Wavebreak.Game;

public class ItemSound : ObjSound
{
    public AudioClip? _auClipLooted;

    public virtual void RunSoundItemLooted()
    {
        if (_audi == null)
        {
            return;
        }

        _audi.Clip = _auClipLooted;
        _audi.Play();
    }
}
