/*
 * Opens a run from the lobby in two ways: by a pointer press on the play button and by the submit
 * action on the focused button. Each test prepares the content, points the data path at a private
 * directory, loads scene 0 and runs two frames before it acts. The name of the active scene then
 * tells whether the run opened.
 */
using Wavebreak.Content;

namespace Wavebreak.Game.Tests;

[Collection(EngineCollection.Name)]
public sealed class LobbyPlayTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "wb-lobby-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        Resources.Reset();
        // No test creates the directory itself, so it may be absent when a test fails early.
        if (Directory.Exists(dir))
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    [Fact]
    public void ClickingPlayInTheLobbyOpensARun()
    {
        Assert.True(GameContent.Prepare(out var error), error);
        Application.PersistentDataPath = dir;
        using var fx = new EngineFixture();
        BuildScenes.Register(fx.Host);
        fx.Host.LoadSceneNow(0);
        fx.Host.RunFrames(2);
        var play = Scene.Find("btnPlay")!.GetComponent<Button>()!;

        // Press and release are split by a frame, so the button sees a down and then an up.
        fx.Backend.Press(ButtonTap.ScreenPointOf(play)!.Value);
        fx.Host.Frame();
        fx.Backend.Release();
        fx.Host.RunFrames(2);

        Assert.Equal(ScenePlayBuilder.SceneName, SceneManager.GetActiveScene()!.Name);
        Assert.True(File.Exists(Path.Combine(dir, SaveManager.FileName)));
    }

    [Fact]
    public void EnterInTheLobbyPressesTheFocusedPlayButton()
    {
        Assert.True(GameContent.Prepare(out var error), error);
        Application.PersistentDataPath = dir;
        using var fx = new EngineFixture();
        BuildScenes.Register(fx.Host);
        fx.Host.LoadSceneNow(0);
        fx.Host.RunFrames(2);
        Assert.Equal("btnPlay", fx.Host.Presentation.Focus.Focused?.SceneObject.Name);

        fx.Backend.Hold(InputAction.Submit);
        fx.Host.RunFrames(2);

        Assert.Equal(ScenePlayBuilder.SceneName, SceneManager.GetActiveScene()!.Name);
    }
}
