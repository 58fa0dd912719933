/*
 * Runs the banner through a chain of callbacks: Start schedules StartInitializeBanner by name, the
 * service's initialization callback marks the view as existing and calls LoadAd, and the load's
 * answer arrives in OnBannerAnswered, which shows the banner or falls back to AdsAltManager. The
 * view is only a flag here; the service does the drawing. OnDisable clears the flag and hides the
 * banner.
 */
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The first service's banner at the top of the screen: started 0.2 s after the first frame, never loaded
/// in the run or without a connection; when the first service has none, the second service's is shown.
/// </summary>
public class AdsBannerGoogle : AdsGoogleAbstract
{
    public const string ScenePlayName = "ScenePlay";
    public const float InitializeDelay = 0.2f;

    public string _adUnitId = "";
    public IBannerAdService? _service;

    /// <summary>Set while a banner view of <see cref="_adUnitId"/> exists.</summary>
    [NonSerialized]
    private bool _bannerView;

    public bool HasBannerView => _bannerView;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadByName(ref _service, FirstServiceName);
    }

    protected override void ResetValue()
    {
        base.ResetValue();
        _adUnitId = AdsSettings.Current.FirstBannerUnitId;
    }

    protected override void Start()
    {
        base.Start();
        Invoke(nameof(StartInitializeBanner), InitializeDelay);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        DestroyBannerView();
    }

    public virtual void StartInitializeBanner()
    {
        _service?.Initialize(AdsSettings.Current.FirstAppId, AdsSettings.Current.TestMode, () =>
        {
            CreateBannerView();
            LoadAd();
        });
    }

    public virtual void CreateBannerView()
    {
        if (_bannerView)
        {
            DestroyBannerView();
        }

        _bannerView = true;
    }

    public virtual void LoadAd()
    {
        // Returning here does not bring up the second service's banner; only a load answered with
        // an error does.
        if (SceneManager.GetActiveScene()?.Name == ScenePlayName || !CheckConnected() || _service == null)
        {
            return;
        }

        if (!_bannerView)
        {
            CreateBannerView();
        }

        _service.LoadBanner(_adUnitId, BannerPosition.TopCenter, OnBannerAnswered);
    }

    public virtual void DestroyBannerView()
    {
        if (!_bannerView)
        {
            return;
        }

        _bannerView = false;
        _service?.HideBanner(_adUnitId);
    }

    protected virtual void OnBannerAnswered(string? error)
    {
        // Drops an answer that comes after the banner was destroyed. The flag alone is not enough,
        // because an initialization that finishes after OnDisable sets it again.
        if (!_bannerView || !IsActiveAndEnabled)
        {
            return;
        }

        if (error != null)
        {
            Log.Info("Banner failed to load: " + error);
            AdsAltManager.Instance?.BannerAltAds?.ShowBannerAd();
            return;
        }

        _service?.ShowBanner(_adUnitId);
    }

    /// <summary>
    /// Asks the parent manager's checker first, then the shared instance's; with neither, the
    /// result is false and no banner is loaded.
    /// </summary>
    private bool CheckConnected() => (_GoogleAdsManager?.CheckConnection ?? GoogleAdsManager.Instance?.CheckConnection)?.CheckInternetConnection() ?? false;
}
