namespace Wavebreak.Game;

/// <summary>A service of banners: load one for a unit, show it, hide it (which also destroys it).</summary>
public interface IBannerAdService
{
    bool IsInitialized { get; }

    void Initialize(string gameId, bool testMode, Action? completed);

    /// <summary>Answers null when the unit's banner is ready, else the error.</summary>
    void LoadBanner(string unitId, BannerPosition position, Action<string?> answered);

    /// <summary>Shows a loaded banner; nothing when the unit has none.</summary>
    void ShowBanner(string unitId);

    void HideBanner(string unitId);
}
