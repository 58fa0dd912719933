namespace Wavebreak.Game.Tests;

/// <summary>A player's tap on a UI rectangle: press over its middle, release over it, let the click land.</summary>
public static class UiTap
{
    public static void Tap(EngineFixture engine, Transform target)
    {
        var rect = (RectTransform)target;
        var canvas = target.SceneObject.GetComponentInParent<Canvas>()!;
        engine.Backend.Press(canvas.CanvasToScreenPoint(rect.GetWorldRect().Center));
        engine.Host.Frame();
        engine.Backend.Release();
        engine.Host.Frame();
        engine.Host.Frame();
    }
}
