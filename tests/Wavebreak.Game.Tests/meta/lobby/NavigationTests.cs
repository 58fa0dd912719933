/*
 * Follows the ways out of the lobby and back, checking the scene, its music and its advertising at
 * each stop. Buttons are tapped through LobbyScene, and time is then run so that the requested
 * scene can load. The last test hands control to the autoplay bot, which has to earn one reward
 * before it starts a run.
 */
using Wavebreak.Content;

namespace Wavebreak.Game.Tests;

[Collection(EngineCollection.Name)]
public sealed class NavigationTests
{
    [Theory]
    [InlineData("btnPlay", "ScenePlay", "Music_BG", false)]
    [InlineData("btnBackPack", "SceneBackPack", "Music_Menu", true)]
    [InlineData("btnCharacters", "CharacterScene", "Music_Menu", true)]
    public void EveryLobbyButtonOpensItsSceneWithItsMusicAndABannerOnlyOutsideTheRun(string button, string scene, string? music, bool banner)
    {
        using var lobby = new LobbyScene();
        // The banner must be up in the lobby first, otherwise its absence in the run would prove
        // nothing.
        Assert.NotNull(Scene.Find(AdsGoogleAbstract.FirstServiceName)!.GetComponent<LocalAdNetwork>()!.ShownBanner);

        lobby.Tap(button);
        lobby.Settle(1.5f);

        Assert.Equal(scene, lobby.SceneName);
        Assert.Equal(music, Scene.Find(MusicBuilder.SourceName)?.GetComponent<AudioSource>()?.Clip?.Name);
        // The run has no ad object, so the null-conditional chain ends in null and counts as no
        // banner.
        Assert.Equal(banner, Scene.Find(AdsGoogleAbstract.FirstServiceName)?.GetComponent<LocalAdNetwork>()?.ShownBanner != null);
    }

    [Fact]
    public void TheRunHasMusicAndNoAdvertisingAndItsHomeButtonLeadsBackToTheLobby()
    {
        using var lobby = new LobbyScene();
        lobby.Tap("btnPlay");
        lobby.Settle();

        Assert.Null(Scene.FindFirstObjectByType<LocalAdNetwork>());
        Assert.Equal(SoundLibrary.MusicName, lobby.Music.Clip!.Name);
        Assert.Equal(SoundBGManager.VolumeOn, lobby.Music.Volume);
        // The handler is called directly, so the end panel does not have to be brought up by
        // finishing a run.
        Scene.Find(nameof(UICenterManager))!.Transform.Find("Panel_EndGame/btnHome")!.SceneObject.GetComponent<ButtonExitScene>()!.LoadSceneHome();
        lobby.Settle();

        Assert.Equal(LobbyBuilder.SceneName, lobby.SceneName);
        Assert.Equal(SoundLibrary.MenuMusicName, lobby.Music.Clip!.Name);
    }

    [Fact]
    public void TheBotWatchesOneAdvertisementToItsEndInTheLobbyThenPlays()
    {
        // Opened for zero seconds, so the bot is attached before the lobby has run any time.
        using var lobby = new LobbyScene(openFor: 0f);
        var bot = new AutoplayBot();
        bot.AddChooser(new LobbyChooser());
        bot.Attach(lobby.Fx.Host);
        var gold = MySystemCtrl.InstanceMySystemCtrl!.GetMoneysItemByItemCode(ItemCode.GoldOre)!;
        var before = gold.Count;

        lobby.Settle(12f);

        Assert.Equal(ScenePlayBuilder.SceneName, lobby.SceneName);
        // The exact sum fails both when no reward is paid and when the advertisement is watched
        // twice.
        Assert.Equal(before + AdsRewardGoogle.RewardGold, gold.Count);
    }
}
