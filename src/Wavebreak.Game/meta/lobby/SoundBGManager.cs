using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The background music on the "Music_BG" source of its object: volume 0.3 when on, 0 when off; the source
/// plays either way. The profile's switch is copied 0.3 s after the first frame, once the profile
/// controller has read the file; the source is authored silent, so a scene with the music off never plays
/// a moment of it. The save manager writes this switch back when it saves.
/// </summary>
public class SoundBGManager : ObjSound
{
    public const float VolumeOn = 0.3f;
    public const float CopyDelay = 0.3f;

    private static readonly InstanceSlot<SoundBGManager> Slot = new();

    public bool turnOnSoundBG = true;

    [NonSerialized]
    private bool switchCopied;

    public static SoundBGManager? Instance => Slot.Value;

    public bool TurnOnSoundBG => turnOnSoundBG;

    /// <summary>Set once the switch holds the profile's value (or the player's choice): only then is it worth saving.</summary>
    public bool SwitchCopied => switchCopied;

    protected override void Awake()
    {
        base.Awake();
        Slot.Register(this);
    }

    protected override void Start()
    {
        base.Start();
        Invoke(nameof(SetVolumnSoundBackGround), CopyDelay);
    }

    public virtual void SetVolumnSoundBackGround()
    {
        var profile = MySystemCtrl.InstanceMySystemCtrl;
        if (profile != null)
        {
            turnOnSoundBG = profile.TurnOnSoundBG;
        }

        switchCopied = true;
        SetOnOffSoundBackGround();
    }

    /// <summary>Flips the switch; a flip before the copy is the player's choice, so the copy no longer runs.</summary>
    public virtual void ChangeStatussoundBackGround()
    {
        CancelInvoke(nameof(SetVolumnSoundBackGround));
        switchCopied = true;
        turnOnSoundBG = !turnOnSoundBG;
        SetOnOffSoundBackGround();
    }

    public virtual void SetOnOffSoundBackGround()
    {
        if (_audi != null)
        {
            _audi.Volume = turnOnSoundBG ? VolumeOn : 0f;
        }
    }
}
