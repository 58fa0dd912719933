namespace Wavebreak.Engine.Tests;

[Collection(EngineCollection.Name)]
public sealed class ClockTests
{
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

    [Fact]
    public void TimeSinceLevelLoadRestartsWithEachScene()
    {
        using var fx = new EngineFixture();
        fx.Load(_ => { });
        fx.Host.AddScene("Second", _ => { });
        fx.Host.RunSeconds(1f);
        Assert.InRange(Time.TimeSinceLevelLoad, 0.99f, 1.01f);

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
        Assert.NotEmpty(w.Deltas);
    }

    private sealed class StepWatcher : Behaviour, IFixedUpdate
    {
        public readonly List<float> Deltas = [];

        public void FixedUpdate() => Deltas.Add(Time.DeltaTime);
    }
}
