/*
 * Finds the second service by its scene object's name, copies both game identifiers and the test
 * mode from the settings in ResetValue, and starts the service from Start through
 * LoadAdvertisement. The identifier is chosen only at that point, so the platform fields must be
 * filled before it.
 */
namespace Wavebreak.Game;

/// <summary>Starts the second service once, with the game identifier of the platform in use.</summary>
public class AdsInitializer : BaseBehaviour
{
    /// <summary>The scene object of the second local advertising service.</summary>
    public const string SecondServiceName = "AdServiceSecond";

    public string _gameIdLinux = "";
    public string _gameIdWindows = "";
    public string _gameId = "";
    public bool _testMode = true;
    public IRewardedAdService? _service;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadByName(ref _service, SecondServiceName);
    }

    protected override void ResetValue()
    {
        base.ResetValue();
        _gameIdLinux = AdsSettings.Current.SecondGameIdLinux;
        _gameIdWindows = AdsSettings.Current.SecondGameIdWindows;
        _testMode = AdsSettings.Current.TestMode;
    }

    protected override void Start()
    {
        base.Start();
        LoadAdvertisement();
    }

    public virtual void LoadAdvertisement()
    {
        _gameId = AdsSettings.ForPlatform(_gameIdLinux, _gameIdWindows);
        // A repeated call does nothing once the service reports itself initialized; an unsupported
        // service is never started.
        if (_service != null && !_service.IsInitialized && _service.IsSupported)
        {
            _service.Initialize(_gameId, _testMode, null);
        }
    }
}
