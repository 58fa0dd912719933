/*
 * Sends scripted key actions to a run and checks which panel shows, which button has the focus and
 * whether the run is paused. Key feeds one press through the fixture's backend and host, and the
 * tests then read the result from the scene, the focus navigator or Settings. Tests that swap the
 * static Settings restore them in a finally block, because later tests read the same ones.
 */
using Wavebreak.Game;

using Wavebreak.Content;

namespace Wavebreak.Game.Tests;

[Collection(EngineCollection.Name)]
public sealed class KeyboardRunScreensTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so each theory row starts from its
    /// own scene.
    /// </summary>
    private readonly RunScreensScene scene = new();

    public void Dispose() => scene.Dispose();

    private EngineFixture Fx => scene.Fx;

    private FocusNavigator Focus => Fx.Host.Presentation.Focus;

    private bool PanelShown => scene.General.PanelPauseGame!.SceneObject.ActiveSelf;

    private void Key(InputAction action)
    {
        // The action is held for one frame and released for another, so a second call with the
        // same action counts as a new press.
        Fx.Backend.Hold(action);
        Fx.Host.Frame();
        Fx.Backend.Let(action);
        Fx.Host.Frame();
    }

    private string[] Names => Focus.Candidates.Select(b => b.SceneObject.Name).ToArray();

    [Theory]
    [InlineData(false, new[] { InputAction.Cancel }, true)]
    [InlineData(false, new[] { InputAction.Cancel, InputAction.Cancel }, false)]
    [InlineData(false, new[] { InputAction.Pause }, true)]
    [InlineData(false, new[] { InputAction.Pause, InputAction.Pause }, false)]
    [InlineData(false, new[] { InputAction.Pause, InputAction.Cancel }, false)]
    [InlineData(true, new[] { InputAction.Pause }, false)] // someone else paused (the offer, the store): left alone
    [InlineData(true, new[] { InputAction.Cancel }, true)] // Escape is the pause button itself
    public void EscapeAndPausePauseAndResumeAsThePanelsButtonsDo(bool pausedBefore, InputAction[] keys, bool shown)
    {
        scene.Run.PauseGame = pausedBefore;
        foreach (var key in keys)
        {
            Key(key);
        }

        Assert.Equal(shown, PanelShown);
        // && binds tighter than ||: a run paused beforehand stays paused without the panel unless
        // Cancel was pressed. For (true, Pause) this gives false || true, so PauseGame must still
        // be true while the panel is hidden.
        Assert.Equal(shown || pausedBefore && !keys.Contains(InputAction.Cancel), scene.Run.PauseGame);
    }

    [Fact]
    public void InPlayTheArrowsAndSpaceStayWithTheRun()
    {
        // Submit and Right would press or move the focus on a panel; during play nothing may take
        // the focus or pause the run.
        Key(InputAction.Submit);
        Key(InputAction.Right);

        Assert.Null(Focus.Focused);
        Assert.False(PanelShown);
        Assert.False(scene.Run.PauseGame);
    }

    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)] // the player chose to keep the run going
    public void LosingTheWindowFocusPausesARunningRunOnly(bool pausedBefore, bool pauseOnFocusLoss, bool shown)
    {
        var previous = (Settings.Current, Settings.File);
        Settings.Use(new GameSettings { PauseOnFocusLoss = pauseOnFocusLoss }, null);
        try
        {
            scene.Run.PauseGame = pausedBefore;
            Fx.Backend.LoseFocus();
            Fx.Host.Frame();

            Assert.Equal(shown, PanelShown);
            // The middle row expects true here with no panel: losing the window focus neither
            // resumes a run that was already paused nor opens the panel over it.
            Assert.Equal(pausedBefore || shown, scene.Run.PauseGame);
        }
        finally
        {
            Settings.Use(previous.Current, previous.File);
        }
    }

    [Fact]
    public void ThePausePanelsButtonsAreReachedAndPressedFromTheKeyboard()
    {
        Key(InputAction.Cancel);
        Assert.Equal(["btnResume", "btnSettings", "btnHome", "btnHowToPlay"], Names);
        Assert.Equal("btnResume", Focus.Focused!.SceneObject.Name);
        // Two steps right go from btnResume past btnSettings to btnHome, and two left come back,
        // so the Submit below presses btnResume and ends the pause.
        Key(InputAction.Right);
        Key(InputAction.Right);
        Assert.Equal("btnHome", Focus.Focused!.SceneObject.Name);
        Key(InputAction.Left);
        Key(InputAction.Left);

        Key(InputAction.Submit);

        Assert.False(PanelShown);
        Assert.False(scene.Run.PauseGame);
    }

    [Fact]
    public void TheEndPanelsButtonsAreReachedOnceItHasPlayedAndReplayComesFirst()
    {
        scene.Player.PlayerDamReceiver!.DeductHP(1e6f);
        // The end panel needs time to play before its buttons can take the focus, hence five
        // seconds rather than a few frames.
        Fx.Host.RunSeconds(5f);

        Assert.Equal(["btnRePlay", "btnHome"], Names);
        Assert.Equal("btnRePlay", Focus.Focused!.SceneObject.Name);
        // Once the run has ended, neither key may bring up the pause panel.
        Key(InputAction.Pause);
        Key(InputAction.Cancel);
        Assert.False(PanelShown);
    }

    [Fact]
    public void TheSettingsPanelOpensFromThePausePanelChangesAndKeepsTheSettingsAndEscapeGoesBack()
    {
        var previous = (Settings.Current, Settings.File);
        // The random name keeps this test's file apart from any other run's.
        var path = Path.Combine(Path.GetTempPath(), "wb-settings-" + Guid.NewGuid().ToString("N") + ".json");
        var file = new SettingsFile(path);
        Settings.Use(new GameSettings { MusicVolume = 0.5f }, file);
        try
        {
            Key(InputAction.Cancel);
            // One step right from btnResume is btnSettings.
            Key(InputAction.Right);
            Key(InputAction.Submit);
            var panel = Scene.Find(SettingsPanelBuilder.PanelName)!;
            Assert.True(panel.ActiveInHierarchy);
            Assert.Equal("btnUp", Focus.Focused!.SceneObject.Name);
            Assert.Equal(21, Focus.Candidates.Count); // four volume buttons, two switches, six keys, five comfort switches, two text size buttons, two at the foot

            // The focus starts on the music row's btnUp, so one press raises the volume from 0.5
            // to 0.6; the comparison rounds to three decimals because the value is a float.
            Key(InputAction.Submit);
            Assert.Equal(0.6f, Settings.Current.MusicVolume, 3);
            Assert.Equal("60%", panel.Transform.Find("imgBoard/rowMusic/txtValue")!.SceneObject.GetComponent<Text>()!.Content);
            Key(InputAction.Down);
            Key(InputAction.Down);
            Key(InputAction.Submit);
            Assert.True(Settings.Current.Mute);
            // Loading the file again shows that the change was written to disk, not just held in
            // Settings.Current.
            Assert.True(file.Load().Mute);
            // Two more steps down lead from the mute switch to the key row for Up, where Submit
            // starts waiting for a new key.
            Key(InputAction.Down);
            Key(InputAction.Down);
            Key(InputAction.Submit);
            Assert.Equal(InputAction.Up, Settings.Capturing);

            // One Escape during the capture both ends it and closes the settings panel, while the
            // pause panel beneath stays open.
            Key(InputAction.Cancel);
            Assert.False(panel.ActiveInHierarchy);
            Assert.True(PanelShown);
            Assert.Null(Settings.Capturing);
        }
        finally
        {
            Settings.Use(previous.Current, previous.File);
            File.Delete(path);
        }
    }
}
