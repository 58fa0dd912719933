/*
 * Gives other code one static way to reach the second service's parts. Awake registers this object
 * in the slot, LoadComponents fills the three fields from the object and its children, and Start
 * requests a rewarded advertisement. Instance and each part can be null, so callers such as
 * AdsBannerGoogle use null-conditional calls.
 */
namespace Wavebreak.Game;

/// <summary>The second advertising service's manager: its initializer, rewarded advertisement and banner.</summary>
public class AdsAltManager : BaseBehaviour
{
    private static readonly InstanceSlot<AdsAltManager> Slot = new();

    public AdsInitializer? _adsInitializer;
    public RewardAltAds? _rewardAltAds;
    public BannerAltAds? _bannerAltAds;

    public static AdsAltManager? Instance => Slot.Value;

    public AdsInitializer? AdsInitializer => _adsInitializer;

    public RewardAltAds? RewardAltAds => _rewardAltAds;

    public BannerAltAds? BannerAltAds => _bannerAltAds;

    protected override void Awake()
    {
        base.Awake();
        Slot.Register(this);
    }

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadOnSelf(ref _adsInitializer);
        LoadInChildren(ref _bannerAltAds);
        LoadInChildren(ref _rewardAltAds);
    }

    protected override void Start()
    {
        base.Start();
        _rewardAltAds?.LoadRewardAd();
    }
}
