/*
 * Checks when trigger enter and exit hooks fire, for whom and in which order. Each test loads
 * circles carrying probes, steps the host, and compares what the probes wrote to one static
 * journal. Reading the journal also empties it, so each comparison covers only what happened since
 * the last read. Setup contacts must therefore be read away before the change under test.
 */
using System.Numerics;

namespace Wavebreak.Engine.Tests;

[Collection(EngineCollection.Name)]
public sealed class TriggerTests : IDisposable
{
    private readonly EngineFixture fx = new();

    /// <summary>
    /// The journal is static and outlives a test, while xUnit builds a new instance for each one,
    /// so entries left by an earlier test are dropped here.
    /// </summary>
    public TriggerTests() => TriggerProbe.Journal.Clear();

    public void Dispose() => fx.Dispose();

    private static List<string> Journal => TriggerProbe.Journal;

    /// <summary>A circle of radius 0.5 with a probe, optionally on its own body.</summary>
    private static SceneObject Circle(string name, float x, bool trigger, bool body = true, Transform? parent = null, string onEnter = "")
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.Position = new Vector3(x, 0f, 0f);
        if (body)
        {
            obj.AddComponent<Rigidbody2D>(b => b.IsKinematic = true);
        }

        // The radius is left at the collider's default, so two unscaled circles meet when their
        // centres are less than 1 apart.
        obj.AddComponent<CircleCollider2D>(c => c.IsTrigger = trigger);
        obj.AddComponent<TriggerProbe>(p => p.OnEnter = onEnter);
        return obj;
    }

    /// <summary>
    /// Two frames after a load already hold a physics step, so three give the contacts time to be
    /// updated.
    /// </summary>
    private void Steps() => fx.Host.RunFrames(3);

    private List<string> Take()
    {
        // Copied before clearing, because the journal is the very list the probes go on writing
        // to.
        var taken = Journal.ToList();
        Journal.Clear();
        return taken;
    }

    [Fact]
    public void EnterFiresOncePerEntryAndExitOnLeaving()
    {
        SceneObject b = null!;
        fx.Load(_ =>
        {
            Circle("A", 0f, trigger: true);
            b = Circle("B", 5f, trigger: false, body: false);
        });
        Steps();
        Assert.Empty(Take());

        // The radii add up to 1: at 0.8 the circles overlap, at 1.2 they are apart, at 0.9 they
        // overlap again. The steps in between, with nothing moved, must stay silent.
        b.Transform.Position = new Vector3(0.8f, 0f, 0f);
        Steps();
        Assert.Equal(["A>B", "B>A"], Take());
        Steps();
        Assert.Empty(Take());

        b.Transform.Position = new Vector3(1.2f, 0f, 0f);
        Steps();
        Assert.Equal(["A<B", "B<A"], Take());

        b.Transform.Position = new Vector3(0.9f, 0f, 0f);
        Steps();
        Assert.Equal(["A>B", "B>A"], Take());
    }

    /// <summary>
    /// Columns are A's and B's trigger flags, where the bodies are, and whether hooks fire. One
    /// trigger is enough, and no body is needed at all. With "shared" the only body is on the
    /// parent, so both circles belong to it and never meet.
    /// </summary>
    public static TheoryData<bool, bool, string, bool> Pairs => new()
    {
        { true, false, "own", true },
        { true, true, "own", true },
        { true, false, "none", true },
        { false, false, "own", false },
        { false, false, "none", false },
        { true, true, "shared", false },
        { true, false, "shared", false },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void OnlyTriggerPairsOfDifferentBodiesEnter(bool aTrigger, bool bTrigger, string bodies, bool enters)
    {
        fx.Load(_ =>
        {
            var root = new SceneObject("Root");
            if (bodies == "shared")
            {
                root.AddComponent<Rigidbody2D>(b => b.IsKinematic = true);
            }

            Circle("A", 0f, aTrigger, bodies == "own", root.Transform);
            Circle("B", 0.5f, bTrigger, bodies == "own", root.Transform);
        });
        Steps();
        Assert.Equal(enters ? ["A>B", "B>A"] : [], Take());
    }

    /// <summary>
    /// An inactive or destroyed object no longer hears its own exit, so only A reports. Disabling
    /// just the collider leaves B's probe active, and both sides report.
    /// </summary>
    [Theory]
    [InlineData("deactivate", new[] { "A<B" })]
    [InlineData("destroy", new[] { "A<B" })]
    [InlineData("disable collider", new[] { "A<B", "B<A" })]
    public void ASideGoingAwayExitsTheSidesStillThere(string how, string[] exits)
    {
        SceneObject b = null!;
        fx.Load(_ =>
        {
            Circle("A", 0f, trigger: true);
            b = Circle("B", 0.5f, trigger: true);
        });
        Steps();
        Take();

        switch (how)
        {
            case "deactivate":
                b.SetActive(false);
                break;
            case "destroy":
                Component.Destroy(b);
                break;
            default:
                b.GetComponent<CircleCollider2D>()!.Enabled = false;
                break;
        }

        Steps();
        Assert.Equal(exits, Take());
        Assert.Equal(0, fx.Host.Physics.ContactCount);
    }

    [Fact]
    public void PooledObjectReactivatedElsewhereInTheSameFrameGetsAFreshEnter()
    {
        SceneObject b = null!;
        fx.Load(_ =>
        {
            Circle("A", 0f, trigger: true);
            Circle("C", 10f, trigger: true);
            b = Circle("B", 0.5f, trigger: true);
        });
        Steps();
        Take();

        // All three calls happen between two steps, so no step ever sees B inactive. The old
        // contact must still end for A, and B, switched off in the meantime, hears no exit from
        // it.
        b.SetActive(false);
        b.Transform.Position = new Vector3(10.5f, 0f, 0f);
        b.SetActive(true);
        Steps();

        Assert.Equal(["A<B", "C>B", "B>C"], Take());
    }

    [Fact]
    public void ReactivatedInPlaceExitsAndEntersAgain()
    {
        SceneObject b = null!;
        fx.Load(_ =>
        {
            Circle("A", 0f, trigger: true);
            b = Circle("B", 0.5f, trigger: true);
        });
        Steps();
        Take();

        // The circles overlap at every step, so comparing overlaps alone would report nothing;
        // switching B off and on must still count as leaving and coming back.
        b.SetActive(false);
        b.SetActive(true);
        Steps();

        Assert.Equal(["A<B", "A>B", "B>A"], Take());
    }

    // Destroy takes effect at the end of the frame, so the destroyed object still hears its other contact.
    [Theory]
    [InlineData("deactivate", "A>B B>A", "B<A")]
    [InlineData("destroy", "A>B B>A A>C C>A", "B<A C<A")]
    [InlineData("move", "A>B B>A A>C C>A", "A<B B<A A<C C<A")]
    public void AHookThatRemovesOrMovesItsOwnObjectIsSafe(string onEnter, string firstStep, string nextStep)
    {
        fx.Load(_ =>
        {
            Circle("A", 0f, trigger: true, onEnter: onEnter);
            Circle("B", 0.5f, trigger: true);
            Circle("C", -0.5f, trigger: true);
        });
        // Two frames hold one step, which separates what that step reports from what the next one
        // does. B and C are exactly 1 apart, the sum of their radii, and touching is not a
        // contact. When A deactivates itself on meeting B, B still hears the enter but the pair
        // with C never starts; when A only moves away, the pair with C is still reported in that
        // step.
        fx.Host.RunFrames(2);
        Assert.Equal(firstStep, string.Join(' ', Take()));
        Steps();
        Assert.Equal(nextStep, string.Join(' ', Take()));
        Steps();
        Assert.Empty(Take());
        Assert.Equal(0, fx.LogSink.Count(LogLevel.Error));
    }

    [Fact]
    public void AReceiverAddedInPlayIsCalledOnTheNextContact()
    {
        SceneObject a = null!, b = null!;
        fx.Load(_ =>
        {
            a = new SceneObject("A");
            a.AddComponent<CircleCollider2D>(c => c.IsTrigger = true);
            b = Circle("B", 0.5f, trigger: false);
        });
        Steps();
        Assert.Equal(["B>A"], Take());

        // The contact is already running, so the new probe gets no late enter, yet it does hear
        // the exit of that same contact.
        a.AddComponent<TriggerProbe>();
        b.Transform.Position = new Vector3(3f, 0f, 0f);
        Steps();
        b.Transform.Position = new Vector3(0.5f, 0f, 0f);
        Steps();
        Assert.Equal(["A<B", "B<A", "A>B", "B>A"], Take());
    }

    /// <summary>
    /// Scale multiplies radius and offset; its sign mirrors the offset but not the radius. With 2,
    /// 0.5 and 2.4, A's centre lies at 1 with radius 1, so the distance 1.4 is under 1 + 0.5. With
    /// -1 and 0.5 the centre lies at -0.5, and 1.9 is too far.
    /// </summary>
    public static TheoryData<float, float, float, bool> Placements => new()
    {
        // parent scale, collider offset x, other's x; circles of radius 0.5 (before scale)
        { 1f, 0f, 1.1f, false },
        { 2f, 0f, 1.4f, true },
        { -2f, 0f, 1.4f, true },
        { 1f, 0.5f, 1.4f, true },
        { -1f, 0.5f, 1.4f, false },
        { 2f, 0.5f, 2.4f, true },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void CirclesFollowTheWorldScaleAndTheTransformedOffset(float scale, float offsetX, float otherX, bool enters)
    {
        fx.Load(_ =>
        {
            var parent = new SceneObject("P");
            parent.Transform.LocalScale = new Vector3(scale, scale, 1f);
            var a = Circle("A", 0f, trigger: true, parent: parent.Transform);
            a.GetComponent<CircleCollider2D>()!.Offset = new Vector2(offsetX, 0f);
            Circle("B", otherX, trigger: false, body: false);
        });
        Steps();
        Assert.Equal(enters, Take().Contains("A>B"));
    }

    [Fact]
    public void CirclesFarLargerThanTheCrowdMeetEveryoneOnce()
    {
        fx.Load(_ =>
        {
            for (var i = 0; i < 12; i++)
            {
                // The small circles carry no probe, so only Big and Other write to the journal.
                // They run from x = -4 to 4.8, all within Big's reach of 5 + 0.1.
                var small = new SceneObject($"S{i}");
                small.Transform.Position = new Vector3(i * 0.8f - 4f, 0.3f, 0f);
                small.AddComponent<CircleCollider2D>(c => c.Radius = 0.1f);
            }

            var big = Circle("Big", 0f, trigger: true);
            big.GetComponent<CircleCollider2D>()!.Radius = 5f;
            var other = Circle("Other", 1f, trigger: true);
            other.GetComponent<CircleCollider2D>()!.Radius = 4f;
        });
        Steps();

        var heard = Take();
        // Twelve small circles and Other make 13.
        Assert.Equal(13, heard.Count(e => e.StartsWith("Big>", StringComparison.Ordinal)));
        Assert.Single(heard, "Other>Big");
        // A pair found more than once, as can happen when a large circle is looked up from several
        // places, would show as a repeated entry.
        Assert.Equal(heard.Count, heard.Distinct().Count());
    }
}
