/*
 * Checks what the lobby shows and what it keeps: the longest time, the character and weapon in
 * use, the connection text and the music switch. Most tests open a LobbyScene, with or without a
 * prepared save, tap its buttons and step the engine. Timing matters, because the stored music
 * switch reaches the lobby's label only some time after the scene has loaded.
 */
using Wavebreak.Content;

namespace Wavebreak.Game.Tests;

[Collection(EngineCollection.Name)]
public sealed class LobbyTests
{
    /// <summary>
    /// Fractions are cut off, not rounded, so 59.99 stays at 59 seconds. Minutes do not roll over
    /// into hours: 3725 is 62 · 60 + 5. NaN reads as zero.
    /// </summary>
    [Theory]
    [InlineData(0f, "Longest Survived : 0m 00s")]
    [InlineData(59.99f, "Longest Survived : 0m 59s")]
    [InlineData(60f, "Longest Survived : 1m 00s")]
    [InlineData(125.7f, "Longest Survived : 2m 05s")]
    [InlineData(3725f, "Longest Survived : 62m 05s")]
    [InlineData(float.NaN, "Longest Survived : 0m 00s")]
    public void TheLongestTimeReadsInWholeMinutesAndTwoDigitSeconds(float seconds, string text) =>
        Assert.Equal(text, LobbyController.FormatLongestSurvived(seconds));

    [Fact]
    public void AFreshStartShowsNothingSurvivedTheConnectionAndTheFirstCharacterAndWeapon()
    {
        using var lobby = new LobbyScene();
        var profile = LobbyController.Instance!;

        Assert.Equal(profile.List_Player_SO[0].ObjName, lobby.Find<Text>("txtNamePlayerUsing").Content);
        Assert.Same(profile.List_Player_SO[0].Animator_Represent, lobby.Find<Animator>("imgPlayerUsing").Controller);
        Assert.Same(profile.List_Weapon_SO[0].spDelegate, lobby.Find<Image>("imgWeaponUsing").Sprite);

        Assert.Equal("Longest Survived : 0m 00s", lobby.Find<Text>("txtLongestSurvived").Content);
        Assert.Equal(CheckConnection.TextConnected, lobby.Find<Text>("txtCheckConnection").Content);
        // No save was prepared, so the lobby itself must have written this file during its first
        // second.
        Assert.True(File.Exists(Path.Combine(lobby.DataDir, SaveManager.FileName)));
    }

    [Fact]
    public void PressingTheMusicToggleTwiceTurnsTheMusicOffAndOnAgain()
    {
        using var lobby = new LobbyScene();
        var label = lobby.Find<Text>("txtStatusSound");
        var background = lobby.Find<Image>("btnTurnSoundBG");
        Assert.Equal((SoundBGManager.VolumeOn, "ON", BtnTurnSoundBG.ColorOn), (lobby.Music.Volume, label.Content, background.Color));

        lobby.Tap("btnTurnSoundBG");
        Assert.Equal((0f, "OFF", BtnTurnSoundBG.ColorOff), (lobby.Music.Volume, label.Content, background.Color));
        lobby.Tap("btnTurnSoundBG");

        Assert.Equal((SoundBGManager.VolumeOn, "ON", BtnTurnSoundBG.ColorOn), (lobby.Music.Volume, label.Content, background.Color));
        // Switching off is seen as volume 0, so the volume alone would not tell whether the source
        // is still playing.
        Assert.True(lobby.Music.IsPlaying);
    }

    [Fact]
    public void MusicSwitchedOffHoldsIntoTheNextSceneTheSaveFileAndTheNextLobbyWithoutASoundInBetween()
    {
        using var lobby = new LobbyScene();
        lobby.Tap("btnTurnSoundBG");

        lobby.Tap("btnPlay");
        lobby.Fx.Host.Frame();
        Assert.Equal(ScenePlayBuilder.SceneName, lobby.SceneName);
        // The file is read just after the scene change, so the switch must have been saved by the
        // time the lobby is left.
        Assert.False(lobby.ReadSave().TurnOnSoundBG);
        var volumes = new List<float>();
        // Samples the volume at every frame, because a short burst of sound at the start of the
        // scene would be missed by a single check at the end.
        for (var i = 0; i < 40; i++)
        {
            volumes.Add(lobby.Music.Volume);
            lobby.Fx.Host.Frame();
        }

        Assert.All(volumes, v => Assert.Equal(0f, v));
        Assert.False(SoundBGManager.Instance!.TurnOnSoundBG);

        SceneManager.LoadScene(0);
        lobby.Fx.Host.Frame();
        // The label starts at ON and turns to OFF within 0.4 s, once the stored switch is applied.
        // Both readings are pinned.
        Assert.Equal("ON", lobby.Find<Text>("txtStatusSound").Content);
        lobby.Settle(0.4f);
        Assert.Equal("OFF", lobby.Find<Text>("txtStatusSound").Content);
        Assert.Equal(0f, lobby.Music.Volume);
    }

    [Fact]
    public void AStoredLongestTimeIsShownAndARunThatLastedLongerRaisesIt()
    {
        using var lobby = new LobbyScene(LobbyScene.WithProfile(125.7f, music: true));
        Assert.Equal("Longest Survived : 2m 05s", lobby.Find<Text>("txtLongestSurvived").Content);

        lobby.Tap("btnPlay");
        // A run of 130 s beats the stored 125.7 s. The prefix checked below accepts 2m 10s to 2m
        // 19s, which leaves room for the time spent changing scenes.
        lobby.Settle(130f);
        SceneManager.LoadScene(ButtonExitScene.HomeBuildIndex);
        lobby.Settle();

        Assert.Equal(LobbyBuilder.SceneName, lobby.SceneName);
        Assert.StartsWith("Longest Survived : 2m 1", lobby.Find<Text>("txtLongestSurvived").Content);
    }

    [Fact]
    public void LeavingBeforeTheSwitchIsCopiedKeepsTheStoredMusicSwitch()
    {
        // After 0.1 s the stored switch has not yet been copied. Leaving now must not write the
        // starting ON over the stored OFF.
        using var lobby = new LobbyScene(LobbyScene.WithProfile(0f, music: false), openFor: 0.1f);
        Assert.Equal(0f, lobby.Music.Volume);

        SceneManager.LoadScene(ScenePlayBuilder.SceneName);
        lobby.Fx.Host.Frame();

        Assert.False(lobby.ReadSave().TurnOnSoundBG);
    }
}
