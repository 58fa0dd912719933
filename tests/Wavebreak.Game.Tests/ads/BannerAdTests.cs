/*
 * Builds the advertising scene once per case with AdsScene and reads which service's banner card
 * is active. AdsScene applies the settings and the network state before the scene loads, then runs
 * it for a moment, so every test starts with the ad managers already built.
 */
namespace Wavebreak.Game.Tests;

[Collection(EngineCollection.Name)]
public sealed class BannerAdTests
{
    [Theory]
    [InlineData(false, false, true, "first")]
    [InlineData(true, false, true, "second")]
    [InlineData(true, true, true, "none")]
    [InlineData(false, false, false, "none")]
    public void TheBannerComesFromTheFirstServiceElseTheSecondAndNeedsAConnection(bool failFirst, bool failBoth, bool connected, string shown)
    {
        using var scene = new AdsScene(new AdsSettings { FailFirstService = failFirst, FailBothServices = failBoth }, connected: connected);
        scene.Fx.Host.RunSeconds(1f);

        Assert.Equal(shown == "first", scene.First._bannerCard!.SceneObject.ActiveSelf);
        Assert.Equal(shown == "second", scene.Second._bannerCard!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void NoBannerIsLoadedInTheRun()
    {
        // Only the scene name differs from the default lobby.
        using var scene = new AdsScene(sceneName: "ScenePlay");
        scene.Fx.Host.RunSeconds(2f);

        Assert.False(scene.First._bannerCard!.SceneObject.ActiveSelf);
        Assert.False(scene.Second._bannerCard!.SceneObject.ActiveSelf);
        // The banner view exists although both cards are hidden, which tells a banner that was not
        // loaded from one that was never set up.
        Assert.True(GoogleAdsManager.Instance!.AdsBannerGoogle!.HasBannerView);
    }

    [Fact]
    public void TheBannerGoesWithItsScene()
    {
        using var scene = new AdsScene();
        Assert.Equal(AdsSettings.Current.FirstBannerUnitId, scene.First.ShownBanner);

        // Switching off the banner object, with no other scene loaded, must be enough to take the
        // card down.
        GoogleAdsManager.Instance!.AdsBannerGoogle!.SceneObject.SetActive(false);

        Assert.Null(scene.First.ShownBanner);
        Assert.False(scene.First._bannerCard!.SceneObject.ActiveSelf);
    }
}
