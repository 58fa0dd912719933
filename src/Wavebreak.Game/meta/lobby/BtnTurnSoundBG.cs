using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The music toggle: "ON" on green, "OFF" on red. It shows the music manager's switch whenever that
/// changes, so the label is right once the profile's switch has been copied, not only at enable.
/// </summary>
public class BtnTurnSoundBG : BaseButton, IUpdate
{
    public const string TextOn = "ON";
    public const string TextOff = "OFF";

    public static readonly Color ColorOn = Color.FromBytes(204, 236, 116);
    public static readonly Color ColorOff = Color.FromBytes(174, 37, 19);

    public Text? _txtStatusAudi;
    public Image? _imgBGButton;

    [NonSerialized]
    private bool shown;

    [NonSerialized]
    private bool hasShown;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadTextStatusVolumnAudio();
        LoadImageBackGroundButton();
    }

    protected virtual void LoadTextStatusVolumnAudio() => LoadChild(ref _txtStatusAudi, Transform, "txtStatusSound");

    protected virtual void LoadImageBackGroundButton() => LoadOnSelf(ref _imgBGButton);

    protected override void OnEnable()
    {
        base.OnEnable();
        SetTextAndColorButton();
    }

    protected override void OnClick()
    {
        SoundBGManager.Instance?.ChangeStatussoundBackGround();
        SetTextAndColorButton();
    }

    public void Update()
    {
        if (!hasShown || shown != IsMusicOn())
        {
            SetTextAndColorButton();
        }
    }

    public virtual void SetTextAndColorButton()
    {
        shown = IsMusicOn();
        hasShown = true;
        if (_txtStatusAudi != null)
        {
            _txtStatusAudi.Content = shown ? TextOn : TextOff;
        }

        if (_imgBGButton != null)
        {
            _imgBGButton.Color = shown ? ColorOn : ColorOff;
        }
    }

    private static bool IsMusicOn() => SoundBGManager.Instance?.TurnOnSoundBG ?? true;
}
