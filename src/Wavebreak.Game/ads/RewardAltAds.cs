using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The second service's rewarded advertisement, shown when the first service had none. A card watched to
/// its end pays through the first service's payout; a skipped one pays nothing. Whatever the outcome, the
/// watch button is clickable again afterwards. Unlike the other advertising parts it is a plain behaviour:
/// it takes its unit identifier when created.
/// </summary>
public class RewardAltAds : Behaviour
{
    public string _unitIdLinux = "";
    public string _unitIdWindows = "";
    public string _adUnitId = "";
    public IRewardedAdService? _service;

    [NonSerialized]
    private bool completed;

    public string AdUnitId => _adUnitId;

    protected override void Reset()
    {
        _unitIdLinux = AdsSettings.Current.SecondRewardUnitIdLinux;
        _unitIdWindows = AdsSettings.Current.SecondRewardUnitIdWindows;
    }

    protected override void Awake()
    {
        _adUnitId = AdsSettings.ForPlatform(_unitIdLinux, _unitIdWindows);
        if (_service == null)
        {
            _service = Scene.Find(AdsInitializer.SecondServiceName)?.GetComponent<IRewardedAdService>();
        }
    }

    public virtual void LoadRewardAd()
    {
        _service?.LoadRewarded(_adUnitId, "", OnUnityAdsAdLoaded);
        AdsAltManager.Instance?.AdsInitializer?.LoadAdvertisement();
    }

    /// <summary>Shows the loaded advertisement, then loads the next one.</summary>
    public virtual void ShowAd()
    {
        if (_service == null)
        {
            OnUnityAdsShowFailure("no second advertising service in the scene");
            return;
        }

        completed = false;
        _service.ShowRewarded(_adUnitId, OnShowEvent);
        LoadRewardAd();
    }

    protected virtual void OnUnityAdsAdLoaded(string? error)
    {
        if (error != null)
        {
            // The button is not given back here: a show of nothing fails and gives it back, while a load
            // that fails during a later request of the first service must not open it to a second click.
            Log.Info("Second rewarded advertisement failed to load: " + error);
        }
    }

    protected virtual void OnShowEvent(RewardedAdEvent adEvent)
    {
        switch (adEvent)
        {
            case RewardedAdEvent.Rewarded:
                completed = true;
                break;
            case RewardedAdEvent.Closed:
                if (completed)
                {
                    Reward()?.ProcessWatchAdvertisement(true);
                }

                Reward()?.EnableOrDisableButtonWatchAd(true);
                break;
            case RewardedAdEvent.ShowFailed:
                OnUnityAdsShowFailure("nothing loaded to show");
                break;
        }
    }

    /// <summary>Neither service had an advertisement: the player is told, nothing is paid.</summary>
    protected virtual void OnUnityAdsShowFailure(string error)
    {
        Log.Info("Second rewarded advertisement failed to show: " + error);
        var reward = Reward();
        reward?.ProcessWatchAdvertisement(false);
        reward?.EnableOrDisableButtonWatchAd(true);
    }

    private static AdsRewardGoogle? Reward() => GoogleAdsManager.Instance?.AdsRewardGoogle;
}
