namespace Wavebreak.Game;

/// <summary>What a shown rewarded advertisement tells its listener, in this order.</summary>
public enum RewardedAdEvent
{
    Opened,

    /// <summary>Watched to its end: the reward is earned, paid when the card is closed.</summary>
    Rewarded,

    Closed,

    ShowFailed,
}
