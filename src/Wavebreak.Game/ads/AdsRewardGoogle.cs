using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The first service's rewarded advertisement. A click asks the service for one; when it has none the
/// second service's is shown instead. The 100 gold are paid when a card watched to its end is closed;
/// closing it early pays nothing. The watch button is clickable again once the request has ended.
/// </summary>
public class AdsRewardGoogle : AdsGoogleAbstract
{
    public const int RewardGold = 100;

    public string _adUnitId = "";
    public string _keyword = "";
    public IRewardedAdService? _service;

    /// <summary>The unit of the advertisement kept from the last request, if any.</summary>
    [NonSerialized]
    private string? _rewardedAd;

    [NonSerialized]
    private bool watchedToEnd;

    public string? LoadedAd => _rewardedAd;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadByName(ref _service, FirstServiceName);
    }

    protected override void ResetValue()
    {
        base.ResetValue();
        _adUnitId = AdsSettings.Current.FirstRewardUnitId;
        _keyword = AdsSettings.Current.RewardKeyword;
    }

    protected override void Start()
    {
        base.Start();
        _service?.Initialize(AdsSettings.Current.FirstAppId, AdsSettings.Current.TestMode, null);
    }

    public virtual void LoadRewardedAd()
    {
        if (_rewardedAd != null)
        {
            _service?.DestroyRewarded(_rewardedAd);
            _rewardedAd = null;
        }

        LobbyUICenterManager.Instance?.SetContentPanelNotifyAds(LobbyUICenterManager.NotifyWait);
        if (_service == null)
        {
            Log.Error("AdsRewardGoogle: no first advertising service in the scene");
            ProcessWatchAdByAdmobFailure();
            return;
        }

        _service.LoadRewarded(_adUnitId, _keyword, OnRewardedAdLoaded);
    }

    protected virtual void OnRewardedAdLoaded(string? error)
    {
        if (error != null)
        {
            Log.Info("Rewarded advertisement failed to load: " + error);
            ProcessWatchAdByAdmobFailure();
            return;
        }

        _rewardedAd = _adUnitId;
        ShowRewardedAd();
    }

    public virtual void ShowRewardedAd()
    {
        if (_service == null || _rewardedAd == null || !_service.CanShowRewarded(_rewardedAd))
        {
            ProcessWatchAdByAdmobFailure();
            return;
        }

        watchedToEnd = false;
        _service.ShowRewarded(_rewardedAd, OnRewardedAdEvent);
    }

    protected virtual void OnRewardedAdEvent(RewardedAdEvent adEvent)
    {
        switch (adEvent)
        {
            case RewardedAdEvent.Rewarded:
                watchedToEnd = true;
                break;
            case RewardedAdEvent.Closed:
                _rewardedAd = null;
                if (watchedToEnd)
                {
                    ProcessWatchAdvertisement(true);
                }

                EnableOrDisableButtonWatchAd(true);
                break;
            case RewardedAdEvent.ShowFailed:
                _rewardedAd = null;
                ProcessWatchAdByAdmobFailure();
                break;
        }
    }

    /// <summary>
    /// Pays and tells the player so, or tells of the failure; then the gold label refreshes. A profile with
    /// no gold record gets nothing, so it hears of a failure rather than of gold it never received.
    /// </summary>
    public virtual void ProcessWatchAdvertisement(bool watchSuccess)
    {
        var gold = watchSuccess ? MySystemCtrl.InstanceMySystemCtrl?.GetMoneysItemByItemCode(ItemCode.GoldOre) : null;
        if (gold != null)
        {
            gold.Count += RewardGold;
            GoogleAdsManager.CallGoldRewarded(RewardGold);
            LobbyUICenterManager.Instance?.SetContentPanelNotifyAds(LobbyUICenterManager.NotifyReceived);
        }
        else
        {
            if (watchSuccess)
            {
                Log.Warning("AdsRewardGoogle: the profile has no gold record; the reward is not paid");
            }

            LobbyUICenterManager.Instance?.SetContentPanelNotifyAds(LobbyUICenterManager.NotifyError);
        }

        (_GoogleAdsManager ?? GoogleAdsManager.Instance)?.CallRewardEvent();
    }

    /// <summary>The second service steps in; without one the request ends here, unpaid.</summary>
    public virtual void ProcessWatchAdByAdmobFailure()
    {
        var second = AdsAltManager.Instance?.RewardAltAds;
        if (second != null)
        {
            second.ShowAd();
            return;
        }

        ProcessWatchAdvertisement(false);
        EnableOrDisableButtonWatchAd(true);
    }

    public virtual void EnableOrDisableButtonWatchAd(bool active)
    {
        var button = (_GoogleAdsManager ?? GoogleAdsManager.Instance)?.BtnWatchAd;
        if (button != null && button.IsAlive())
        {
            button.Interactable = active;
        }
    }
}
