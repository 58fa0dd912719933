/*
 * Sets up a run's screens with a controller and one character for tests to drive and inspect. The
 * constructor first loads the records, then creates the objects inside Fx.Load, the character
 * before the PlayerManager that is given it, and lets the scene run for 0.6 s. Tests then use Tap
 * for pointer clicks and Part to reach pieces of the end panel, and must dispose the scene when
 * done.
 */
using System.Numerics;
using Wavebreak.Content;
using Wavebreak.Game;

namespace Wavebreak.Game.Tests;

/// <summary>The run screens as the play scene has them, over a run controller that skips the profile and one character.</summary>
internal sealed class RunScreensScene : IDisposable
{
    public RunScreensScene()
    {
        Assert.True(RecordCatalog.UseEmbeddedRecords(out var error), error);
        Fx.Load(_ =>
        {
            Run = new SceneObject("GameController").AddComponent<QuietGameController>();
            Player = PlayerTemplates.Build("Player_01", new SceneObject("Players").Transform).GetComponent<PlayerCtrl>()!;
            new SceneObject("PlayerManager").AddComponent<PlayerManager>(m => m._currentPlayer = Player);
            General = RunScreensBuilder.BuildGeneral().GetComponent<UIGeneralManagerCtrl>()!;
            Center = RunScreensBuilder.BuildCenter().GetComponent<UICenterManager>()!;
        });
        Fx.Host.RunSeconds(0.6f);
    }

    public EngineFixture Fx { get; } = new();

    /// <summary>
    /// Null only until the Fx.Load callback in the constructor assigns it, as are the three
    /// properties below.
    /// </summary>
    public QuietGameController Run { get; private set; } = null!;

    public PlayerCtrl Player { get; private set; } = null!;

    public UIGeneralManagerCtrl General { get; private set; } = null!;

    public UICenterManager Center { get; private set; } = null!;

    public EndGamePanelAnimator EndPanel => Center.PanelResetGame!;

    /// <summary>Presses and releases the pointer over the middle of a UI rectangle.</summary>
    public void Tap(Transform target)
    {
        var rect = (RectTransform)target;
        var canvas = target.SceneObject.GetComponentInParent<Canvas>()!;
        // The backend takes screen coordinates, so the rectangle's centre is converted through the
        // canvas the target sits under.
        var point = canvas.CanvasToScreenPoint(rect.GetWorldRect().Center);
        Fx.Backend.Press(point);
        Fx.Host.Frame();
        Fx.Backend.Release();
        Fx.Host.Frame();
        Fx.Host.Frame();
    }

    public RectTransform Part(string name) => (RectTransform)EndPanel.Transform.Find(name)!;

    public static Vector2 Anchored(RectTransform rect) => rect.AnchoredPosition;

    public void Dispose()
    {
        Fx.Dispose();
        // Resources is static and would otherwise carry over into the next test's scene.
        Resources.Reset();
    }
}
