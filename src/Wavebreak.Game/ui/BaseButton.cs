using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// Base of every button: the button on this object, its clicks routed to <see cref="OnClick"/> from the
/// first frame, each one heard once through the audio source on this object (added at the first click
/// when the scene gave none). The click sound is a one-shot, so a button that closes its panel or leaves
/// the scene is still heard.
/// </summary>
public class BaseButton : BaseBehaviour
{
    public const string ClickClip = "Button";

    public Button? _btnExect;

    public AudioSource? _audiButton;

    [NonSerialized]
    private AudioClip? clickClip;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadButtonExecutive();
        LoadAudioSourceButton();
    }

    protected virtual void LoadButtonExecutive() => LoadOnSelf(ref _btnExect);

    protected virtual void LoadAudioSourceButton() => LoadOnSelf(ref _audiButton);

    protected override void Start()
    {
        base.Start();
        AddEventOnClick();
    }

    protected virtual void AddEventOnClick() => _btnExect?.OnClick.AddListener(Clicked);

    protected virtual void OnClick()
    {
    }

    /// <summary>Whether a press now would only bring a refusal notice; <see cref="RefusalLook"/> shows it.</summary>
    public virtual bool WouldRefuse() => false;

    /// <summary>The clip this button's clicks play.</summary>
    protected virtual string GetClickClipName() => ClickClip;

    protected virtual void PlaySoundClick()
    {
        clickClip ??= AudioClips.Get(GetClickClipName());
        if (clickClip == null)
        {
            return;
        }

        if (IsUnset(_audiButton))
        {
            _audiButton = SceneObject.AddComponent<AudioSource>(s => s.PlayOnAwake = false);
        }

        _audiButton?.PlayOneShot(clickClip);
    }

    private void Clicked()
    {
        PlaySoundClick();
        OnClick();
    }
}
