using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>The character's voice: the clip is chosen with the character.</summary>
public class PlayerSound : ObjSound
{
    public AudioClip? _auClipHurt;

    /// <summary>Heard to its end even when the blow kills.</summary>
    public virtual void RunSoundPlayerHurt() => PlayClipOnce(_auClipHurt);
}
