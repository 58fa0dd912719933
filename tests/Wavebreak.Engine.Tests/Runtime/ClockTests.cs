/*
 * Checks how frame time turns into fixed steps and how scene time restarts. The theories drive a
 * bare GameClock, whose BeginFrame returns the number of fixed steps due; the facts run a whole
 * host and read the static Time values.
 */
namespace Wavebreak.Engine.Tests;

[Collection(EngineCollection.Name)]
public sealed class ClockTests
{
    /// <summary>
    /// A step is 0.02 s: seven frames of 0.01 s give 0.07 s, so three steps with 0.01 s left over.
    /// A one-second frame holds 50 steps but is cut to 8.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f, 6, 5)]
    [InlineData(0.02f, 10, 10)]
    [InlineData(0.05f, 4, 10)]
    [InlineData(0.01f, 7, 3)]
    [InlineData(1f, 1, 8)]
    public void FixedStepsComeFromAnAccumulatorWithACap(float frame, int frames, int expectedSteps)
    {
        var clock = new GameClock();
        var steps = 0;
        for (var i = 0; i < frames; i++)
        {
            steps += clock.BeginFrame(frame);
        }

        Assert.Equal(expectedSteps, steps);
    }

    // A slow frame past the cap drops what it could not step; a clock that kept it would run fast for the
    // frames after, which is the spiral a cap is there to stop.
    [Theory]
    [InlineData(new[] { 1f, 1f / 60f, 1f / 60f, 1f / 60f }, new[] { 8, 0, 1, 1 })]
    [InlineData(new[] { 0.25f, 0.25f, 0.25f, 1f / 60f, 1f / 60f }, new[] { 8, 8, 8, 0, 1 })]
    [InlineData(new[] { 0.5f, 0.02f, 0.5f, 0.02f }, new[] { 8, 1, 8, 1 })]
    public void TimeBeyondTheCapIsDroppedNotCarried(float[] frames, int[] expectedSteps)
    {
        var clock = new GameClock();

        // One clock takes the frames in order. After 0.25 s the sub-step remainder goes too: a
        // kept 0.01 s plus 1/60 s would give a step where the second row expects 0.
        Assert.Equal(expectedSteps, frames.Select(clock.BeginFrame).ToArray());
    }

    [Fact]
    public void TimeSinceLevelLoadRestartsWithEachScene()
    {
        using var fx = new EngineFixture();
        fx.Load(_ => { });
        fx.Host.AddScene("Second", _ => { });
        fx.Host.RunSeconds(1f);
        Assert.InRange(Time.TimeSinceLevelLoad, 0.99f, 1.01f);

        // The switch happens inside the next frame, and that frame adds no time to the new scene.
        SceneManager.LoadScene("Second");
        fx.Host.Frame();
        Assert.Equal(0f, Time.TimeSinceLevelLoad);
        fx.Host.RunSeconds(0.5f);
        Assert.InRange(Time.TimeSinceLevelLoad, 0.49f, 0.51f);
    }

    [Fact]
    public void FixedUpdateSeesTheFixedDelta()
    {
        using var fx = new EngineFixture();
        StepWatcher w = null!;
        fx.Load(_ => w = new SceneObject("W").AddComponent<StepWatcher>());
        fx.Host.RunFrames(10);
        Assert.All(w.Deltas, d => Assert.Equal(0.02f, d));
        // Assert.All passes on an empty list, so this proves that steps ran.
        Assert.NotEmpty(w.Deltas);
    }

    private sealed class StepWatcher : Behaviour, IFixedUpdate
    {
        public readonly List<float> Deltas = [];

        public void FixedUpdate() => Deltas.Add(Time.DeltaTime);
    }
}
