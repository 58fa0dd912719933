/*
 * Checks how anchors, pivot, size and scale turn into rectangles in canvas units, and how the two
 * ways of stating a position agree. Every test builds a canvas with UiBuild inside the fixture's
 * load step and reads the geometry straight afterwards, without running a frame, so the values
 * must be worked out when asked for.
 */
using System.Numerics;

namespace Wavebreak.Engine.Tests;

[Collection(EngineCollection.Name)]
public sealed class RectTransformTests : IDisposable
{
    private readonly EngineFixture fx = new();

    public void Dispose() => fx.Dispose();

    /// <summary>
    /// The parent is 1000 by 800. In the second case the anchor is its top-left corner (0, 800);
    /// adding (10, -20) puts the pivot at (10, 780), and as the pivot is the child's top-left, its
    /// bottom is 780 - 50 = 730. Where the anchors are apart, the size delta is added to the
    /// distance between them: 1000 - 20 = 980.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, float, Rect> Cases => new()
    {
        // anchor min, anchor max, pivot, anchored position, size delta, scale → rect in canvas units
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(100, 50), 1f, new Rect(450, 375, 100, 50) },
        { new(0f, 1f), new(0f, 1f), new(0f, 1f), new(10, -20), new(100, 50), 1f, new Rect(10, 730, 100, 50) },
        { Vector2.Zero, Vector2.One, new(0.5f, 0.5f), Vector2.Zero, new(-20, -20), 1f, new Rect(10, 10, 980, 780) },
        { new(0f, 0f), new(1f, 0f), new(0.5f, 0f), new(0, 5), new(0, 40), 1f, new Rect(0, 5, 1000, 40) },
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0f, 0f), Vector2.Zero, new(100, 100), 2f, new Rect(500, 400, 200, 200) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void WorldRectFollowsAnchorsPivotAndScale(Vector2 min, Vector2 max, Vector2 pivot, Vector2 position, Vector2 size, float scale, Rect expected)
    {
        RectTransform rect = null!;
        fx.Load(_ =>
        {
            var panel = UiBuild.Rect("Panel", UiBuild.Canvas().Transform, 0, 0, 1000, 800);
            rect = SceneObject.CreateUI("Child", panel.Transform).RectTransform!;
            rect.AnchorMin = min;
            rect.AnchorMax = max;
            rect.Pivot = pivot;
            rect.AnchoredPosition = position;
            rect.SizeDelta = size;
            rect.LocalScale = new Vector3(scale);
        });

        Assert.Equal(expected, rect.GetWorldRect());
    }

    [Fact]
    public void LocalPositionAndAnchoredPositionDescribeTheSamePlace()
    {
        RectTransform title = null!, panel = null!;
        fx.Load(_ =>
        {
            panel = UiBuild.Rect("Panel_EndGame", UiBuild.Canvas().Transform, 0, 0, 1000, 800).RectTransform!;
            panel.Pivot = new Vector2(0.5f, 0.5f);
            title = SceneObject.CreateUI("img_Title_End_Game", panel).RectTransform!;
            title.AnchorMin = title.AnchorMax = new Vector2(0.5f, 1f);
        });

        title.LocalPosition = new Vector3(-930, 0, 0);

        // LocalPosition counts from the parent's pivot, here its centre, and AnchoredPosition from
        // the anchor, here the top edge 400 above it. The same place is therefore y 0 in one and
        // -400 in the other.
        Assert.Equal(new Vector2(-930, -400), title.AnchoredPosition);
        panel.SizeDelta = new Vector2(1000, 1000);
        // The anchored position is what stays fixed when the parent grows: the top edge is now 500
        // above the centre, and 500 - 400 = 100.
        Assert.Equal(new Vector3(-930, 100, 0), title.LocalPosition);
    }

    [Fact]
    public void OverlayCanvasFillsTheScreenInReferenceUnits()
    {
        Canvas canvas = null!;
        // Width gives the scale, 540 / 1080 = 0.5, where height would give 0.625. The canvas is
        // then 1200 / 0.5 = 2400 units tall, more than the reference 1920.
        fx.Host.Presentation.ScreenSize = new Vector2(540, 1200);
        fx.Load(_ => canvas = UiBuild.Canvas().GetComponent<Canvas>()!);

        Assert.Equal(0.5f, canvas.ScaleFactor);
        Assert.Equal(new Rect(0, 0, 1080, 2400), canvas.RectTransform!.GetWorldRect());
        Assert.Equal(new Vector2(100, 200), canvas.ScreenToCanvasPoint(new Vector2(50, 100)));
    }
}
