using System.Numerics;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak;

/// <summary>
/// In the lobby: once the screen has settled, watches one rewarded advertisement per program run (to its
/// end, then closes it), and then presses PLAY. A request that fails is waited out like a player would.
/// </summary>
public sealed class LobbyChooser : IAutoplayChooser
{
    // The profile is applied and both advertising services have started by then.
    private const float SettleSeconds = 1.2f;

    private LobbyController? lobby;
    private float since;
    private bool adTried;
    private bool playPressed;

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
            lobby = current;
            since = 0f;
            playPressed = false;
        }

        since += Time.DeltaTime;
        if (since < SettleSeconds || playPressed)
        {
            return null;
        }

        if (OpenCard() is { } card)
        {
            return card.Earned && card._btnClose != null ? ButtonTap.ScreenPointOf(card._btnClose) : null;
        }

        var watch = Scene.FindFirstObjectByType<BtnWatchAds>();
        var button = watch?.GetComponent<Button>();
        if (watch != null && button != null)
        {
            if (!adTried && button.Interactable)
            {
                adTried = true;
                return ButtonTap.ScreenPointOf(watch);
            }

            if (!button.Interactable)
            {
                return null;
            }
        }

        var play = Scene.FindFirstObjectByType<BtnLoadScenePlay>();
        if (play == null)
        {
            return null;
        }

        playPressed = true;
        return ButtonTap.ScreenPointOf(play);
    }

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
