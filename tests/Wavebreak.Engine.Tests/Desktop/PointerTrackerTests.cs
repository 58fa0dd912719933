/*
 * Feeds PointerTracker one pointer reading per frame and checks the touch that comes out. The
 * tracker remembers the press between calls, so the order of the frames within a test matters.
 * xUnit creates the class anew for each test, which gives each one a fresh tracker.
 */
using System.Numerics;
using Wavebreak.Desktop;

namespace Wavebreak.Engine.Tests;

public sealed class PointerTrackerTests
{
    private readonly PointerTracker tracker = new();

    /// <summary>
    /// Runs one frame and returns null when the tracker reports no touch.
    /// </summary>
    private TouchPhase? Frame(bool held, bool pressed, float x, float y = 10f, bool inside = true) =>
        tracker.Update(held, pressed, new Vector2(x, y), inside, out var touch) ? touch.Phase : null;

    [Fact]
    public void APressHeldMovedAndReleasedGoesThroughEveryPhase()
    {
        // Array elements are evaluated in order, so these are five frames in a row. The release
        // also moves from 25 to 30, yet it is reported as Ended, not Moved.
        var phases = new[]
        {
            Frame(held: true, pressed: true, 10f),
            Frame(held: true, pressed: false, 10f),
            Frame(held: true, pressed: false, 25f),
            Frame(held: false, pressed: false, 30f),
            Frame(held: false, pressed: false, 30f),
        };

        Assert.Equal(new TouchPhase?[] { TouchPhase.Began, TouchPhase.Stationary, TouchPhase.Moved, TouchPhase.Ended, null }, phases);
    }

    [Fact]
    public void AClickWithinOneFrameStillBeginsAndEnds()
    {
        // The button went down and up between two frames: pressed is set but held is not. The end
        // is put off to the next frame, so both phases are seen.
        Assert.Equal(TouchPhase.Began, Frame(held: false, pressed: true, 10f));
        Assert.Equal(TouchPhase.Ended, Frame(held: false, pressed: false, 10f));
        Assert.Null(Frame(held: false, pressed: false, 10f));
    }

    [Fact]
    public void APressOnTheBarsIsNoTouchButADragMayLeaveTheArea()
    {
        // Where the press starts decides. One begun outside stays ignored while it is held; one
        // begun inside goes on after leaving the area.
        Assert.Null(Frame(held: true, pressed: true, -5f, inside: false));
        Assert.Null(Frame(held: true, pressed: false, -5f, inside: false));
        Assert.Null(Frame(held: false, pressed: false, -5f, inside: false));

        Assert.Equal(TouchPhase.Began, Frame(held: true, pressed: true, 10f));
        Assert.Equal(TouchPhase.Moved, Frame(held: true, pressed: false, -40f, inside: false));
    }

    [Fact]
    public void DeltaIsTheMoveSinceTheLastFrameAndZeroOnBegin()
    {
        tracker.Update(true, true, new Vector2(10f, 10f), true, out var began);
        tracker.Update(true, false, new Vector2(14f, 7f), true, out var moved);

        Assert.Equal(Vector2.Zero, began.DeltaPosition);
        // From (10, 10) to (14, 7) is 4 across and -3 in Y.
        Assert.Equal(new Vector2(4f, -3f), moved.DeltaPosition);
        Assert.Equal(0, moved.FingerId);
    }
}
