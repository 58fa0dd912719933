namespace Wavebreak.Engine.Tests;

[Collection(EngineCollection.Name)]
public sealed class SceneReadinessTests : IDisposable
{
    private readonly EngineFixture fx = new();

    public void Dispose() => fx.Dispose();

    /// <summary>Schedules its first read in Start, as the game's labels do; a negative delay schedules nothing.</summary>
    private sealed class DelayedRead : Behaviour
    {
        public float Delay { get; set; }

        public bool Repeat { get; set; }

        protected override void Start()
        {
            if (Delay >= 0f)
            {
                if (Repeat)
                {
                    InvokeRepeating(nameof(Read), Delay, 0.1f);
                }
                else
                {
                    Invoke(nameof(Read), Delay);
                }
            }
        }

        private void Read()
        {
        }
    }

    /// <summary>The frame (1 = the first drawn) from which the host calls the scene ready.</summary>
    [Theory]
    [InlineData(-1f, false, 2)] // nothing scheduled: once the first fixed step has run
    [InlineData(0.6f, false, 36)] // the 0.6 s read has run
    [InlineData(0.6f, true, 2)] // a repeating timer is not start-up
    [InlineData(5f, false, 60)] // waits a second at most
    public void ASceneIsReadyOnceItsStartUpReadsHaveRun(float delay, bool repeat, int readyFrame)
    {
        fx.Load(_ => new SceneObject("Reader").AddComponent<DelayedRead>(r => (r.Delay, r.Repeat) = (delay, repeat)));
        var first = 0;
        for (var frame = 1; frame <= 70 && first == 0; frame++)
        {
            fx.Host.Frame();
            first = fx.Host.SceneReady ? frame : 0;
        }

        Assert.Equal(readyFrame, first);
    }

    [Fact]
    public void ASceneLoadedInPlayWaitsAgain()
    {
        fx.Load(_ => new SceneObject("Reader").AddComponent<DelayedRead>(r => r.Delay = 0.3f));
        fx.Host.RunSeconds(1f);
        Assert.True(fx.Host.SceneReady);

        SceneManager.LoadScene(0);
        fx.Host.Frame();

        Assert.False(fx.Host.SceneReady);
        fx.Host.RunSeconds(0.35f);
        Assert.True(fx.Host.SceneReady);
    }
}
