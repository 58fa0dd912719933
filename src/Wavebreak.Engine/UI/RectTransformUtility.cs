using System.Numerics;

namespace Wavebreak.Engine;

/// <summary>Screen points against UI rectangles, in the space each rectangle is drawn in.</summary>
public static class RectTransformUtility
{
    /// <summary>
    /// Whether <paramref name="screenPoint"/> (pixels of the game area) falls in <paramref name="rect"/>. An overlay
    /// rectangle needs no camera; a world-space one is seen through <paramref name="camera"/>, else its canvas's
    /// camera, else the main camera.
    /// </summary>
    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint, Camera? camera = null) =>
        rect.GetWorldRect().Contains(ScreenPointToCanvasPoint(rect, screenPoint, camera));

    /// <summary>The screen point in the space of the rectangle's canvas (what its Transform.Position uses).</summary>
    public static Vector2 ScreenPointToCanvasPoint(RectTransform rect, Vector2 screenPoint, Camera? camera = null)
    {
        var canvas = rect.SceneObject.GetComponentInParent<Canvas>();
        if (canvas == null || canvas.IsOverlay || canvas.IsWindow)
        {
            return canvas?.ScreenToCanvasPoint(screenPoint) ?? screenPoint;
        }

        var viewer = camera ?? canvas.WorldCamera ?? Camera.Main;
        if (viewer == null)
        {
            return screenPoint;
        }

        var world = viewer.ScreenToWorldPoint(screenPoint);
        return new Vector2(world.X, world.Y);
    }
}
