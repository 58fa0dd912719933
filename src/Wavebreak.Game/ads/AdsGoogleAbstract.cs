namespace Wavebreak.Game;

/// <summary>Base of the first service's parts: each lives on a child of the manager's object.</summary>
public abstract class AdsGoogleAbstract : BaseBehaviour
{
    public GoogleAdsManager? _GoogleAdsManager;

    /// <summary>The scene object of the first local advertising service.</summary>
    public const string FirstServiceName = "AdServiceFirst";

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadGoogleAdsManager();
    }

    protected virtual void LoadGoogleAdsManager() => LoadOnParent(ref _GoogleAdsManager);
}
