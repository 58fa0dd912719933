using System.Globalization;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The full-screen card of a rewarded advertisement: a promotion, a countdown and a close button. Closing
/// before the countdown ends is a skip; the listener hears <see cref="RewardedAdEvent.Rewarded"/> only when
/// the countdown has run out, then <see cref="RewardedAdEvent.Closed"/> when the card is closed.
/// </summary>
public class PromoRewardedCard : BaseBehaviour, IUpdate
{
    public const string SkipLabel = "Skip";
    public const string CloseLabel = "Close";
    public const string EarnedLabel = "Reward earned!";

    public Image? _imgPicture;
    public Text? _txtLine;
    public Text? _txtSponsor;
    public Text? _txtCountdown;
    public Button? _btnClose;
    public Text? _txtClose;

    [NonSerialized]
    private Action<RewardedAdEvent>? listener;

    [NonSerialized]
    private float secondsLeft;

    [NonSerialized]
    private int shownSeconds = -1;

    [NonSerialized]
    private bool earned;

    public float SecondsLeft => secondsLeft;

    public bool Earned => earned;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadChild(ref _imgPicture, Transform, "imgPicture");
        LoadChild(ref _txtLine, Transform, "txtLine");
        LoadChild(ref _txtSponsor, Transform, "txtSponsor");
        LoadChild(ref _txtCountdown, Transform, "txtCountdown");
        LoadChild(ref _btnClose, Transform, "btnClose");
        LoadChild(ref _txtClose, Transform, "btnClose/txtClose");
    }

    protected override void Start()
    {
        base.Start();
        _btnClose?.OnClick.AddListener(Close);
    }

    public virtual void Open(PromoCard promo, string sponsor, float seconds, Action<RewardedAdEvent> adListener)
    {
        listener = adListener;
        secondsLeft = seconds;
        earned = false;
        shownSeconds = -1;
        if (_imgPicture != null)
        {
            _imgPicture.Sprite = promo.Picture;
        }

        SetText(_txtLine, promo.Line);
        SetText(_txtSponsor, sponsor);
        SetText(_txtClose, SkipLabel);
        ShowCountdown();
        SceneObject.SetActive(true);
        listener(RewardedAdEvent.Opened);
    }

    public void Update()
    {
        if (earned || listener == null)
        {
            return;
        }

        secondsLeft -= Time.DeltaTime;
        if (secondsLeft > 0f)
        {
            ShowCountdown();
            return;
        }

        secondsLeft = 0f;
        earned = true;
        SetText(_txtCountdown, EarnedLabel);
        SetText(_txtClose, CloseLabel);
        listener(RewardedAdEvent.Rewarded);
    }

    /// <summary>Takes the card down and tells the listener; a skip when the countdown had not run out.</summary>
    public virtual void Close()
    {
        var closing = listener;
        listener = null;
        SceneObject.SetActive(false);
        closing?.Invoke(RewardedAdEvent.Closed);
    }

    private void ShowCountdown()
    {
        var whole = (int)MathF.Ceiling(secondsLeft);
        if (whole != shownSeconds)
        {
            shownSeconds = whole;
            SetText(_txtCountdown, "Reward in " + whole.ToString(CultureInfo.InvariantCulture));
        }
    }

    private static void SetText(Text? label, string content)
    {
        if (label != null)
        {
            label.Content = content;
        }
    }
}
