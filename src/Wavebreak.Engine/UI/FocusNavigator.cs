using System.Numerics;

namespace Wavebreak.Engine;

/// <summary>
/// Keyboard and pad focus over the buttons of the topmost <see cref="FocusPanel"/> (or of every canvas when
/// there is none). A button can be focused while it is active, interactable and reachable: a tap on its
/// centre would land on it, so buttons under a modal's shade drop out by themselves (a button in a scroll
/// list counts while the list's viewport is reachable, and is scrolled into view when focused). Arrows and
/// the d-pad move to the nearest button in that direction, Tab and Shift+Tab through hierarchy order,
/// Enter/Space/A press it, Escape/B go to the panel's back hook. The frame hides while the mouse is in use
/// and comes back with the first key, which only shows it. Runs in the input phase, after the pointer.
/// </summary>
public sealed class FocusNavigator
{
    public const float RepeatDelay = 0.4f;
    public const float RepeatPeriod = 0.12f;

    private static readonly InputAction[] Directions = [InputAction.Left, InputAction.Right, InputAction.Up, InputAction.Down];

    private readonly EventSystem events;
    private readonly GameClock clock;
    private readonly List<Button> candidates = [];
    private Vector2 lastMouse;
    private bool mouseSeen;
    private double repeatAt;

    internal FocusNavigator(EventSystem events, GameClock clock)
    {
        this.events = events;
        this.clock = clock;
    }

    /// <summary>The running host's navigator.</summary>
    public static FocusNavigator? Current => EngineHost.Current?.Presentation.Focus;

    /// <summary>The focused button, if any (kept while the mouse is in use, only not shown).</summary>
    public Button? Focused { get; private set; }

    /// <summary>The focus frame is drawn: keys or pad were used last, and something can be focused.</summary>
    public bool FrameVisible => keyboardMode && Focused != null;

    /// <summary>The panel holding the focus this frame.</summary>
    public FocusPanel? Scope { get; private set; }

    /// <summary>The buttons that can be focused this frame, in hierarchy order.</summary>
    public IReadOnlyList<Button> Candidates => candidates;

    private bool keyboardMode = true;

    public void Focus(Button? button) => Focused = button;

    internal void Process()
    {
        var list = events.DrawList;
        Scope = FindScope(list);
        if (Input.GetActionDown(InputAction.Cancel) && Scope != null)
        {
            Scope.OnBack();
        }

        TrackMouse();
        candidates.Clear();
        if (Scope is { Navigate: false })
        {
            Focused = null;
            return;
        }

        Gather(list);
        if (Focused == null || !candidates.Contains(Focused))
        {
            var first = Scope?.FirstSelected;
            Focused = first != null && candidates.Contains(first) ? first : candidates.Count > 0 ? candidates[0] : null;
        }

        if (Focused == null)
        {
            return;
        }

        var direction = PressedDirection();
        var next = Input.GetActionDown(InputAction.Next);
        var previous = Input.GetActionDown(InputAction.Previous);
        var submit = Input.GetActionDown(InputAction.Submit);
        if (!keyboardMode)
        {
            if (direction != null || next || previous || submit)
            {
                keyboardMode = true;
            }

            return;
        }

        if (direction is { } d)
        {
            Focused = Nearest(Focused, d) ?? Focused;
        }
        else if (next || previous)
        {
            var index = candidates.IndexOf(Focused) + (next ? 1 : -1);
            Focused = candidates[(index + candidates.Count) % candidates.Count];
        }

        if (direction != null || next || previous)
        {
            RevealInList(Focused);
        }

        if (submit)
        {
            Focused.Submit();
        }
    }

    private void TrackMouse()
    {
        var mouse = Input.MousePosition;
        var moved = mouseSeen && Vector2.DistanceSquared(mouse, lastMouse) > 1f;
        lastMouse = mouse;
        mouseSeen = true;
        if (moved || Input.TouchCount > 0)
        {
            keyboardMode = false;
        }
    }

    /// <summary>A direction pressed now, or held long enough to repeat.</summary>
    private Vector2? PressedDirection()
    {
        foreach (var action in Directions)
        {
            if (Input.GetActionDown(action))
            {
                repeatAt = clock.UnscaledTime + RepeatDelay;
                return Vector(action);
            }
        }

        foreach (var action in Directions)
        {
            if (Input.GetAction(action) && clock.UnscaledTime >= repeatAt)
            {
                repeatAt = clock.UnscaledTime + RepeatPeriod;
                return Vector(action);
            }
        }

        return null;
    }

    private static Vector2 Vector(InputAction action) => action switch
    {
        InputAction.Left => -Vector2.UnitX,
        InputAction.Right => Vector2.UnitX,
        InputAction.Up => Vector2.UnitY,
        _ => -Vector2.UnitY,
    };

    private static FocusPanel? FindScope(UIDrawList list)
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (EventSystem.FindHandler<FocusPanel>(list[i].Graphic.SceneObject) is { } panel)
            {
                return panel;
            }
        }

        return null;
    }

    private void Gather(UIDrawList list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var item = list[i];
            if (!item.Canvas.IsOverlay || EventSystem.FindHandler<Button>(item.Graphic.SceneObject) is not { Interactable: true } button ||
                candidates.Contains(button) || Scope != null && !IsInside(button.Transform, Scope.Transform) || !IsReachable(list, button))
            {
                continue;
            }

            candidates.Add(button);
        }
    }

    private static bool IsReachable(UIDrawList list, Button button)
    {
        if (button.SceneObject.RectTransform is not { } rect || button.GetComponentInParent<Canvas>() is not { } canvas)
        {
            return false;
        }

        var scroll = button.Transform.Parent?.SceneObject.GetComponentInParent<ScrollRect>();
        if (scroll?.ViewRect is { } view)
        {
            var hit = list.Raycast(canvas.CanvasToScreenPoint(view.GetWorldRect().Center));
            return hit != null && IsInside(hit.Transform, scroll.Transform);
        }

        var centre = list.Raycast(canvas.CanvasToScreenPoint(rect.GetWorldRect().Center));
        return centre != null && ReferenceEquals(EventSystem.FindHandler<Button>(centre.SceneObject), button);
    }

    private static bool IsInside(Transform node, Transform ancestor)
    {
        for (var t = node; t != null; t = t.Parent)
        {
            if (ReferenceEquals(t, ancestor))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The candidate best placed along <paramref name="direction"/>: near, and off the line as little as possible.</summary>
    private Button? Nearest(Button from, Vector2 direction)
    {
        var origin = ScreenCentre(from);
        Button? best = null;
        var bestScore = float.MaxValue;
        foreach (var candidate in candidates)
        {
            if (ReferenceEquals(candidate, from))
            {
                continue;
            }

            var offset = ScreenCentre(candidate) - origin;
            var along = Vector2.Dot(offset, direction);
            if (along <= 1f)
            {
                continue;
            }

            var across = MathF.Abs((offset.X * direction.Y) - (offset.Y * direction.X));
            var score = along + (2f * across);
            if (score < bestScore)
            {
                bestScore = score;
                best = candidate;
            }
        }

        return best;
    }

    private static Vector2 ScreenCentre(Button button)
    {
        var canvas = button.GetComponentInParent<Canvas>();
        var rect = button.SceneObject.RectTransform;
        return canvas == null || rect == null ? Vector2.Zero : canvas.CanvasToScreenPoint(rect.GetWorldRect().Center);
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
