namespace Wavebreak.Engine;

/// <summary>Which panel holds the focus, which of its buttons can take it, and a row brought into view.</summary>
public sealed partial class FocusNavigator
{
    /// <summary>The panel of the topmost graphic that has one; a panel inside it (a modal in its screen) wins over it.</summary>
    private FocusPanel? FindScope(UIDrawList list)
    {
        FocusPanel? best = null;
        panels.Forget();
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (panels.Of(list[i].Graphic.SceneObject) is not { } panel || ReferenceEquals(panel, best))
            {
                continue;
            }

            if (best == null || panel.Transform.IsChildOf(best.Transform))
            {
                best = panel;
            }
        }

        return best;
    }

    private void Gather(UIDrawList list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var item = list[i];
            if (!item.Canvas.IsOverlay && !item.Canvas.IsWindow || EventSystem.FindHandler<Button>(item.Graphic.SceneObject) is not { Interactable: true } button ||
                candidates.Contains(button) || Scope != null && !Scope.Holds(button) || !IsUncovered(list, i, button))
            {
                continue;
            }

            candidates.Add(button);
        }
    }

    /// <summary>
    /// Big enough to see, and no press target drawn above it covers its centre, other than its own parts
    /// (and, in a scroll list, the list's own rows: a row scrolled out of view is still there to reach).
    /// </summary>
    private static bool IsUncovered(UIDrawList list, int index, Button button)
    {
        if (button.SceneObject.RectTransform is not { } rect)
        {
            return false;
        }

        var bounds = rect.GetWorldRect();
        if (bounds.Width < 1f || bounds.Height < 1f)
        {
            return false;
        }

        var canvas = list[index].Canvas;
        var centre = canvas.CanvasToScreenPoint(bounds.Center);
        var own = button.Transform.Parent?.SceneObject.GetComponentInParent<ScrollRect>()?.Transform ?? button.Transform;
        for (var j = index + 1; j < list.Count; j++)
        {
            var item = list[j];
            if (item.Graphic.RaycastTarget && !item.Graphic.Transform.IsChildOf(own) && item.Contains(centre))
            {
                return false;
            }
        }

        return true;
    }

    private static void RevealInList(Button button)
    {
        if (button.SceneObject.RectTransform is { } rect &&
            button.Transform.Parent?.SceneObject.GetComponentInParent<ScrollRect>() is { } scroll)
        {
            scroll.ScrollIntoView(rect);
        }
    }
}
