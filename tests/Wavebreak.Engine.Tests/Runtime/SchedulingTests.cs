/*
 * Checks calls scheduled by method name and coroutines that wait, both measured in game time. The
 * constructor loads a scene with one Counter before each test; tests schedule on it, run the host
 * for some seconds and read the counts.
 */
namespace Wavebreak.Engine.Tests;

[Collection(EngineCollection.Name)]
public sealed class SchedulingTests : IDisposable
{
    private readonly EngineFixture fx = new();
    private Counter counter = null!;

    public SchedulingTests() => fx.Load(_ => counter = new SceneObject("C").AddComponent<Counter>());

    public void Dispose() => fx.Dispose();

    /// <summary>
    /// With delay 0.2 and period 0.25, calls fall at 0.2, 0.45, 0.7 and 0.95, so four fit in one
    /// second. With delay 0 and period 0.1, both ends of the half second count: 0, 0.1 and so on to
    /// 0.5 make six.
    /// </summary>
    [Theory]
    [InlineData(0.5f, -1f, 1.0f, 1)]
    [InlineData(0.5f, -1f, 0.45f, 0)]
    [InlineData(0.2f, 0.25f, 1.0f, 4)]
    [InlineData(0f, 0.1f, 0.5f, 6)]
    public void CallsRunOnTimeInGameTime(float delay, float period, float runFor, int expected)
    {
        // A negative period in the data marks a single call.
        if (period < 0f)
        {
            counter.Invoke(nameof(Counter.Tick), delay);
        }
        else
        {
            counter.InvokeRepeating(nameof(Counter.Tick), delay, period);
        }

        fx.Host.RunSeconds(runFor);
        Assert.Equal(expected, counter.Ticks);
    }

    [Fact]
    public void ARepeatingCallRunsUntilCancelledByName()
    {
        counter.InvokeRepeating(nameof(Counter.Tick), 0.1f, 0.1f);
        // The second call on the same component shows that cancelling by name leaves other names
        // running.
        counter.InvokeRepeating("Other", 0.1f, 0.1f);
        fx.Host.RunSeconds(0.55f);
        Assert.True(counter.IsInvoking(nameof(Counter.Tick)));

        counter.CancelInvoke(nameof(Counter.Tick));
        var ticks = counter.Ticks;
        fx.Host.RunSeconds(0.5f);

        Assert.Equal(ticks, counter.Ticks);
        Assert.False(counter.IsInvoking(nameof(Counter.Tick)));
        // About ten calls fall due in 1.05 s; the bound of nine leaves room for rounding at the
        // edge.
        Assert.True(counter.Others >= 9);
    }

    [Fact]
    public void AnUnknownNameIsLoggedAsAnError()
    {
        counter.Invoke("NoSuchOperation", 0.1f);
        // No frame runs in between, so the name is checked when Invoke is called, not when the
        // call is due.
        Assert.True(fx.LogSink.Contains(LogLevel.Error, "NoSuchOperation"));
    }

    [Fact]
    public void CoroutinesWaitInScaledGameTime()
    {
        var steps = new List<string>();
        counter.StartCoroutine(Routine());
        // The body runs up to its first yield inside StartCoroutine.
        Assert.Equal(["begin"], steps);
        fx.Host.RunSeconds(0.25f);
        Assert.Equal(["begin"], steps);
        // The total is now 0.35 s, past the 0.3 s wait; the earlier check at 0.25 s fell short of
        // it.
        fx.Host.RunSeconds(0.1f);
        Assert.Equal(["begin", "after 0.3"], steps);

        System.Collections.IEnumerator Routine()
        {
            steps.Add("begin");
            yield return new WaitForSeconds(0.3f);
            steps.Add("after 0.3");
        }
    }

    private sealed class Counter : Behaviour
    {
        public int Ticks;
        public int Others;

        public void Tick() => Ticks++;

        /// <summary>
        /// Private on purpose for the lookup by name, which must find it; nameof cannot reach it
        /// from the outer class, hence the string "Other".
        /// </summary>
        private void Other() => Others++;
    }
}
