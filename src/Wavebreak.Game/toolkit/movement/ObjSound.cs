using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>Holds the audio source of its object; subclasses choose the clip and play it.</summary>
public class ObjSound : BaseBehaviour
{
    public AudioSource? _audi;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadAudioSource();
    }

    protected virtual void LoadAudioSource()
    {
        LoadOnSelf(ref _audi);
    }

    /// <summary>The source's clip becomes <paramref name="clip"/>, played from its start; it stops with the object.</summary>
    protected virtual void PlayClip(AudioClip? clip)
    {
        if (_audi == null)
        {
            return;
        }

        _audi.Clip = clip;
        _audi.Play();
    }

    /// <summary>Over whatever the source plays, heard to its end even if the object goes away at once.</summary>
    protected virtual void PlayClipOnce(AudioClip? clip) => _audi?.PlayOneShot(clip);
}
