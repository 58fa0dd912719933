/*
 * Drives the play scene through the headless pointer and axes, and checks what reaches the
 * joystick, the input values and the player. Start opens the scene, the backend is given a press,
 * move, release or axis value, and the host then runs frames that carry the change into the game
 * before anything is asserted. Pointer state persists between steps, so a press, its moves and its
 * release must stay in that order.
 */
using System.Numerics;
using Wavebreak.Content;

namespace Wavebreak.Game.Tests;

/// <summary>Headless, the screen is the 1080×1920 reference, so overlay canvas units are screen pixels.</summary>
[Collection(EngineCollection.Name)]
public sealed class TouchInputTests : IDisposable
{
    private readonly PlayFixture fx = new();

    public void Dispose() => fx.Dispose();

    private HeadlessBackend Pointer => fx.Engine.Backend;

    /// <summary>
    /// Takes the handle to be the joystick's first child, so reordering its children breaks this
    /// lookup. The alpha tells a held handle (0.5) from an idle one (IdleAlpha).
    /// </summary>
    private float HandleAlpha => fx.Joystick.Transform.GetChild(0).SceneObject.GetComponent<Image>()!.Color.A;

    [Fact]
    public void ATouchAwayFromTheJoystickBringsItUnderTheFingerAndDraggingSteers()
    {
        fx.Start();
        var touch = new Vector2(200f, 1000f);

        Pointer.Press(touch);
        fx.Engine.Host.Frame();
        Assert.Equal(touch, fx.JoystickCentre);
        Assert.True(fx.Input.Attack);

        // The press put the centre under the finger, so the drag is measured from there: 80 px of
        // a 160 px full deflection gives 0.5.
        Pointer.MoveTo(touch + new Vector2(80f, 0f));
        fx.Engine.Host.RunFrames(3);
        Assert.Equal(0.5f, fx.Input.PressHorizontal, 4);
        Assert.Equal(0f, fx.Input.PressVertical, 4);
        // Normalising drops the strength of the drag: a horizontal 0.5 becomes the unit direction
        // (1, 0, 0).
        Assert.Equal(new Vector3(1f, 0f, 0f), fx.Input.GetNomalizePressInput());
        Assert.Equal(0.5f, HandleAlpha);
        var start = fx.Player.Transform.Position.X;
        fx.Engine.Host.RunSeconds(0.5f);
        Assert.True(fx.Player.Transform.Position.X > start + 0.3f);

        Pointer.Release();
        fx.Engine.Host.RunFrames(3);
        Assert.False(fx.Input.Attack);
        Assert.Equal(0f, fx.Input.PressHorizontal);
        Assert.Equal(Vector3.Zero, fx.Input.GetNomalizePressInput());
        Assert.Equal(ActiveJoyStick.IdleAlpha, HandleAlpha);
        Assert.Equal(touch, fx.JoystickCentre);
    }

    [Fact]
    public void KeysSteerTheCharacterWithTheJoystickHidden()
    {
        fx.Start();
        var start = fx.Player.Transform.Position.Y;

        fx.Engine.Backend.Axes = new Vector2(0f, 1f);
        fx.Engine.Host.RunSeconds(0.5f);

        Assert.True(fx.Player.Transform.Position.Y > start + 0.3f);
        Assert.Equal(ActiveJoyStick.IdleAlpha, HandleAlpha);
    }

    /// <summary>The button's release pauses before the joystick hears of it; a finger that wobbled on the button had dragged the handle.</summary>
    [Fact]
    public void TappingPauseAndResumeLeavesNoHeldHandleNorAVisibleRing()
    {
        fx.Start(() => RunScreensBuilder.BuildGeneral());
        var overlay = UIGeneralManagerCtrl.Instance!;

        Tap(overlay.Transform.Find("UITopLeft/btnPause")!);
        Assert.True(fx.Game.PauseGame);
        Assert.False(fx.Joystick.IsHeld);
        Assert.Equal(ActiveJoyStick.IdleAlpha, HandleAlpha);

        Tap(overlay.PanelPauseGame!.Find("imgBoard/btnResume")!);
        Assert.False(fx.Game.PauseGame);
        // These frames give a handle still held from either tap the chance to write its values
        // again.
        fx.Engine.Host.RunFrames(3);
        Assert.False(fx.Joystick.IsHeld);
        Assert.Equal(0f, fx.Input.PressHorizontal);
        Assert.Equal(0f, fx.Input.PressVertical);
        Assert.Equal(ActiveJoyStick.IdleAlpha, HandleAlpha);
    }

    /// <summary>
    /// Finds the button's centre by converting its world rectangle through the parent canvas, then
    /// wobbles by (6, 4) before releasing. The frame between press and move matters: without it
    /// both would collapse into one position and no drag would be seen.
    /// </summary>
    private void Tap(Transform button)
    {
        var canvas = button.SceneObject.GetComponentInParent<Canvas>()!;
        var centre = canvas.CanvasToScreenPoint(((RectTransform)button).GetWorldRect().Center);
        Pointer.Press(centre);
        fx.Engine.Host.Frame();
        Pointer.MoveTo(centre + new Vector2(6f, 4f));
        fx.Engine.Host.Frame();
        Pointer.Release();
        fx.Engine.Host.RunFrames(2);
    }

    [Fact]
    public void ATouchOnTheJoystickLeavesItInPlaceAndTheControlFollowsTheDrag()
    {
        fx.Start();
        var centre = fx.JoystickCentre;

        Pointer.Press(centre + new Vector2(10f, 10f));
        fx.Engine.Host.Frame();
        Assert.Equal(centre, fx.JoystickCentre);

        // Deflection counts from the joystick's centre, not from the press at (10, 10). The finger
        // ends 160 px straight below the centre, so vertical is -1 and horizontal is 0 rather than
        // -10 / 160.
        Pointer.MoveTo(centre + new Vector2(0f, -160f));
        fx.Engine.Host.RunFrames(3);
        Assert.Equal(centre, fx.JoystickCentre);
        Assert.Equal(-1f, fx.Input.PressVertical, 4);
        Assert.Equal(0f, fx.Input.PressHorizontal, 4);
    }

    [Fact]
    public void WhileThePauseIsSetATouchNeitherMovesTheJoystickNorAttacksButValuesStillFlow()
    {
        fx.Start();
        var centre = fx.JoystickCentre;
        fx.Game.PauseGame = true;

        Pointer.Press(new Vector2(200f, 1000f));
        fx.Engine.Host.Frame();
        Pointer.MoveTo(new Vector2(280f, 1000f));
        fx.Engine.Host.RunFrames(3);

        Assert.Equal(centre, fx.JoystickCentre);
        Assert.False(fx.Input.Attack);
        Assert.Equal(0f, fx.Input.PressHorizontal);

        // Axis input takes a path the pause does not block, so the full value of 1 arrives
        // although the touch above gave 0.
        fx.Engine.Backend.Axes = new Vector2(1f, 0f);
        fx.Engine.Host.RunFrames(3);
        Assert.Equal(1f, fx.Input.PressHorizontal);
    }
}
