/*
 * Drives the UI event system through a simulated pointer and checks which button gets the press,
 * the click and the hover light. Each test builds a canvas inside fx.Load, runs a frame, then
 * moves or presses the pointer on fx.Backend and steps fx.Host so that the change is seen. Buttons
 * made by UiBuild add their own name to the clicks list, so its content and order show who was
 * clicked. xUnit makes a new instance for each case, so the list starts empty.
 */
using System.Numerics;

namespace Wavebreak.Engine.Tests;

[Collection(EngineCollection.Name)]
public sealed class EventSystemTests : IDisposable
{
    private readonly EngineFixture fx = new();
    private readonly List<string> clicks = [];

    public void Dispose() => fx.Dispose();

    /// <summary>
    /// Presses at the first point, visits each path point and releases at the last one, or at the
    /// press point when no path is given. Each pointer change gets a frame of its own, so the moves
    /// are not merged into the press or the release.
    /// </summary>
    private void Tap(Vector2 press, params Vector2[] path)
    {
        fx.Backend.Press(press);
        fx.Host.Frame();
        foreach (var point in path)
        {
            fx.Backend.MoveTo(point);
            fx.Host.Frame();
        }

        fx.Backend.Release();
        fx.Host.Frame();
        fx.Host.Frame();
    }

    [Theory]
    [InlineData(0, 0, "Upper")] // same canvas order: the later object is on top
    [InlineData(5, 0, "Lower")] // the first canvas sorts above the second
    [InlineData(0, 5, "Upper")]
    public void TopmostRaycastTargetTakesThePress(int firstOrder, int secondOrder, string expected)
    {
        fx.Load(_ =>
        {
            var first = UiBuild.Canvas("First", firstOrder);
            UiBuild.Button("Lower", first.Transform, 100, 100, 300, 300, clicks);
            var second = UiBuild.Canvas("Second", secondOrder);
            UiBuild.Button("Upper", second.Transform, 200, 200, 300, 300, clicks);
        });
        fx.Host.Frame();

        // Lower covers 100..400 and Upper 200..500 on both axes, so (250, 250) lies in both and
        // only the drawing order decides.
        Tap(new Vector2(250, 250));

        Assert.Equal([expected], clicks);
    }

    [Fact]
    public void TextAndChildImagesPassThePressToTheButtonTheyBelongTo()
    {
        fx.Load(_ =>
        {
            var canvas = UiBuild.Canvas();
            var button = UiBuild.Button("Play", canvas.Transform, 100, 100, 300, 100, clicks);
            UiBuild.Rect("Label", button.Transform, 0, 0, 300, 100).AddComponent<Text>(t => t.Content = "Play");
            UiBuild.Rect("Icon", button.Transform, 10, 10, 50, 50).AddComponent<Image>();
            // Added after the button and as large as the canvas, this text lies over everything;
            // the press must still get through it.
            UiBuild.Rect("Overlay", canvas.Transform, 0, 0, 1080, 1920).AddComponent<Text>();
        });
        fx.Host.Frame();

        // The icon spans 110..160 on both axes, so this point is inside the overlay, the icon, the
        // label and the button at once.
        Tap(new Vector2(120, 120));

        Assert.Equal(["Play"], clicks);
    }

    [Theory]
    [InlineData(150f, 150f, true)] // released where it was pressed
    [InlineData(600f, 150f, false)] // released over the other button
    [InlineData(900f, 900f, false)] // released over nothing
    public void AClickNeedsTheReleaseOverTheSameButton(float releaseX, float releaseY, bool clicked)
    {
        fx.Load(_ =>
        {
            var canvas = UiBuild.Canvas();
            UiBuild.Button("A", canvas.Transform, 100, 100, 200, 200, clicks);
            UiBuild.Button("B", canvas.Transform, 500, 100, 200, 200, clicks);
        });
        fx.Host.Frame();

        // Each case first leaves A (x 100..300) for B (x 500..700) with the press held. The first
        // case therefore also shows that returning to A before the release still counts as a
        // click.
        Tap(new Vector2(150, 150), new Vector2(600, 150), new Vector2(releaseX, releaseY));

        Assert.Equal(clicked ? ["A"] : [], clicks);
    }

    [Fact]
    public void NotInteractableButtonSwallowsThePressWithoutClicking()
    {
        Button top = null!;
        fx.Load(_ =>
        {
            var canvas = UiBuild.Canvas();
            UiBuild.Button("Under", canvas.Transform, 100, 100, 300, 300, clicks);
            top = UiBuild.Button("Top", canvas.Transform, 100, 100, 300, 300, clicks);
        });
        top.Interactable = false;
        fx.Host.Frame();

        // Both buttons fill the same rectangle and Top was added later. An empty list means that
        // Under did not get the press either.
        Tap(new Vector2(200, 200));
        Assert.Empty(clicks);
        Assert.Equal(top.DisabledColor, top.TargetGraphic!.Tint);

        top.Interactable = true;
        Tap(new Vector2(200, 200));
        Assert.Equal(["Top"], clicks);
    }

    [Fact]
    public void PressOverUiIsReportedAndInactiveControlsAreIgnored()
    {
        SceneObject panel = null!;
        fx.Load(_ =>
        {
            var canvas = UiBuild.Canvas();
            panel = UiBuild.Button("Hidden", canvas.Transform, 0, 0, 500, 500, clicks).SceneObject;
        });
        // The pointer is held while the question is asked; the release below then completes a
        // click, which is the single "Hidden" entry expected at the end.
        fx.Backend.Press(new Vector2(100, 100));
        fx.Host.Frame();
        Assert.True(EventSystem.IsPointerOverGameObject());

        fx.Backend.Release();
        fx.Host.Frame();
        panel.SetActive(false);
        // The same point is tapped with the button hidden; a second "Hidden" in the list would
        // mean that it still reacted.
        Tap(new Vector2(100, 100));

        Assert.False(EventSystem.IsPointerOverGameObject());
        Assert.Equal(["Hidden"], clicks);
    }

    [Fact]
    public void ListenerThatThrowsIsLoggedAndTheOthersStillRun()
    {
        Button button = null!;
        fx.Load(_ => button = UiBuild.Button("A", UiBuild.Canvas().Transform, 0, 0, 200, 200, clicks));
        // The throwing listener sits between the one from UiBuild.Button and the "after" one, so
        // "after" in the list proves that the call went on past the exception.
        button.OnClick.AddListener(() => throw new InvalidOperationException("boom"));
        button.OnClick.AddListener(() => clicks.Add("after"));
        fx.Host.Frame();

        Tap(new Vector2(50, 50));

        Assert.Equal(["A", "after"], clicks);
        Assert.True(fx.LogSink.Contains(LogLevel.Error, "boom"));
    }

    [Fact]
    public void InstantiatedButtonStartsWithoutTheTemplatesListeners()
    {
        Button template = null!;
        fx.Load(_ => template = UiBuild.Button("Row", UiBuild.Canvas().Transform, 0, 0, 200, 200, clicks));

        var copy = SceneObject.Instantiate(template.SceneObject, template.Transform.Parent).GetComponent<Button>()!;

        // The template's one listener is the one UiBuild.Button added; copying must neither remove
        // it nor carry it over.
        Assert.Equal(1, template.OnClick.ListenerCount);
        Assert.Equal(0, copy.OnClick.ListenerCount);
    }

    /// <summary>
    /// Steps: "A", "B", "C" move the pointer over that button ("-" over nothing), "press"/"release" the
    /// pointer where it is, "key" a focus key, "hideA" hides A. B is not interactable.
    /// </summary>
    [Theory]
    [InlineData("A", "A")]
    [InlineData("A -", "")]
    [InlineData("B", "")]
    [InlineData("A C", "C")]
    [InlineData("A press", "")] // pressed wears its own tint instead
    [InlineData("A press release", "A")]
    [InlineData("A press C", "")] // another button under a held press stays plain
    [InlineData("A key", "")] // keys in use: the focus frame speaks, not the pointer
    [InlineData("A key C", "C")]
    [InlineData("A hideA", "")]
    public void TheButtonUnderThePointerIsHoveredAndLit(string steps, string expected)
    {
        var buttons = new Dictionary<string, Button>();
        fx.Load(_ =>
        {
            var canvas = UiBuild.Canvas();
            // The buttons span x 100..300, 400..600 and 700..900, all at y 100..300, so the gaps
            // and the "-" point (50, 900) lie over none of them.
            foreach (var (name, x) in new[] { ("A", 100f), ("B", 400f), ("C", 700f) })
            {
                buttons[name] = UiBuild.Button(name, canvas.Transform, x, 100, 200, 200, clicks);
            }
        });
        buttons["B"].Interactable = false;
        fx.Host.Frame();
        foreach (var step in steps.Split(' '))
        {
            switch (step)
            {
                case "press": fx.Backend.Press(fx.Backend.Pointer); break;
                case "release": fx.Backend.Release(); break;
                // The key is held for one frame and let go before the two common frames below, so
                // the result is read with no key down.
                case "key": fx.Backend.Hold(InputAction.Right); fx.Host.Frame(); fx.Backend.Let(InputAction.Right); break;
                case "hideA": buttons["A"].SceneObject.SetActive(false); break;
                case "-": fx.Backend.MoveTo(new Vector2(50, 900)); break;
                default: fx.Backend.MoveTo(new Vector2(buttons[step].SceneObject.RectTransform!.GetWorldRect().Center.X, 200)); break;
            }

            fx.Host.Frame();
            fx.Host.Frame();
        }

        // Hidden buttons are searched too, so "A hideA" passes only if A loses its highlight when
        // it is switched off. An empty expected text means that no button is lit.
        var lit = buttons.Values.Where(b => b.TargetGraphic!.Highlight > 0f).Select(b => b.SceneObject.Name);
        Assert.Equal(expected, string.Join(" ", lit));
    }
}
