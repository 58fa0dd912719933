/*
 * Checks the order and timing of component hooks through loading, activation, failure, destruction
 * and unloading. Probe components write each hook to a static journal, which tests clear at the
 * point of interest and compare with an exact list. Loading and SetActive run their hooks at once,
 * whereas Start, Update, destruction and scene changes wait for a host frame.
 */
using System.Collections;

namespace Wavebreak.Engine.Tests;

[Collection(EngineCollection.Name)]
public sealed class LifecycleTests : IDisposable
{
    private readonly EngineFixture fx = new();

    /// <summary>
    /// The journal is static and outlives a test, so entries left by an earlier one must go before
    /// this one loads its scene.
    /// </summary>
    public LifecycleTests() => Probe.Journal.Clear();

    public void Dispose() => fx.Dispose();

    [Fact]
    public void SceneLoadRunsEveryAwakeAndEnableBeforeAnyStartAndStartBeforeUpdate()
    {
        fx.Load(_ =>
        {
            var a = new SceneObject("A");
            a.AddComponent<Probe>(p => p.Label = "a");
            var b = new SceneObject("B", a.Transform);
            b.AddComponent<Probe>(p => p.Label = "b");
        });

        // Awake and OnEnable run as a pair for each object, the parent before its child; Start
        // waits for the first frame.
        Assert.Equal(["a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable"], Probe.Journal);
        fx.Host.Frame();
        Assert.Equal(["a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable", "a.Start", "b.Start", "a.Update", "b.Update"], Probe.Journal);
    }

    [Fact]
    public void InactiveObjectIsCreatedAtItsFirstActivation()
    {
        SceneObject hidden = null!;
        fx.Load(_ =>
        {
            hidden = new SceneObject("Hidden");
            hidden.AddComponent<Probe>(p => p.Label = "h");
            hidden.SetActive(false);
        });
        // Frames pass without a single hook, so Awake belongs to the first activation and not to
        // the load.
        fx.Host.RunFrames(3);
        Assert.Empty(Probe.Journal);

        hidden.SetActive(true);
        Assert.Equal(["h.Awake", "h.OnEnable"], Probe.Journal);
        fx.Host.Frame();
        Assert.Equal(["h.Awake", "h.OnEnable", "h.Start", "h.Update"], Probe.Journal);
    }

    [Fact]
    public void DeactivationDisablesDescendantsStopsCoroutinesButKeepsScheduledCalls()
    {
        Probe parent = null!, child = null!;
        fx.Load(_ =>
        {
            var a = new SceneObject("A");
            parent = a.AddComponent<Probe>(p => p.Label = "a");
            child = new SceneObject("B", a.Transform).AddComponent<Probe>(p => p.Label = "b");
        });
        fx.Host.Frame();
        var ticks = 0;
        // The coroutine adds one tick per frame, so an unchanged count after deactivation shows
        // that it was stopped.
        parent.StartCoroutine(Count());
        parent.InvokeRepeating(nameof(Probe.Ping), 0.1f, 0.1f);
        // Clearing here leaves the journal with just what deactivation and the scheduled calls
        // add.
        Probe.Journal.Clear();

        parent.SceneObject.SetActive(false);
        Assert.Equal(["a.OnDisable", "b.OnDisable"], Probe.Journal);
        var ticksAtDeactivation = ticks;
        var childUpdates = child.Updates;
        // With a period of 0.1 s, 0.35 s covers the calls at 0.1, 0.2 and 0.3 s: three pings, with
        // a margin against rounding.
        fx.Host.RunSeconds(0.35f);

        Assert.Equal(ticksAtDeactivation, ticks);
        Assert.Equal(3, Probe.Journal.Count(e => e == "a.Ping"));
        Assert.Equal(childUpdates, child.Updates);

        IEnumerator Count()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }
    }

    [Fact]
    public void AHookThatThrowsIsLoggedAndTheFrameGoesOn()
    {
        Probe other = null!;
        fx.Load(_ =>
        {
            // Bad is created first, so its Start throws before Good has had its turn; Good's one
            // Update shows the frame carried on. The log names the scene object, Bad, not the
            // probe's label.
            new SceneObject("Bad").AddComponent<Probe>(p => { p.Label = "bad"; p.ThrowInStart = true; });
            other = new SceneObject("Good").AddComponent<Probe>(p => p.Label = "good");
        });
        fx.Host.Frame();

        Assert.True(fx.LogSink.Contains(LogLevel.Error, "Probe.Start threw on Bad"));
        Assert.Equal(1, other.Updates);
    }

    [Fact]
    public void DestroyTakesEffectAtTheEndOfTheFrame()
    {
        Probe probe = null!;
        fx.Load(_ => probe = new SceneObject("A").AddComponent<Probe>(p => p.Label = "a"));
        fx.Host.Frame();
        Probe.Journal.Clear();

        Component.Destroy(probe.SceneObject);
        // Destroy just marks the object here; the hooks and the removal come with the next frame.
        Assert.True(probe.IsAlive());
        fx.Host.Frame();

        Assert.False(probe.IsAlive());
        // The frame's Update leaves no entry because Probe journals its first Update alone, and
        // that ran before the clear.
        Assert.Equal(["a.OnDisable", "a.OnDestroy"], Probe.Journal);
        Assert.Null(Scene.Find("A"));
    }

    [Fact]
    public void StoredSceneValuesApplyAfterTheEditorReset()
    {
        Resettable r = null!;
        // Reset sets Value to 1 before the callback sets 7; in the reverse order the stored value
        // would be lost.
        fx.Load(_ => r = new SceneObject("R").AddComponent<Resettable>(x => x.Value = 7));
        Assert.Equal(7, r.Value);
        Assert.True(r.WasReset);
    }

    [Fact]
    public void UnloadingDisablesEverythingThenDestroysEverything()
    {
        fx.Load(_ =>
        {
            new SceneObject("A").AddComponent<Probe>(p => p.Label = "a");
            new SceneObject("B").AddComponent<Probe>(p => p.Label = "b");
        });
        fx.Host.AddScene("Next", _ => { });
        Probe.Journal.Clear();

        // LoadScene only requests the change, as the empty journal on the next line shows.
        SceneManager.LoadScene("Next");
        Assert.Empty(Probe.Journal);
        fx.Host.Frame();

        // The filter keeps OnDisable and OnDestroy and leaves out other hooks of that frame. Both
        // probes are disabled before either is destroyed, so an OnDisable can still reach its
        // neighbours.
        Assert.Equal(["a.OnDisable", "b.OnDisable", "a.OnDestroy", "b.OnDestroy"], Probe.Journal.Where(e => e.Contains(".OnD")));
        Assert.Equal("Next", SceneManager.GetActiveScene()!.Name);
    }

    private sealed class Resettable : Behaviour
    {
        public int Value;
        public bool WasReset;

        protected override void Reset()
        {
            WasReset = true;
            Value = 1;
        }
    }
}
