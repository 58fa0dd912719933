/*
 * Checks keyboard focus over UI buttons: where arrows and Tab move it, what Submit and Cancel
 * click, and which buttons are candidates when panels or images cover them. Tests build a layout,
 * run one frame so that the navigator sees it, then send keys through Key and read the focused
 * name or the click list. Positions matter because arrows go by geometry, and creation order
 * matters because Tab follows it and later objects lie on top.
 */
using System.Numerics;

namespace Wavebreak.Engine.Tests;

[Collection(EngineCollection.Name)]
public sealed class FocusNavigatorTests : IDisposable
{
    private readonly EngineFixture fx = new();
    private readonly List<string> clicks = [];

    public void Dispose() => fx.Dispose();

    private FocusNavigator Focus => fx.Host.Presentation.Focus;

    private string? FocusedName => Focus.Focused?.SceneObject.Name;

    /// <summary>
    /// One full key stroke. The second frame, with the key up, lets the next call count as a new
    /// press even for the same key; without it, repeated strokes would look like one held key.
    /// </summary>
    private void Key(InputAction action)
    {
        fx.Backend.Hold(action);
        fx.Host.Frame();
        fx.Backend.Let(action);
        fx.Host.Frame();
    }

    /// <summary>A 3 × 2 grid, A B C over D E F, with a wide G under them.</summary>
    private void BuildGrid(Action<SceneObject>? more = null) => fx.Load(_ =>
    {
        var canvas = UiBuild.Canvas();
        UiBuild.Button("A", canvas.Transform, 100, 1200, 200, 100, clicks);
        UiBuild.Button("B", canvas.Transform, 400, 1200, 200, 100, clicks);
        UiBuild.Button("C", canvas.Transform, 700, 1200, 200, 100, clicks);
        UiBuild.Button("D", canvas.Transform, 100, 900, 200, 100, clicks);
        UiBuild.Button("E", canvas.Transform, 400, 900, 200, 100, clicks);
        UiBuild.Button("F", canvas.Transform, 700, 900, 200, 100, clicks);
        UiBuild.Button("G", canvas.Transform, 100, 600, 800, 100, clicks);
        more?.Invoke(canvas);
    });

    [Theory]
    [InlineData("A", new[] { InputAction.Right, InputAction.Right, InputAction.Right }, "C")] // stops at the edge
    [InlineData("A", new[] { InputAction.Down, InputAction.Right, InputAction.Up }, "B")]
    [InlineData("C", new[] { InputAction.Down, InputAction.Down }, "G")]
    [InlineData("G", new[] { InputAction.Up }, "E")] // the one straight above its centre
    [InlineData("A", new[] { InputAction.Next, InputAction.Next, InputAction.Next }, "D")]
    [InlineData("A", new[] { InputAction.Previous }, "G")] // Tab order wraps
    public void ArrowsMoveByGeometryAndTabByOrder(string from, InputAction[] keys, string expected)
    {
        BuildGrid();
        fx.Host.Frame();
        // Sets the start directly, so each case depends only on its own keys and not on where
        // focus lands first.
        Focus.Focus(Scene.Find(from)!.GetComponent<Button>());
        foreach (var key in keys)
        {
            Key(key);
        }

        Assert.Equal(expected, FocusedName);
        Assert.True(Focus.FrameVisible);
        // Moving the focus must not press anything on the way.
        Assert.Empty(clicks);
    }

    /// <summary>
    /// The lobby's layout: a small button W at the left and R far right of it, over a wide P, and K and H
    /// side by side under P. Straight below a button's edges counts as below; one that only leans that way
    /// (overlapping this one along the direction) is not beside it.
    /// </summary>
    [Theory]
    [InlineData("W", InputAction.Down, "P")]
    [InlineData("K", InputAction.Right, "H")]
    [InlineData("H", InputAction.Left, "K")]
    [InlineData("K", InputAction.Up, "P")]
    [InlineData("P", InputAction.Up, "W")]
    [InlineData("W", InputAction.Right, "R")] // not the wide P leaning that way below
    [InlineData("R", InputAction.Left, "W")]
    public void ArrowsFollowWhatLiesInLineByTheEdges(string from, InputAction key, string expected)
    {
        fx.Load(_ =>
        {
            var canvas = UiBuild.Canvas();
            UiBuild.Button("W", canvas.Transform, 15, 915, 320, 150, clicks);
            // P spans x 240 to 840. It overlaps W (15 to 335) and R (800 to 1050), so it counts as
            // below both. It also starts left of W's right edge, which is why it is not to the
            // right of W.
            UiBuild.Button("P", canvas.Transform, 240, 370, 600, 200, clicks);
            UiBuild.Button("K", canvas.Transform, 200, 140, 300, 200, clicks);
            UiBuild.Button("H", canvas.Transform, 580, 140, 300, 200, clicks);
            UiBuild.Button("R", canvas.Transform, 800, 915, 250, 150, clicks);
        });
        fx.Host.Frame();
        Focus.Focus(Scene.Find(from)!.GetComponent<Button>());

        Key(key);

        Assert.Equal(expected, FocusedName);
    }

    [Fact]
    public void EveryButtonIsReachableAndSubmitPressesTheFocusedOne()
    {
        BuildGrid();
        fx.Host.Frame();
        Assert.Equal("A", FocusedName);
        var seen = new List<string>();
        // Each name is noted before the key is sent, so the seventh stroke wraps the focus back to
        // A, and Submit then clicks A.
        for (var i = 0; i < 7; i++)
        {
            seen.Add(FocusedName!);
            Key(InputAction.Next);
        }

        Assert.Equal(["A", "B", "C", "D", "E", "F", "G"], seen);
        Key(InputAction.Submit);
        Assert.Equal(["A"], clicks);
    }

    [Fact]
    public void AModalPanelHoldsTheFocusAndEscapeClicksItsBackButton()
    {
        SceneObject? modal = null;
        BuildGrid(canvas =>
        {
            modal = UiBuild.Rect("Modal", canvas.Transform, 0, 0, 1080, 1920);
            modal.AddComponent<Image>();
            UiBuild.Button("Ok", modal.Transform, 200, 800, 300, 150, clicks);
            var close = UiBuild.Button("Close", modal.Transform, 600, 800, 300, 150, clicks);
            modal.AddComponent<FocusPanel>(p => p.BackButton = close);
            // Starts hidden so that the grid has the focus first. The full-size image and the
            // panel only take over once the modal is activated below.
            modal.SetActive(false);
        });
        fx.Host.Frame();
        Focus.Focus(Scene.Find("F")!.GetComponent<Button>());

        modal!.SetActive(true);
        fx.Host.Frame();
        Assert.Equal("Ok", FocusedName);
        Assert.Equal(["Ok", "Close"], Focus.Candidates.Select(b => b.SceneObject.Name));
        // Neither modal button has another above it. The focus stays on Ok instead of leaving for
        // the grid buttons, which are no longer candidates.
        Key(InputAction.Up);
        Assert.Equal("Ok", FocusedName);
        // Ok has the focus, yet Cancel clicks the panel's BackButton, Close.
        Key(InputAction.Cancel);
        Assert.Equal(["Close"], clicks);

        modal.SetActive(false);
        fx.Host.Frame();
        // F had the focus before the modal opened, but closing it starts again at the first
        // button.
        Assert.Equal("A", FocusedName);
    }

    [Fact]
    public void AShadeWithoutAPanelStillHidesTheButtonsUnderIt()
    {
        BuildGrid(canvas =>
        {
            // The shade spans y 850 to 1350 and so covers both grid rows (900 to 1000 and 1200 to
            // 1300). G, at 600 to 700, stays clear below it.
            var shade = UiBuild.Rect("Shade", canvas.Transform, 0, 850, 1080, 500);
            shade.AddComponent<Image>();
        });
        fx.Host.Frame();

        Assert.Equal(["G"], Focus.Candidates.Select(b => b.SceneObject.Name));
    }

    [Fact]
    public void APanelThatDoesNotNavigateLeavesArrowsAndSubmitToTheGame()
    {
        // The panel sits on the canvas itself and so governs the whole grid. With Navigate off
        // there is no focus at all, but BackButton still answers Cancel.
        BuildGrid(canvas => canvas.AddComponent<FocusPanel>(p => (p.Navigate, p.BackButton) = (false, canvas.Transform.Find("G")!.SceneObject.GetComponent<Button>())));
        fx.Host.Frame();

        Key(InputAction.Submit);
        Key(InputAction.Right);
        Assert.Null(Focus.Focused);
        Assert.Empty(clicks);
        Key(InputAction.Cancel);
        Assert.Equal(["G"], clicks);
    }

    [Fact]
    public void TheMouseHidesTheFrameAndTheFirstKeyOnlyShowsItAgain()
    {
        BuildGrid();
        fx.Host.Frame();
        // The point is away from every button, so the mouse movement alone has to hide the frame.
        fx.Backend.MoveTo(new Vector2(5, 5));
        fx.Host.Frame();
        Assert.False(Focus.FrameVisible);

        // This stroke is used up by showing the frame, so the focus stays on A; only the next one
        // moves to B.
        Key(InputAction.Right);
        Assert.True(Focus.FrameVisible);
        Assert.Equal("A", FocusedName);
        Key(InputAction.Right);
        Assert.Equal("B", FocusedName);
    }

    [Fact]
    public void AHeldDirectionRepeats()
    {
        BuildGrid();
        fx.Host.Frame();
        fx.Backend.Hold(InputAction.Right);
        // Two moves are needed to get from A to C: one from the press itself and one repeat once
        // RepeatDelay has passed.
        fx.Host.RunSeconds(FocusNavigator.RepeatDelay + 0.05f);

        Assert.Equal("C", FocusedName);
    }

    [Fact]
    public void FocusInAScrollListScrollsItIntoView()
    {
        ScrollRect? scroll = null;
        fx.Load(_ =>
        {
            var canvas = UiBuild.Canvas();
            var view = UiBuild.Rect("View", canvas.Transform, 100, 500, 600, 400);
            view.AddComponent<Image>();
            view.AddComponent<RectMask>();
            // The content's top meets the view's top: 500 - 800 + 1200 = 900. Row0 and Row1 are in
            // view, while Row5 starts at y -300 and needs the content moved up by 800.
            var content = UiBuild.Rect("Content", view.Transform, 0, -800, 600, 1200);
            for (var i = 0; i < 6; i++)
            {
                UiBuild.Button($"Row{i}", content.Transform, 0, 1000 - (i * 200), 600, 180, clicks);
            }

            // Layout is None so that the ScrollRect leaves the rows where they were placed by
            // hand.
            scroll = view.AddComponent<ScrollRect>(s => (s.Content, s.Viewport, s.Layout) = (content.RectTransform, view.RectTransform, ScrollLayout.None));
        });
        fx.Host.Frame();
        // Rows clipped out of the view still count as candidates; otherwise the arrows could not
        // reach them.
        Assert.Equal(6, Focus.Candidates.Count);

        for (var i = 0; i < 5; i++)
        {
            Key(InputAction.Down);
        }

        Assert.Equal("Row5", FocusedName);
        var row = Scene.Find("Row5")!.RectTransform!.GetWorldRect();
        var viewRect = scroll!.ViewRect!.GetWorldRect();
        // The row's bottom edge must lie inside the view; the 0.01 allows for float rounding when
        // it sits right on the view's lower edge.
        Assert.InRange(row.Y, viewRect.Y - 0.01f, viewRect.YMax);
    }
}
