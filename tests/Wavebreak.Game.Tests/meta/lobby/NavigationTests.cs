using Wavebreak.Content;

namespace Wavebreak.Game.Tests;

[Collection(EngineCollection.Name)]
public sealed class NavigationTests
{
    [Theory]
    [InlineData("btnPlay", "ScenePlay")]
    [InlineData("btnBackPack", "SceneBackPack")]
    [InlineData("btnCharacters", "CharacterScene")]
    public void EveryLobbyButtonOpensItsScene(string button, string scene)
    {
        using var lobby = new LobbyScene();

        lobby.Tap(button);
        lobby.Settle();

        Assert.Equal(scene, lobby.SceneName);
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
        Scene.Find(nameof(UICenterManager))!.Transform.Find("Panel_EndGame/btnHome")!.SceneObject.GetComponent<ButtonExitScene>()!.LoadSceneHome();
        lobby.Settle();

        Assert.Equal(LobbyBuilder.SceneName, lobby.SceneName);
        Assert.Equal(SoundLibrary.MenuMusicName, lobby.Music.Clip!.Name);
    }
}
