using System.Numerics;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak;

/// <summary>
/// In the lobby: once the screen has settled, watches one rewarded advertisement per program run (to its
/// end, then closes it), and then presses PLAY; the last run's summary is closed while the lobby settles. A request that fails is waited out like a player would; an
/// advertisement not offered (its button off) is passed by.
/// </summary>
internal class LobbyChooser : IAutoplayChooser
{
    // The profile is applied and both advertising services have started by then.
    private const float SettleSeconds = 1.2f;

    // The last run's summary is closed while the lobby settles, so the lobby's timeline after it is the same
    // with or without one.
    private const float SummarySeconds = 0.3f;

    private LobbyController? lobby;
    private float since;
    private bool adTried;
    private bool adRequested;
    private bool left;

    public Vector2? PointToTap()
    {
        var current = LobbyController.Instance;
        if (current == null)
        {
            lobby = null;
            return null;
        }

        if (!ReferenceEquals(current, lobby))
        {
            (lobby, since, left, adRequested) = (current, 0f, false, false);
        }

        since += Time.DeltaTime;
        if (left)
        {
            return null;
        }

        if (since >= SummarySeconds && Scene.Find("pnlLastRun") is { } summary)
        {
            return summary.Transform.Find("imgBoard/btnClose") is { } close ? ButtonTap.ScreenPointOf(close.SceneObject.GetComponent<Button>()!) : null;
        }

        if (since < SettleSeconds)
        {
            return null;
        }

        if (OpenCard() is { } card)
        {
            return card.Earned && card._btnClose != null ? ButtonTap.ScreenPointOf(card._btnClose) : null;
        }

        if (Errand() is { } errand)
        {
            return ButtonTap.ScreenPointOf(errand);
        }

        var watch = Scene.FindFirstObjectByType<BtnWatchAds>();
        var button = watch?.GetComponent<Button>();
        if (watch != null && button != null)
        {
            if (WantsAdvert() && button.Interactable)
            {
                AdvertTapped();
                adRequested = true;
                return ButtonTap.ScreenPointOf(watch);
            }

            if (!button.Interactable && adRequested)
            {
                return null;
            }
        }

        var next = NextButton();
        if (next == null)
        {
            return null;
        }

        left = true;
        return ButtonTap.ScreenPointOf(next);
    }

    /// <summary>A button to press before the advertisement and leaving, the lobby staying open; none by default.</summary>
    protected virtual Component? Errand() => null;

    protected virtual bool WantsAdvert() => !adTried;

    protected virtual void AdvertTapped() => adTried = true;

    /// <summary>Where the bot goes from the lobby once the advertisement is seen to: the run.</summary>
    protected virtual Component? NextButton() => Scene.FindFirstObjectByType<BtnLoadScenePlay>();

    private static PromoRewardedCard? OpenCard()
    {
        foreach (var name in (ReadOnlySpan<string>)[AdsGoogleAbstract.FirstServiceName, AdsInitializer.SecondServiceName])
        {
            if (Scene.Find(name)?.GetComponent<LocalAdNetwork>() is { IsShowingRewarded: true } network)
            {
                return network._rewardedCard;
            }
        }

        return null;
    }
}
