/*
 * Checks how an on-screen joystick turns pointer positions into axis values, both through real
 * presses and through direct calls to DragHandle and SetEventPointerUp. The constructor builds one
 * joystick with a radius of 100 canvas units on a screen at half scale, so a mix-up of pixels and
 * canvas units changes the results. Each test then moves the pointer or the keyboard axes and
 * reads Horizontal, Vertical and the handle's position.
 */
using System.Numerics;

namespace Wavebreak.Engine.Tests;

[Collection(EngineCollection.Name)]
public sealed class FixedJoystickTests : IDisposable
{
    private readonly EngineFixture fx = new();
    private FixedJoystick joystick = null!;
    private RectTransform handle = null!;

    // The background is 200×200 centred at (300, 400) in canvas units; the screen is 540×960, half the reference.
    public FixedJoystickTests()
    {
        fx.Host.Presentation.ScreenSize = new Vector2(540, 960);
        fx.Load(_ =>
        {
            var background = UiBuild.Rect("Joystick", UiBuild.Canvas().Transform, 200, 300, 200, 200);
            background.AddComponent<Image>();
            handle = SceneObject.CreateUI("Handle", background.Transform).RectTransform!;
            handle.SizeDelta = new Vector2(80, 80);
            handle.SceneObject.AddComponent<Image>();
            // Added after its handle child exists. Nothing here assigns the handle to the
            // joystick, yet the drag test expects that child to move.
            joystick = background.AddComponent<FixedJoystick>();
        });
        fx.Host.Frame();
    }

    public void Dispose() => fx.Dispose();

    /// <summary>
    /// Turns canvas units into screen pixels: the 540-wide screen is half of the 1080 reference, so
    /// canvas (350, 400) is pixel (175, 200).
    /// </summary>
    private static Vector2 Screen(float x, float y) => new(x / 2f, y / 2f);

    [Fact]
    public void PressAndDragOnItsAreaMoveTheHandleAndReleaseCentresIt()
    {
        fx.Backend.Press(Screen(350, 400));
        fx.Host.Frame();
        Assert.Equal(0.5f, joystick.Horizontal, 4);
        Assert.Equal(0f, joystick.Vertical, 4);

        // 500 units above the centre is far outside the background. The drag goes on there, with
        // the value held at 1 and the handle at the rim, 100 units up.
        fx.Backend.MoveTo(Screen(300, 900));
        fx.Host.Frame();
        Assert.Equal(0f, joystick.Horizontal, 4);
        Assert.Equal(1f, joystick.Vertical, 4);
        Assert.Equal(new Vector2(0, 100), handle.AnchoredPosition);

        fx.Backend.Release();
        fx.Host.Frame();
        Assert.Equal(Vector2.Zero, new Vector2(joystick.Horizontal, joystick.Vertical));
        Assert.Equal(Vector2.Zero, handle.AnchoredPosition);
    }

    [Theory]
    [InlineData(300f, 400f, 0f, 0f)]
    [InlineData(400f, 400f, 1f, 0f)]
    [InlineData(200f, 300f, -0.70711f, -0.70711f)] // beyond the rim: kept on the unit circle
    [InlineData(900f, 400f, 1f, 0f)]
    public void DragHandleGivesTheOffsetAsAFractionOfTheRadius(float x, float y, float h, float v)
    {
        // The value is the offset from the centre over the radius of 100. For (200, 300) that is
        // (-1, -1), of length 1.414, which is scaled back to length 1.
        joystick.DragHandle(Screen(x, y));

        Assert.Equal(h, joystick.Horizontal, 4);
        Assert.Equal(v, joystick.Vertical, 4);
        Assert.True(joystick.IsHeld);
    }

    [Fact]
    public void SetEventPointerUpReturnsToZeroAndTheKeyboardDrivesAnIdleStick()
    {
        joystick.DragHandle(Screen(400, 500));
        // The stick is still held, so the keyboard axis must not replace the dragged value in the
        // next frame.
        fx.Backend.Axes = new Vector2(-1f, 0f);
        fx.Host.Frame();
        Assert.Equal(0.70711f, joystick.Horizontal, 4);

        joystick.SetEventPointerUp();
        // No frame runs after the release: the idle stick reads the keyboard axis at once.
        Assert.Equal(-1f, joystick.Horizontal);

        fx.Backend.Axes = Vector2.Zero;
        fx.Host.Frame();
        Assert.Equal(0f, joystick.Horizontal);
        Assert.Equal(0f, joystick.Vertical);
    }

    [Theory]
    [InlineData(320f, 500f, 0f, 1f)] // nearly straight up: x snaps to 0
    [InlineData(370f, 470f, 1f, 1f)] // diagonal: both snap to 1
    [InlineData(400f, 390f, 1f, 0f)] // nearly flat: y snaps to 0
    public void SnappingReportsWholeDirections(float x, float y, float h, float v)
    {
        joystick.SnapX = joystick.SnapY = true;

        joystick.DragHandle(Screen(x, y));

        Assert.Equal(h, joystick.Horizontal);
        Assert.Equal(v, joystick.Vertical);
    }

    [Fact]
    public void ContainmentTestUsesTheSpaceTheJoystickIsDrawnIn()
    {
        var rect = joystick.SceneObject.RectTransform!;

        // Canvas point (250, 350) is pixel (125, 175), inside the background. Taken as raw pixels,
        // the same numbers mean canvas (500, 700), outside its 200 to 400 by 300 to 500 area.
        Assert.True(RectTransformUtility.RectangleContainsScreenPoint(rect, Screen(250, 350), null));
        Assert.False(RectTransformUtility.RectangleContainsScreenPoint(rect, new Vector2(250, 350), null));
    }
}
