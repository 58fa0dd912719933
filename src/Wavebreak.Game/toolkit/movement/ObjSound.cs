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
}
