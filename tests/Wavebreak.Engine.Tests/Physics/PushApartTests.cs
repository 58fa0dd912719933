/*
 * Checks how the physics step separates solid circles that overlap, and how a kinematic body is
 * moved on request. Each test builds its objects while the fixture loads a scene, then runs the
 * host so that physics steps happen, and reads the resulting positions. Positions change only
 * inside a step, so asserting before the host has run would see the starting layout.
 */
using System.Numerics;

namespace Wavebreak.Engine.Tests;

[Collection(EngineCollection.Name)]
public sealed class PushApartTests : IDisposable
{
    private const float Radius = 0.25f;

    private readonly EngineFixture fx = new();

    public void Dispose() => fx.Dispose();

    /// <summary>A solid circle; body "dynamic", "kinematic" or "none" (static).</summary>
    private static Transform Solid(string name, Vector2 at, string body = "dynamic", float mass = 1f)
    {
        var root = new SceneObject(name);
        root.Transform.Position = new Vector3(at, 0f);
        if (body != "none")
        {
            root.AddComponent<Rigidbody2D>(b =>
            {
                b.IsKinematic = body == "kinematic";
                b.Mass = mass;
            });
        }

        // The circle sits on a child, as on the actors: the body it moves is the root.
        new SceneObject("Hit", root.Transform).AddComponent<CircleCollider2D>(c => c.Radius = Radius);
        return root.Transform;
    }

    [Fact]
    public void AStackedCrowdSpreadsOut()
    {
        var crowd = new List<Transform>();
        fx.Load(_ =>
        {
            // All sixteen start on one point, where no pair has a direction to be pushed along,
            // and their mass is 0, so the solver must cope with both.
            for (var i = 0; i < 16; i++)
            {
                crowd.Add(Solid($"E{i}", Vector2.Zero, mass: 0f));
            }
        });
        fx.Host.RunSeconds(2f);

        for (var i = 0; i < crowd.Count; i++)
        {
            for (var j = i + 1; j < crowd.Count; j++)
            {
                // Two radii make 0.5, so a pair passes from just above 0.48; the 0.02 leaves room
                // for a little remaining overlap.
                var gap = Vector3.Distance(crowd[i].Position, crowd[j].Position);
                Assert.True(gap > 2 * Radius - 0.02f, $"E{i} and E{j} are {gap} apart");
            }
        }
    }

    /// <summary>
    /// The circles need 0.5 between centres and have 0.3, so 0.2 is shared out. Each side moves by
    /// the other's part of the total mass: with masses 1 and 3, A moves 0.2 * 3/4 = 0.15 and B
    /// 0.05. A side that cannot move leaves the whole 0.2 to the other.
    /// </summary>
    public static TheoryData<string, float, string, float, float, float> Shares => new()
    {
        // kinds and masses of A (at 0) and B (at 0.3); where each ends on x after the push
        { "dynamic", 1f, "dynamic", 1f, -0.1f, 0.4f },
        { "dynamic", 1f, "dynamic", 3f, -0.15f, 0.35f },
        { "kinematic", 1f, "dynamic", 1f, 0f, 0.5f },
        { "none", 1f, "dynamic", 1f, 0f, 0.5f },
        { "dynamic", 1f, "none", 1f, -0.2f, 0.3f },
        { "kinematic", 1f, "kinematic", 1f, 0f, 0.3f },
        { "kinematic", 1f, "none", 1f, 0f, 0.3f },
    };

    [Theory]
    [MemberData(nameof(Shares))]
    public void OverlapIsSharedByMassAndFixedSolidsPushFully(string kindA, float massA, string kindB, float massB, float endA, float endB)
    {
        Transform a = null!, b = null!;
        fx.Load(_ =>
        {
            a = Solid("A", Vector2.Zero, kindA, massA);
            b = Solid("B", new Vector2(0.3f, 0f), kindB, massB);
        });
        fx.Host.RunFrames(2);

        // The expected ends are those of a single push, so the two frames must hold exactly one
        // step.
        Assert.Equal(1, fx.Host.FixedSteps);
        Assert.Equal(endA, a.Position.X, 4);
        Assert.Equal(endB, b.Position.X, 4);
        Assert.Equal(0f, a.Position.Y + b.Position.Y, 4);
    }

    [Fact]
    public void MovePositionAppliesAtTheNextPhysicsStepKeepingDepth()
    {
        Rigidbody2D body = null!;
        fx.Load(_ =>
        {
            var obj = new SceneObject("P");
            obj.Transform.Position = new Vector3(0f, 0f, 3f);
            body = obj.AddComponent<Rigidbody2D>(b => b.IsKinematic = true);
        });

        body.MovePosition(new Vector2(1f, 2f));
        // The request is only stored here; the body still reports its old place until the step.
        Assert.Equal(Vector2.Zero, body.Position);
        fx.Host.RunFrames(2);
        Assert.Equal(new Vector3(1f, 2f, 3f), body.Transform.Position);
    }
}
