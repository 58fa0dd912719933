using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak;

/// <summary>Where on the screen a player would tap to press a UI element: the centre of its rectangle.</summary>
public static class ButtonTap
{
    public static Vector2? ScreenPointOf(Component element)
    {
        var rect = element.SceneObject.RectTransform;
        var canvas = element.GetComponentInParent<Canvas>();
        if (rect == null || canvas == null)
        {
            return null;
        }

        var area = rect.GetWorldRect();
        return canvas.CanvasToScreenPoint(area.Center);
    }
}
