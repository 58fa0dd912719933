/*
 * Checks a ScrollRect's layout, dragging, wheel, clamping, bar and glide against one list built in
 * the constructor, which xUnit runs anew for each case. The ten rows make the content 10 * 100 + 9
 * * 10 = 1090 tall; less the 300 of the viewport, that leaves 790 to scroll, the limit many tests
 * expect. Tests move the pointer or change the rows, step frames so that the change takes effect,
 * and read ScrolledBy.
 */
using System.Numerics;

namespace Wavebreak.Engine.Tests;

[Collection(EngineCollection.Name)]
public sealed class ScrollRectTests : IDisposable
{
    private readonly EngineFixture fx = new();
    private ScrollRect scroll = null!;
    private RectTransform content = null!;
    private RectTransform viewport = null!;

    public ScrollRectTests()
    {
        // A viewport 300 tall at y 500..800 holding ten rows of 100 with 10 between them.
        fx.Load(_ =>
        {
            var canvas = UiBuild.Canvas();
            var view = UiBuild.Rect("Scroll_View", canvas.Transform, 100, 500, 400, 300);
            view.AddComponent<Image>();
            viewport = UiBuild.Rect("Viewport", view.Transform, 0, 0, 400, 300).RectTransform!;
            var contentObj = SceneObject.CreateUI("Content", viewport);
            content = contentObj.RectTransform!;
            // Anchored to the viewport's top edge and as wide as it, with the pivot at the top,
            // the content hangs down from that edge; it starts unscrolled, and a change of height
            // moves its bottom.
            content.AnchorMin = new Vector2(0f, 1f);
            content.AnchorMax = new Vector2(1f, 1f);
            content.Pivot = new Vector2(0.5f, 1f);
            content.SizeDelta = Vector2.Zero;
            for (var i = 0; i < 10; i++)
            {
                // The position given here does not last: the scroll rect's layout stacks the rows.
                UiBuild.Rect($"Row{i}", content, 0, 0, 380, 100).AddComponent<Image>();
            }

            scroll = view.AddComponent<ScrollRect>(s =>
            {
                s.Content = content;
                s.Viewport = viewport;
                s.Spacing = new Vector2(0f, 10f);
            });
        });
        fx.Host.Frame();
    }

    public void Dispose() => fx.Dispose();

    /// <summary>
    /// How far the content's top stands above the viewport's top: 0 at the start of the list, 790
    /// at its end.
    /// </summary>
    private float ScrolledBy => content.GetWorldRect().YMax - viewport.GetWorldRect().YMax;

    /// <summary>
    /// Moves in four equal steps with a frame after each, then releases and runs one frame. A glide
    /// may go on in later frames, so tests that compare exact distances read ScrolledBy straight
    /// after it.
    /// </summary>
    private void Drag(Vector2 from, Vector2 to)
    {
        fx.Backend.Press(from);
        fx.Host.Frame();
        for (var i = 1; i <= 4; i++)
        {
            fx.Backend.MoveTo(Vector2.Lerp(from, to, i / 4f));
            fx.Host.Frame();
        }

        fx.Backend.Release();
        fx.Host.Frame();
    }

    [Fact]
    public void VerticalLayoutStacksActiveRowsFromTheTopAndSizesTheContent()
    {
        content.GetChild(1).SceneObject.SetActive(false);
        fx.Host.Frame();

        // The hidden row takes neither height nor spacing: 980 in all. Rows 380 wide are centred
        // in 400, hence x = 100 + 10. Row 0 starts at 800 - 100 = 700, and row 2 follows directly
        // at 700 - 10 - 100 = 590.
        Assert.Equal(9 * 100 + 8 * 10, content.Size.Y);
        Assert.Equal(new Rect(110, 700, 380, 100), ((RectTransform)content.GetChild(0)).GetWorldRect());
        Assert.Equal(new Rect(110, 590, 380, 100), ((RectTransform)content.GetChild(2)).GetWorldRect());
    }

    [Theory]
    [InlineData(0f, 200f, 200f)] // dragged up inside the viewport
    [InlineData(0f, 5000f, 790f)] // clamped at the last row
    [InlineData(0f, -300f, 0f)] // cannot pull the top below the viewport's top
    public void DragInsideTheViewportScrollsClamped(float dx, float dy, float expected)
    {
        Drag(new Vector2(300, 600), new Vector2(300 + dx, 600 + dy));

        Assert.Equal(expected, ScrolledBy, 3);
    }

    [Fact]
    public void PressOutsideTheViewportDoesNotScroll()
    {
        // The scroll view's own image reaches the press, but the viewport does not contain it.
        viewport.SizeDelta = new Vector2(400, 200);
        fx.Host.Frame();

        // The viewport now covers y 500..700, so 750 is above it but still on the view's image,
        // which reaches 800.
        Drag(new Vector2(300, 750), new Vector2(300, 1200));

        Assert.Equal(0f, ScrolledBy, 3);
    }

    [Fact]
    public void RowsClippedOutOfTheViewportTakeNoPress()
    {
        // Unscrolled, Row3 lies at y 370..470 and so contains this point, but the viewport ends at
        // 500 and clips it.
        var hit = EventSystem.Current!.Raycast(new Vector2(300, 450));

        Assert.Null(hit);
        Assert.Equal("Row0", EventSystem.Current.Raycast(new Vector2(300, 750))!.Name);
    }

    [Fact]
    public void WheelScrollsOnlyOverTheViewportAndStaysClamped()
    {
        fx.Backend.MoveTo(new Vector2(300, 600));
        fx.Backend.Scroll = -2f;
        fx.Host.Frame();
        Assert.Equal(2 * scroll.ScrollSensitivity, ScrolledBy, 3);

        fx.Backend.Scroll = 10f;
        fx.Host.Frame();
        Assert.Equal(0f, ScrolledBy, 3);

        fx.Backend.MoveTo(new Vector2(900, 600));
        // Scrolling towards the end is what makes this check count: from 0, a turn the other way
        // would be clamped and look the same as being ignored.
        fx.Backend.Scroll = -2f;
        fx.Host.Frame();
        Assert.Equal(0f, ScrolledBy, 3);
    }

    [Fact]
    public void ContentShrinkingBelowTheScrolledPlaceIsPulledBack()
    {
        scroll.VerticalNormalizedPosition = 0f;
        Assert.Equal(790f, ScrolledBy, 3);

        for (var i = 3; i < 10; i++)
        {
            content.GetChild(i).SceneObject.SetActive(false);
        }

        // Three rows are left, 3 * 100 + 2 * 10 = 320 tall, so the limit falls from 790 to 320 -
        // 300 = 20 and the next frame applies it.
        fx.Host.Frame();
        Assert.Equal(20f, ScrolledBy, 3);
    }

    [Fact]
    public void DragOverARowStillScrollsButDoesNotClickIt()
    {
        var clicks = new List<string>();
        content.GetChild(0).SceneObject.AddComponent<Button>().OnClick.AddListener(() => clicks.Add("row"));

        // The row moves up with the pointer from 700..800 to 800..900, so the release at 850 is
        // still within its rectangle, though above the viewport's top at 800.
        Drag(new Vector2(300, 750), new Vector2(300, 850));

        Assert.Empty(clicks);
        Assert.Equal(100f, ScrolledBy, 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWheelAndADragBetweenRowsStillScrollButNotUnderACover(bool drag)
    {
        // Rows without images: between and over them only the list's background (or nothing) is hit.
        for (var i = 0; i < content.ChildCount; i++)
        {
            content.GetChild(i).SceneObject.GetComponent<Image>()!.Enabled = false;
        }

        scroll.SceneObject.GetComponent<Image>()!.Enabled = false;
        fx.Host.Frame();
        void Scroll()
        {
            if (drag)
            {
                Drag(new Vector2(300, 600), new Vector2(300, 660));
                // Without this wait the distance stored in moved would not be final, and the rest
                // of the glide would spoil the comparison made under the cover.
                fx.Host.RunFrames(300); // the glide comes to rest
                return;
            }

            fx.Backend.MoveTo(new Vector2(300, 600));
            fx.Backend.Scroll = -1f;
            fx.Host.Frame();
        }

        Scroll();
        var moved = ScrolledBy;
        // A drag of 60 may go further by its glide, so only a lower bound holds; one wheel step
        // has to reach it as well.
        Assert.True(moved >= 60f, $"moved {moved}");

        var canvas = scroll.GetComponentInParent<Canvas>()!;
        UiBuild.Rect("Cover", canvas.Transform, 0, 0, 1080, 1920).AddComponent<Image>();
        Scroll();
        Assert.Equal(moved, ScrolledBy, 3);
    }

    [Theory]
    [InlineData(10, true, 0f, 300f / 1090f)]
    [InlineData(2, false, 0f, 1f)] // 210 tall in a 300 view: nothing to show
    public void TheBarShowsOnlyWhenTheContentOverflows(int rows, bool shown, float start, float length)
    {
        for (var i = rows; i < content.ChildCount; i++)
        {
            content.GetChild(i).SceneObject.SetActive(false);
        }

        fx.Host.Frame();

        Assert.Equal(shown, scroll.TryGetBar(true, out var barStart, out var barLength));
        Assert.Equal(start, barStart, 3);
        Assert.Equal(length, barLength, 3);
        // The vertical bar is asked for with true; the other one is refused in both cases, as the
        // content is just as wide as the viewport.
        Assert.False(scroll.TryGetBar(false, out _, out _));
        if (shown)
        {
            scroll.VerticalNormalizedPosition = 0f;
            scroll.TryGetBar(true, out barStart, out _);
            // At the end of the list the bar starts at 790 / 1090, about 0.725, so start and
            // length add up to 1.
            Assert.Equal(1f - length, barStart, 3);
        }
    }

    [Theory]
    [InlineData(true, 40f)] // fast: glides on after the release, slowing down
    [InlineData(false, 40f)] // held still before letting go: stops where it was let go
    public void AFlickGlidesOnAndSlowsDown(bool flick, float step)
    {
        var at = new Vector2(300, 560);
        fx.Backend.Press(at);
        fx.Host.Frame();
        for (var i = 1; i <= 5; i++)
        {
            fx.Backend.MoveTo(at + new Vector2(0, step * i));
            fx.Host.Frame();
        }

        if (!flick)
        {
            // The pointer rests for 30 frames with the press held, so the speed of the earlier
            // moves must be gone by the release.
            fx.Host.RunFrames(30);
        }

        fx.Backend.Release();
        fx.Host.Frame();
        var letGo = ScrolledBy;
        fx.Host.RunFrames(5);
        var soon = ScrolledBy - letGo;
        fx.Host.RunFrames(120);
        var total = ScrolledBy - letGo;
        fx.Host.RunFrames(60);

        if (flick)
        {
            Assert.True(soon > 20f, $"glided {soon} in 5 frames");
            // Staying below what is left of the 790 shows that the glide slowed down by itself and
            // was not stopped by the end of the list.
            Assert.True(total > soon * 1.5f && total < 790f - letGo, $"glided {total}");
            // Compares the last 60 frames with the first 5: even over that longer time it must
            // cover less than half as much.
            Assert.True(ScrolledBy - letGo - total < soon * 0.5f, "a second late in the glide it still goes as fast as at the start");
        }
        else
        {
            Assert.Equal(0f, total, 1);
        }
    }

    [Fact]
    public void AGlideStopsAtTheEnd()
    {
        // Leaves a tenth of the range, 79 units, while the drag below asks for 120, so the end is
        // reached before the release and the velocity has to drop to zero there.
        scroll.VerticalNormalizedPosition = 0.1f;
        var at = new Vector2(300, 560);
        fx.Backend.Press(at);
        fx.Host.Frame();
        for (var i = 1; i <= 3; i++)
        {
            fx.Backend.MoveTo(at + new Vector2(0, 40 * i));
            fx.Host.Frame();
        }

        fx.Backend.Release();
        fx.Host.RunFrames(30);

        Assert.Equal(790f, ScrolledBy, 3);
        Assert.Equal(Vector2.Zero, scroll.Velocity);
    }
}
