/*
 * Checks tween values, loops, delays, completions, kills and pooling on one UI rect. The
 * constructor loads a canvas with a panel before each test; tests start tweens on the panel,
 * advance the host through Seconds and read the panel's position or scale. Time moves in whole
 * headless frames, so values at a chosen moment are repeatable.
 */
using System.Numerics;

namespace Wavebreak.Engine.Tests;

[Collection(EngineCollection.Name)]
public sealed class TweenTests : IDisposable
{
    private const float Frame = HeadlessBackend.FrameSeconds;

    private readonly EngineFixture fx = new();
    private RectTransform rect = null!;

    public TweenTests() => fx.Load(_ => rect = UiBuild.Rect("Panel", UiBuild.Canvas().Transform, 0, 0, 100, 100).RectTransform!);

    public void Dispose() => fx.Dispose();

    /// <summary>
    /// Rounds to the nearest frame, because a cast alone would lose a frame when the division falls
    /// just below a whole number: 0.25 s is 15 frames.
    /// </summary>
    private void Seconds(float seconds) => fx.Host.RunFrames((int)MathF.Round(seconds / Frame));

    /// <summary>
    /// Expected values are fractions of the way. InSine at half time is 1 - cos 45° = 0.29289, and
    /// InBounce mirrors OutBounce: 1 - 0.765625 = 0.234375. The Flash rows fit a zigzag with legs
    /// of 0.2: up to 1, back to 0, then halfway up at 0.5.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.InSine, 0.5f, 0.29289f)]
    [InlineData(Ease.OutSine, 0.5f, 0.70711f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.14645f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.InBounce, 0.5f, 0.234375f)]
    [InlineData(Ease.OutElastic, 0.5f, 1.015625f)]
    [InlineData(Ease.Flash, 0.2f, 1f)]
    [InlineData(Ease.Flash, 0.4f, 0f)]
    [InlineData(Ease.Flash, 0.5f, 0.5f)]
    public void EasedValueAtAChosenTime(Ease ease, float time, float expected)
    {
        rect.TweenAnchorPosX(100f, 1f).From(0f).SetEase(ease);

        Seconds(time);

        Assert.Equal(expected * 100f, rect.AnchoredPosition.X, 2);
    }

    [Fact]
    public void DefaultEaseIsOutQuadAndEveryEaseEndsOnTheTarget()
    {
        // No ease is set, so the default shows: OutQuad at half time is 0.75, and 0.75 of 2 is
        // 1.5.
        rect.TweenScale(2f, 1f).From(0f);
        Seconds(0.5f);
        Assert.Equal(1.5f, rect.LocalScale.X, 3);

        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(1f, Eases.Evaluate(ease, 1f), 5);
            Assert.Equal(0f, Eases.Evaluate(ease, 0f), 5);
        }
    }

    /// <summary>
    /// At 1.25 a yoyo is a quarter of the way back, at 75. Five loops end on a forward pass, so the
    /// value stays at 100, and at 10.5 the endless one is halfway through its eleventh pass,
    /// forward again.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 2, 1.5f, 50f)]
    [InlineData(LoopType.Restart, 2, 2.5f, 100f)]
    [InlineData(LoopType.Yoyo, 2, 1.25f, 75f)]
    [InlineData(LoopType.Yoyo, 2, 3f, 0f)] // an even count of yoyo loops ends where it began
    [InlineData(LoopType.Yoyo, 5, 9f, 100f)]
    [InlineData(LoopType.Yoyo, -1, 10.5f, 50f)] // infinite
    public void LoopsRestartOrReverse(LoopType loopType, int loops, float time, float expected)
    {
        rect.TweenAnchorPosY(100f, 1f).From(0f).SetEase(Ease.Linear).SetLoops(loops, loopType);

        Seconds(time);

        Assert.Equal(expected, rect.AnchoredPosition.Y, 2);
    }

    [Fact]
    public void DelayHoldsTheStartValueWhichIsTakenWhenTheTweenStarts()
    {
        rect.LocalPosition = new Vector3(-930, 0, 0);
        rect.TweenAnchorPos(new Vector2(0, 386), 1f).SetDelay(0.5f).SetEase(Ease.Linear);
        Seconds(0.25f);
        // Moves the panel during the delay; the tween must start from here and not from where it
        // stood at creation.
        rect.AnchoredPosition = new Vector2(-500, 0);
        // Stops one frame short of the delay's end, so the position must be untouched; the next
        // single frame completes the delay.
        Seconds(0.25f - Frame);
        Assert.Equal(new Vector2(-500, 0), rect.AnchoredPosition);
        Seconds(Frame);

        Seconds(0.5f);
        // Half of the one-second tween has run: X is halfway from -500 to 0 and Y halfway to 386.
        Assert.Equal(-250f, rect.AnchoredPosition.X, 2);
        Assert.Equal(193f, rect.AnchoredPosition.Y, 2);
    }

    [Fact]
    public void FromShowsTheStartValueAtOnce()
    {
        // No frame runs before the check, so From writes the value itself, even with a delay
        // pending.
        rect.TweenScale(Vector3.One, 1f).From(0.2f).SetDelay(1f);

        Assert.Equal(new Vector3(0.2f), rect.LocalScale);
    }

    [Fact]
    public void CompletionsRunInOrderAndChainedTweensStartFromTheirPredecessorsEnd()
    {
        var order = new List<string>();
        rect.TweenAnchorPosX(0f, 0.5f).OnComplete(() =>
        {
            order.Add("x");
            // Started from within a completion, this tween must not advance in the same frame, so
            // the scale still reads exactly 1 below. It then takes 0.25 s up to 1.2 and 0.25 s
            // back.
            rect.TweenScale(1.2f, 0.25f).SetLoops(2, LoopType.Yoyo).OnComplete(() => order.Add("pulse"));
        });
        rect.TweenAnchorPosY(10f, 0.25f).OnComplete(() => order.Add("y"));
        rect.Transform.TweenLocalMove(new Vector3(0, 0, 5), 0.5f).OnComplete(() => order.Add("z"));

        Seconds(0.5f);
        // Y ends first at 0.25 s; X and Z end in the same frame and complete in the order they
        // were created.
        Assert.Equal(["y", "x", "z"], order);
        Assert.Equal(Vector3.One, rect.LocalScale);

        Seconds(0.25f);
        Assert.Equal(1.2f, rect.LocalScale.X, 3);
        Seconds(0.25f);
        Assert.Equal(["y", "x", "z", "pulse"], order);
        Assert.Equal(1f, rect.LocalScale.X, 5);
    }

    [Fact]
    public void TweenDiesWithItsDestroyedTargetWithoutCompleting()
    {
        var completed = false;
        var tween = rect.TweenScale(3f, 1f).OnComplete(() => completed = true);
        Seconds(0.2f);

        SceneObject.Destroy(rect.SceneObject);
        // Twice the tween's length passes, so a surviving tween would have completed by now.
        Seconds(2f);

        Assert.False(completed);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void KillStopsOrCompletesAndAStaleHandleNeverTouchesTheReusedTween()
    {
        var done = new List<string>();
        var first = rect.TweenAnchorPosX(100f, 1f).OnComplete(() => done.Add("first"));
        // Jumps to the end value and runs the completion at once, before any frame.
        first.Kill(complete: true);
        Assert.Equal(["first"], done);
        Assert.Equal(100f, rect.AnchoredPosition.X);
        fx.Host.Frame();

        var second = rect.TweenAnchorPosX(0f, 1f).OnComplete(() => done.Add("second"));
        // The handle of the finished tween must do nothing here. If it reached the second one,
        // Kill would end it without its completion, or the endless loops would keep it from
        // finishing.
        first.Kill();
        first.SetLoops(-1);
        Seconds(1f);

        Assert.Equal(["first", "second"], done);
        Assert.False(second.IsActive);
        // Zero means that no tween was left on the rect to kill.
        Assert.Equal(0, rect.KillTweens());
    }

    [Fact]
    public void SteadyTweeningReusesPooledTweens()
    {
        // Each pulse takes two frames up and two back, then starts the next from its completion,
        // about 15 in a second.
        void Pulse() => rect.TweenScale(1.1f, 2 * Frame).SetLoops(2, LoopType.Yoyo).OnComplete(Pulse);
        Pulse();
        // The first second fills the pool and gets one-time allocations out of the way before
        // measuring.
        Seconds(1f);

        // The counter covers the current thread, the one on which the test drives the host.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Seconds(1f);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Only the completion closures the test itself makes (one delegate per pulse) may allocate.
        Assert.True(allocated < 60 * 200, $"{allocated} bytes in 60 frames");
    }
}
