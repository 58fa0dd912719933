/*
 * Plays the looted clip when ItemPickable.Picked calls it, as the model is hidden.
 */
using Wavebreak.Engine;

namespace Wavebreak.Game;

public class ItemSound : ObjSound
{
    public AudioClip? _auClipLooted;

    public virtual void RunSoundItemLooted() => PlayClip(_auClipLooted);
}
