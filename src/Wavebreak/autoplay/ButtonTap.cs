using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak;

/// <summary>Where on the screen a player would tap to press a UI element: the centre of its rectangle.</summary>
internal static class ButtonTap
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

    /// <summary>The first row under <paramref name="holder"/> whose <typeparamref name="T"/> is the one wanted.</summary>
    public static T? RowIn<T>(Transform? holder, Func<T, bool> wanted) where T : Component
    {
        for (var i = 0; i < (holder?.ChildCount ?? 0); i++)
        {
            if (holder!.GetChild(i).SceneObject.GetComponent<T>() is { } row && wanted(row))
            {
                return row;
            }
        }

        return null;
    }

    /// <summary>Scrolls the list holding <paramref name="row"/> until the row is inside its viewport, as a player's swipe would.</summary>
    public static void ScrollIntoView(Component row)
    {
        var scroll = row.GetComponentInParent<ScrollRect>();
        var view = scroll?.ViewRect?.GetWorldRect();
        var rect = row.SceneObject.RectTransform?.GetWorldRect();
        if (scroll == null || view is not { } v || rect is not { } r)
        {
            return;
        }

        if (r.YMax > v.YMax)
        {
            scroll.ScrollBy(new Vector2(0f, v.YMax - r.YMax));
        }
        else if (r.Y < v.Y)
        {
            scroll.ScrollBy(new Vector2(0f, v.Y - r.Y));
        }
    }
}
