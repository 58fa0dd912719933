using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The first advertising service's manager: its rewarded, banner and connection parts live on its child
/// objects, and it holds the watch button of the request in progress. <see cref="RewardSucceeded"/> tells
/// the gold label to refresh after a reward has been handled.
/// </summary>
public class GoogleAdsManager : BaseBehaviour
{
    private static readonly InstanceSlot<GoogleAdsManager> Slot = new();

    public Button? _btnWatchAd;
    public AdsRewardGoogle? _AdsRewardGoogle;
    public AdsBannerGoogle? _AdsBannerGoogle;
    public CheckConnection? _CheckConnection;

    public static GoogleAdsManager? Instance => Slot.Value;

    /// <summary>Raised after a rewarded advertisement has been handled, paid or not.</summary>
    public static event Action? RewardSucceeded;

    /// <summary>Raised with the gold paid, once per advertisement watched to its end.</summary>
    public static event Action<int>? GoldRewarded;

    public Button? BtnWatchAd => _btnWatchAd;

    public AdsRewardGoogle? AdsRewardGoogle => _AdsRewardGoogle;

    public AdsBannerGoogle? AdsBannerGoogle => _AdsBannerGoogle;

    public CheckConnection? CheckConnection => _CheckConnection;

    protected override void Awake()
    {
        Slot.Register(this);
        base.Awake();
    }

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadInChildren(ref _AdsRewardGoogle);
        LoadInChildren(ref _AdsBannerGoogle);
        LoadInChildren(ref _CheckConnection);
    }

    /// <summary>
    /// Starts a rewarded advertisement for this watch button. The button stays unclickable until the request
    /// has ended one way or another, so a second click cannot start a second request.
    /// </summary>
    public virtual void LoadRewardAd(Button button)
    {
        if (_btnWatchAd == button && !button.Interactable)
        {
            return;
        }

        _btnWatchAd = button;
        button.Interactable = false;
        if (_AdsRewardGoogle == null)
        {
            Log.Error("GoogleAdsManager: no AdsRewardGoogle under the manager");
            button.Interactable = true;
            return;
        }

        _AdsRewardGoogle.LoadRewardedAd();
    }

    public virtual void CallRewardEvent() => RewardSucceeded?.Invoke();

    public static void CallGoldRewarded(int gold) => GoldRewarded?.Invoke(gold);
}
