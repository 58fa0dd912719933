/*
 * Checks the text of the lobby's advertising notice and how long it stays up, using a full
 * AdsScene whose host steps the time. A notice is set through LobbyUICenterManager and read back
 * through the scene's Notice and NoticeShown. The times lie just either side of three seconds:
 * shown at 2.9, gone at 3.1.
 */
namespace Wavebreak.Game.Tests;

[Collection(EngineCollection.Name)]
public sealed class AdNoticeTests
{
    [Theory]
    [InlineData(LobbyUICenterManager.NotifyReceived, LobbyUICenterManager.TextReceived)]
    [InlineData(LobbyUICenterManager.NotifyError, LobbyUICenterManager.TextError)]
    [InlineData(LobbyUICenterManager.NotifyWait, LobbyUICenterManager.TextWait)]
    [InlineData(0, "")]
    [InlineData(4, "")]
    public void TheNoticeShowsItsCaseTextForThreeSeconds(int notifyCase, string text)
    {
        using var scene = new AdsScene();

        LobbyUICenterManager.Instance!.SetContentPanelNotifyAds(notifyCase);
        Assert.Equal(text, scene.Notice);
        scene.Fx.Host.RunSeconds(2.9f);
        Assert.True(scene.NoticeShown);
        scene.Fx.Host.RunSeconds(0.2f);

        Assert.False(scene.NoticeShown);
    }

    [Fact]
    public void ANoticeSetWhileAnotherIsUpGetsItsOwnThreeSeconds()
    {
        using var scene = new AdsScene();
        var centre = LobbyUICenterManager.Instance!;

        centre.SetContentPanelNotifyAds(LobbyUICenterManager.NotifyWait);
        scene.Fx.Host.RunSeconds(2.5f);
        centre.SetContentPanelNotifyAds(LobbyUICenterManager.NotifyError);
        // Five seconds after the first notice its own time is long over; the second ends at 5.5,
        // so it is still up here and gone at 5.6.
        scene.Fx.Host.RunSeconds(2.5f);

        Assert.True(scene.NoticeShown);
        Assert.Equal(LobbyUICenterManager.TextError, scene.Notice);
        scene.Fx.Host.RunSeconds(0.6f);
        Assert.False(scene.NoticeShown);
    }
}
