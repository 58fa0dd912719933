/*
 * Plays rewarded advertisements in a test lobby and checks the gold paid, the notice shown and the
 * state of the watch button. Each test builds its own AdsScene, taps or watches through it, then
 * runs the engine host for some seconds so that requests, countdowns and closing can finish before
 * the assertions.
 */
namespace Wavebreak.Game.Tests;

[Collection(EngineCollection.Name)]
public sealed class RewardedAdTests
{
    public enum Shown
    {
        First,
        Second,
        None,
    }

    /// <summary>
    /// The two watch times lie on either side of the countdown: 6 seconds pays 100, 2 seconds pays
    /// nothing. A failing first service hands over to the second at the same price, and only when
    /// both fail is there no card and an error notice.
    /// </summary>
    [Theory]
    [InlineData(false, false, 6f, Shown.First, 100, LobbyUICenterManager.TextReceived)]
    [InlineData(false, false, 2f, Shown.First, 0, LobbyUICenterManager.TextWait)]
    [InlineData(true, false, 6f, Shown.Second, 100, LobbyUICenterManager.TextReceived)]
    [InlineData(true, false, 2f, Shown.Second, 0, LobbyUICenterManager.TextWait)]
    [InlineData(false, true, 6f, Shown.None, 0, LobbyUICenterManager.TextError)]
    [InlineData(true, true, 6f, Shown.None, 0, LobbyUICenterManager.TextError)]
    public void AWatchPaysOnlyWhenACardWasWatchedToItsEnd(bool failFirst, bool failBoth, float watched, Shown shown, int paid, string notice)
    {
        using var scene = new AdsScene(new AdsSettings { FailFirstService = failFirst, FailBothServices = failBoth });
        var before = scene.Gold;

        var card = scene.WatchFor(watched);
        scene.Fx.Host.RunSeconds(1f);

        Assert.Equal(shown switch { Shown.First => scene.First._rewardedCard, Shown.Second => scene.Second._rewardedCard, _ => null }, card);
        Assert.Equal(before + paid, scene.Gold);
        // A list with exactly one entry also catches a reward that is paid twice.
        Assert.Equal(paid == 0 ? [] : [paid], scene.Paid);
        Assert.Equal(notice, scene.Notice);
        Assert.True(scene.Watch.Interactable);
        if (paid > 0)
        {
            Assert.Equal(scene.Gold.ToString(), scene.GoldLabel.Content);
        }
    }

    [Fact]
    public void AProfileWithoutAGoldRecordIsToldOfAFailureNotOfGoldItNeverGot()
    {
        using var scene = new AdsScene();
        scene.Profile.List_Items_SO.RemoveAll(i => i.ItemCode == ItemCode.GoldOre);

        // Six seconds earns the reward in the theory above, so here only the missing gold record
        // can lead to the error.
        scene.WatchFor(6f);
        scene.Fx.Host.RunSeconds(1f);

        Assert.Empty(scene.Paid);
        Assert.Equal(LobbyUICenterManager.TextError, scene.Notice);
        Assert.True(scene.Watch.Interactable);
    }

    [Fact]
    public void TheWatchButtonIsDeadWhileARequestRunsSoADoubleClickStartsOneAdvertisement()
    {
        using var scene = new AdsScene();
        var before = scene.Gold;

        scene.Tap(scene.Watch);
        Assert.False(scene.Watch.Interactable);
        // Had this tap started a second request, a card would still be open at the end or the
        // balance would have grown by 200.
        scene.Tap(scene.Watch);
        scene.Fx.Host.RunSeconds(1f);
        Assert.False(scene.Watch.Interactable);
        scene.Fx.Host.RunSeconds(6f);
        scene.Tap(scene.OpenCard!._btnClose!);
        scene.Fx.Host.RunSeconds(2f);

        Assert.Null(scene.OpenCard);
        Assert.Equal(before + 100, scene.Gold);
        Assert.True(scene.Watch.Interactable);
    }

    [Fact]
    public void TheCardCountsDownInWholeSecondsAndOffersCloseOnceTheRewardIsEarned()
    {
        using var scene = new AdsScene();
        scene.Tap(scene.Watch);
        scene.Fx.Host.RunSeconds(1f);
        var card = scene.OpenCard!;
        Assert.Equal("Reward in 5", card._txtCountdown!.Content);
        Assert.Equal(PromoRewardedCard.SkipLabel, card._txtClose!.Content);

        scene.Fx.Host.RunSeconds(2f);
        Assert.Equal("Reward in 3", card._txtCountdown.Content);
        scene.Fx.Host.RunSeconds(3f);

        Assert.Equal(PromoRewardedCard.EarnedLabel, card._txtCountdown.Content);
        Assert.Equal(PromoRewardedCard.CloseLabel, card._txtClose.Content);
        // Earning the reward does not close the card; that is left to the close button.
        Assert.NotNull(scene.OpenCard);
    }
}
