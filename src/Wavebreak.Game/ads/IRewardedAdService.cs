namespace Wavebreak.Game;

/// <summary>
/// A service of rewarded advertisements. Every answer comes later, on the main thread, through the callback
/// given; an advertisement once shown is spent and must be loaded again.
/// </summary>
public interface IRewardedAdService
{
    bool IsInitialized { get; }

    bool IsSupported { get; }

    void Initialize(string gameId, bool testMode, Action? completed);

    /// <summary>Answers null when an advertisement of the unit is ready, else the error.</summary>
    void LoadRewarded(string unitId, string keyword, Action<string?> answered);

    bool CanShowRewarded(string unitId);

    void ShowRewarded(string unitId, Action<RewardedAdEvent> listener);

    /// <summary>Drops the unit's loaded advertisement, if any.</summary>
    void DestroyRewarded(string unitId);
}
