using System.Numerics;

namespace Wavebreak.Engine.Tests;

/// <summary>A canvas over the whole window, beside a game area of the 1080×1920 reference.</summary>
[Collection(EngineCollection.Name)]
public sealed class WindowCanvasTests : IDisposable
{
    private readonly EngineFixture fx = new();
    private readonly List<string> clicks = [];

    public void Dispose() => fx.Dispose();

    [Fact]
    public void ItSpansTheWindowInTheHudsUnitsAndNeverTakesThePointer()
    {
        Canvas side = null!;
        fx.Host.Presentation.Window = WindowLayout.Fit(3840, 1920, 1080, 1920);
        fx.Load(_ =>
        {
            var obj = UiBuild.Canvas("Side");
            side = obj.GetComponent<Canvas>()!;
            side.RenderMode = CanvasRenderMode.ScreenSpaceWindow;
            // Over the whole window, the area included: still no press may land on it.
            UiBuild.Button("Panel", obj.Transform, 0, 0, 3840, 1920, clicks);
        });
        fx.Host.Frame();

        Assert.Equal(new Vector2(3840f, 1920f), side.CanvasSize);
        Assert.Equal(new Vector2(1380f, 10f), side.ScreenToCanvasPoint(new Vector2(0f, 10f)));
        Assert.Equal(Vector2.Zero, side.CanvasToScreenPoint(new Vector2(1380f, 0f)));

        fx.Backend.Press(new Vector2(500f, 500f));
        fx.Host.Frame();
        fx.Backend.Release();
        fx.Host.Frame();
        Assert.False(EventSystem.IsPointerOverGameObject());
        Assert.Empty(clicks);
    }
}
