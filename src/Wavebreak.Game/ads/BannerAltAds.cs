/*
 * Loads the current platform's banner in Start and leaves showing it to whoever calls
 * ShowBannerAd; disabling the object hides it.
 */
namespace Wavebreak.Game;

/// <summary>The second service's banner, loaded on the first frame and shown only when the first service has none.</summary>
public class BannerAltAds : BaseBehaviour
{
    public BannerPosition _bannerPosition = BannerPosition.BottomCenter;
    public string _unitIdLinux = "";
    public string _unitIdWindows = "";
    public string _adUnitId = "";
    public IBannerAdService? _service;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadByName(ref _service, AdsInitializer.SecondServiceName);
    }

    protected override void ResetValue()
    {
        base.ResetValue();
        _bannerPosition = BannerPosition.BottomCenter;
        _unitIdLinux = AdsSettings.Current.SecondBannerUnitIdLinux;
        _unitIdWindows = AdsSettings.Current.SecondBannerUnitIdWindows;
    }

    protected override void Start()
    {
        base.Start();
        _adUnitId = AdsSettings.ForPlatform(_unitIdLinux, _unitIdWindows);
        LoadBanner();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Hiding also drops the loaded banner in LocalAdNetwork, so LoadBanner has to run again
        // before ShowBannerAd can show anything.
        _service?.HideBanner(_adUnitId);
    }

    /// <summary>
    /// The answer is ignored: after a failed load no banner is recorded, and ShowBannerAd then
    /// simply does nothing.
    /// </summary>
    public virtual void LoadBanner() => _service?.LoadBanner(_adUnitId, _bannerPosition, _ => { });

    public virtual void ShowBannerAd() => _service?.ShowBanner(_adUnitId);
}
