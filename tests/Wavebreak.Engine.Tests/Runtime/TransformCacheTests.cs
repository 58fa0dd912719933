/*
 * Checks that cached world values of transforms and rects follow each change to the objects above
 * them. The tests share one pattern: read a value so that it is cached, change something in the
 * tree, then compare the new reading with a known or freshly composed result. Composed supplies
 * the uncached answer for the random test, and AssertNear allows for rounding where rotation is
 * involved.
 */
using System.Numerics;

namespace Wavebreak.Engine.Tests;

[Collection(EngineCollection.Name)]
public sealed class TransformCacheTests : IDisposable
{
    private readonly EngineFixture fx = new();

    public void Dispose() => fx.Dispose();

    /// <summary>
    /// The 90° turn carries the child's (1, 0) to (0, 1), so it starts at (1, 1). With scale (2, 3)
    /// the offset is first stretched to (2, 0), then turned to (0, 2), giving (1, 2); turning
    /// before scaling would give (1, 3).
    /// </summary>
    public static TheoryData<string, Vector3, Vector3> ParentChanges => new()
    {
        // change to the parent (at (1, 0), turned 90°, child at local (1, 0)) → child's world position
        { "none", Vector3.Zero, new Vector3(1, 1, 0) },
        { "move", new Vector3(3, 0, 0), new Vector3(3, 1, 0) },
        { "world move", new Vector3(-2, 5, 0), new Vector3(-2, 6, 0) },
        { "scale", new Vector3(2, 3, 1), new Vector3(1, 2, 0) },
        { "turn", new Vector3(0, 0, 180), new Vector3(0, 0, 0) },
        { "grandparent move", new Vector3(10, 0, 0), new Vector3(11, 1, 0) },
    };

    [Theory]
    [MemberData(nameof(ParentChanges))]
    public void AMovedParentMovesItsChildrensWorldValues(string change, Vector3 value, Vector3 expected)
    {
        Transform top = null!, parent = null!, child = null!;
        fx.Load(_ =>
        {
            top = new SceneObject("Top").Transform;
            parent = new SceneObject("Parent", top).Transform;
            child = new SceneObject("Child", parent).Transform;
        });
        parent.LocalPosition = new Vector3(1, 0, 0);
        parent.LocalEulerAngles = new Vector3(0, 0, 90);
        child.LocalPosition = new Vector3(1, 0, 0);
        // Fills the cache before the change. Without this read the child would be computed for the
        // first time below, and a missing invalidation would go unnoticed.
        _ = child.Position;

        // "none" matches no case, so that row checks the starting place itself.
        switch (change)
        {
            case "move": parent.LocalPosition = value; break;
            case "world move": parent.Position = value; break;
            case "scale": parent.LocalScale = value; break;
            case "turn": parent.LocalEulerAngles = value; break;
            case "grandparent move": top.Position = value; break;
        }

        AssertNear(expected, child.Position);
        // The child's local point taken through the parent must land where the child is, so the
        // parent's own cached values are checked as well.
        AssertNear(expected, parent.TransformPoint(new Vector3(1, 0, 0)));
    }

    /// <summary>
    /// Random edits anywhere in a small tree (local and world sets, reparenting with and without keeping
    /// the world place) with reads in between: every cached value must equal one composed afresh from the
    /// local values up the chain.
    /// </summary>
    [Fact]
    public void ACachedValueIsNeverStale()
    {
        var nodes = new Transform[7];
        fx.Load(_ =>
        {
            for (var i = 0; i < nodes.Length; i++)
            {
                // Node i hangs below node (i - 1) / 2: 1 and 2 below 0, 3 and 4 below 1, 5 and 6
                // below 2.
                nodes[i] = new SceneObject("N" + i, i == 0 ? null : nodes[(i - 1) / 2]).Transform;
            }
        });
        // The fixed seed repeats the same edits on each run, so a failure can be reproduced.
        var random = new Random(7);
        // Gives values from -2 up to 2.
        float Next() => (float)(random.NextDouble() * 4 - 2);

        for (var step = 0; step < 400; step++)
        {
            var node = nodes[random.Next(nodes.Length)];
            switch (random.Next(6))
            {
                case 0: node.LocalPosition = new Vector3(Next(), Next(), 0); break;
                case 1: node.Position = new Vector3(Next(), Next(), 0); break;
                case 2: node.LocalEulerAngles = new Vector3(0, 0, Next() * 90); break;
                // X is mirrored or left alone and Y stays between 0.5 and 1.5, so no scale becomes
                // zero.
                case 3: node.LocalScale = new Vector3(Next() < 0 ? -1 : 1, 1 + Next() * 0.25f, 1); break;
                case 4:
                    var other = nodes[random.Next(nodes.Length)];
                    // Hanging a node below its own descendant would close a loop, and Composed
                    // would then climb parents without end.
                    if (!other.IsChildOf(node))
                    {
                        node.SetParent(other, random.Next(2) == 0);
                    }

                    break;
                case 5: node.SetParent(null); break;
            }

            // Reading some nodes warms their caches, so later edits must reach them.
            var read = nodes[random.Next(nodes.Length)];
            _ = read.Position;
            foreach (var n in nodes)
            {
                var (position, rotation, scale) = Composed(n);
                // These comparisons have no tolerance, so Composed must do the same arithmetic in
                // the same order as the engine; an equivalent formula that rounds differently
                // would fail.
                Assert.Equal(position, n.Position);
                Assert.Equal(rotation, n.Rotation);
                Assert.Equal(scale, n.LossyScale);
            }
        }
    }

    [Fact]
    public void ACopyOfAWarmTemplateTakesItsOwnPlace()
    {
        SceneObject template = null!, holder = null!;
        Transform model = null!;
        fx.Load(_ =>
        {
            holder = new SceneObject("Holder");
            holder.Transform.Position = new Vector3(4, 2, 0);
            template = new SceneObject("Enemy");
            model = new SceneObject("Model", template.Transform).Transform;
            model.LocalPosition = new Vector3(0, 0.5f, 0);
        });
        // Warms the template's child at (0, 0.5), a world position its copy must not inherit.
        // Below the holder at (4, 2) the copied child belongs at (4, 2.5).
        _ = model.Position;

        var copy = SceneObject.Instantiate(template, holder.Transform);

        AssertNear(new Vector3(4, 2.5f, 0), copy.Transform.Find("Model")!.Position);
    }

    [Fact]
    public void AResizedPanelMovesItsAnchoredChildsWorldRect()
    {
        RectTransform panel = null!, corner = null!;
        fx.Load(_ =>
        {
            panel = UiBuild.Rect("Panel", UiBuild.Canvas().Transform, 0, 0, 200, 100).RectTransform!;
            corner = SceneObject.CreateUI("Corner", panel).RectTransform!;
            corner.AnchorMin = corner.AnchorMax = Vector2.One;
            corner.SizeDelta = new Vector2(10, 10);
        });
        // The panel spans (0, 0) to (200, 100). The corner is anchored at its top right and
        // centred there, so its 10 by 10 rect starts 5 short on both axes.
        Assert.Equal(new Rect(195, 95, 10, 10), corner.GetWorldRect());

        panel.SizeDelta = new Vector2(400, 300);
        Assert.Equal(new Rect(395, 295, 10, 10), corner.GetWorldRect());
        // Moving the pivot to the top right puts that corner of the panel at the origin, so the
        // child's rect starts at (-5, -5).
        panel.Pivot = Vector2.One;
        Assert.Equal(new Rect(-5, -5, 10, 10), corner.GetWorldRect());
    }

    /// <summary>World values composed from scratch, the way the cache must agree with.</summary>
    private static (Vector3 Position, Quaternion Rotation, Vector3 Scale) Composed(Transform t)
    {
        // The recursion ends at a root, whose local values are its world values.
        if (t.Parent == null)
        {
            return (t.LocalPosition, t.LocalRotation, t.LocalScale);
        }

        var (position, rotation, scale) = Composed(t.Parent);
        // The local position is scaled, then turned, then added to the parent's position. Scales
        // multiply per axis, without regard to rotation.
        return (position + Vector3.Transform(t.LocalPosition * scale, rotation), Quaternion.Normalize(rotation * t.LocalRotation),
            scale * t.LocalScale);
    }

    /// <summary>
    /// Turns by 90° or 180° leave small float errors, so the distance is compared with a tolerance.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
