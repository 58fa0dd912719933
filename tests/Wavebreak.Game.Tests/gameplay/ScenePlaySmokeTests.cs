/*
 * Loads the complete play scene and checks that it holds together. One test runs it for five
 * seconds and inspects the log, the active character and the camera; the other loads it and
 * inspects the frames of its animation controllers. The constructor redirects the data path and
 * loads the embedded records first, since the scene is built from them, and Dispose undoes this
 * shared state after each test.
 */
using Wavebreak.Content;

namespace Wavebreak.Game.Tests;

[Collection(EngineCollection.Name)]
public sealed class ScenePlaySmokeTests : IDisposable
{
    private readonly string previousDataPath = Application.PersistentDataPath;
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "wavebreak-smoke-" + Guid.NewGuid().ToString("N"));

    public ScenePlaySmokeTests()
    {
        Directory.CreateDirectory(dataDir);
        Application.PersistentDataPath = dataDir;
        Assert.True(RecordCatalog.UseEmbeddedRecords(out var error), error);
    }

    public void Dispose()
    {
        Resources.Reset();
        Application.PersistentDataPath = previousDataPath;
        Directory.Delete(dataDir, recursive: true);
    }

    [Fact]
    public void ThePlaySceneRunsFiveSecondsWithoutErrorsWritesItsOnceLinesOnceAndShowsExactlyOneCharacter()
    {
        using var fx = new EngineFixture();
        BuildScenes.Register(fx.Host);
        Assert.Equal(2, fx.Host.IndexOfScene(ScenePlayBuilder.SceneName));

        fx.Host.LoadSceneNow(ScenePlayBuilder.SceneName);
        fx.Host.RunSeconds(5f);

        Assert.DoesNotContain(fx.LogSink.Entries, e => e.Level == LogLevel.Error);
        // The match is exact, including the space at the end, and Single fails both when the line
        // is missing and when it is repeated.
        Assert.Single(fx.LogSink.Entries, e => e.Message == "InputManager : Load FixedJoystick ");
        var players = PlayerManager.Instance!.Transform;
        var shown = Enumerable.Range(0, players.ChildCount).Select(players.GetChild).Where(t => t.SceneObject.ActiveSelf).ToList();
        Assert.Equal(ScenePlayBuilder.PlayerNames.Length, players.ChildCount);
        Assert.Single(shown);
        // The active character, the manager's current player and the camera's target must be one
        // and the same transform; a mismatch would leave the camera following a hidden character.
        Assert.Same(PlayerManager.Instance.CurrentPlayer!.Transform, shown[0]);
        Assert.Same(shown[0], Scene.Find("CameraHolder")!.GetComponent<CameraFollow>()!.TargetFollow);
        Assert.Equal(3.7f, Camera.Main!.OrthographicSize);
    }

    [Fact]
    public void EveryAnimatorOfThePlaySceneShowsOnlyDrawnFrames()
    {
        // The art is drawn before the scene is loaded, because the test requires every frame to be
        // drawn already.
        ArtLibrary.DrawAll();
        using var fx = new EngineFixture();
        BuildScenes.Register(fx.Host);
        var scene = fx.Host.LoadSceneNow(ScenePlayBuilder.SceneName);
        var animators = new List<Animator>();
        foreach (var root in scene.Roots)
        {
            root.GetComponentsInChildren(animators, includeInactive: true);
        }

        Assert.NotEmpty(animators);
        // Animators can share a controller, so each one is checked once; OfType passes over
        // animators that have none.
        foreach (var controller in animators.Select(a => a.Controller).OfType<AnimatorController>().Distinct())
        {
            // Checked separately because Assert.All passes on an empty sequence, so a controller
            // without frames would otherwise go unnoticed.
            Assert.False(controller.IsEmpty, controller.Name);
            Assert.All(controller.States.SelectMany(st => st.Frames), f => Assert.True(f.IsDrawn, $"{controller.Name}: {f.Name}"));
        }
    }
}
