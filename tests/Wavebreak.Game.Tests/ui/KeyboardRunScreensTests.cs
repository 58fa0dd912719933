using Wavebreak.Game;

namespace Wavebreak.Game.Tests;

[Collection(EngineCollection.Name)]
public sealed class KeyboardRunScreensTests : IDisposable
{
    private readonly RunScreensScene scene = new();

    public void Dispose() => scene.Dispose();

    private EngineFixture Fx => scene.Fx;

    private FocusNavigator Focus => Fx.Host.Presentation.Focus;

    private bool PanelShown => scene.General.PanelPauseGame!.SceneObject.ActiveSelf;

    private void Key(InputAction action)
    {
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
        Assert.Equal(shown || pausedBefore && !keys.Contains(InputAction.Cancel), scene.Run.PauseGame);
    }

    [Fact]
    public void InPlayTheArrowsAndSpaceStayWithTheRun()
    {
        Key(InputAction.Submit);
        Key(InputAction.Right);

        Assert.Null(Focus.Focused);
        Assert.False(PanelShown);
        Assert.False(scene.Run.PauseGame);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void LosingTheWindowFocusPausesARunningRunOnly(bool pausedBefore, bool shown)
    {
        scene.Run.PauseGame = pausedBefore;
        Fx.Backend.LoseFocus();
        Fx.Host.Frame();

        Assert.Equal(shown, PanelShown);
        Assert.True(scene.Run.PauseGame);
    }

    [Fact]
    public void ThePausePanelsButtonsAreReachedAndPressedFromTheKeyboard()
    {
        Key(InputAction.Cancel);
        Assert.Equal(["btnResume", "btnHome"], Names);
        Assert.Equal("btnResume", Focus.Focused!.SceneObject.Name);
        Key(InputAction.Right);
        Assert.Equal("btnHome", Focus.Focused!.SceneObject.Name);
        Key(InputAction.Left);

        Key(InputAction.Submit);

        Assert.False(PanelShown);
        Assert.False(scene.Run.PauseGame);
    }

    [Fact]
    public void TheEndPanelsButtonsAreReachedOnceItHasPlayedAndReplayComesFirst()
    {
        scene.Player.PlayerDamReceiver!.DeductHP(1e6f);
        Fx.Host.RunSeconds(5f);

        Assert.Equal(["btnRePlay", "btnHome"], Names);
        Assert.Equal("btnRePlay", Focus.Focused!.SceneObject.Name);
        Key(InputAction.Pause);
        Key(InputAction.Cancel);
        Assert.False(PanelShown);
    }
}
