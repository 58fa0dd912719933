using System.Numerics;

namespace Wavebreak.Engine;

/// <summary>
/// Keyboard and pad focus over the buttons of the topmost <see cref="FocusPanel"/> (or of every canvas when
/// there is none). A button can be focused while it is active, interactable and uncovered: no press target
/// drawn above it covers its centre, so buttons under a modal's shade drop out by themselves (a row of a
/// scroll list counts out of view too, and is scrolled into view when focused). Arrows and
/// the d-pad move to the nearest button in that direction, Tab and Shift+Tab through hierarchy order,
/// Enter/Space/A press it, Escape/B go to the panel's back hook. The frame hides while the mouse is in use
/// and comes back with the first key, which only shows it (Escape/B also go back). Runs in the input phase, after the pointer.
/// </summary>
public sealed partial class FocusNavigator
{
    public const float RepeatDelay = 0.4f;
    public const float RepeatPeriod = 0.12f;

    private static readonly InputAction[] Directions = [InputAction.Left, InputAction.Right, InputAction.Up, InputAction.Down];

    private readonly EventSystem events;
    private readonly GameClock clock;
    private readonly List<Button> candidates = [];
    private readonly PanelLookup panels = new();
    private readonly Dictionary<FocusPanel, (Button Button, Vector2 At)> covered = [];

    // The button the player had, gone for a while (held while it works, covered, rebuilt), and where it was.
    private Button? waiting;
    private Vector2 waitingAt;
    private double repeatAt;
    private bool focusByDefault;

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

    public void Focus(Button? button)
    {
        Focused = button;
        waiting = null;
        focusByDefault = false;
    }

    internal void Process()
    {
        var list = events.DrawList;
        var before = Scope;
        Scope = FindScope(list);
        var sameScope = ReferenceEquals(before, Scope);
        if (!sameScope)
        {
            ScopeChanged(before);
        }

        if (Input.GetActionDown(InputAction.Cancel) && Scope != null)
        {
            // Back acts at once, and the player is on keys now: the panel it leads to shows its focus.
            Scope.OnBack();
            keyboardMode = true;
        }

        TrackMouse();
        candidates.Clear();
        if (Scope is { Navigate: false })
        {
            Focused = null;
            return;
        }

        Gather(list);
        var first = Scope?.FirstSelected;
        if (sameScope && Focused != null && !focusByDefault && !candidates.Contains(Focused))
        {
            // A button held while it works (the watch button while its advert loads) gets the focus back.
            Wait(Focused, FocusGeometry.ScreenCentre(Focused));
        }

        if (waiting != null && candidates.Contains(waiting))
        {
            Focused = waiting;
            waiting = null;
            focusByDefault = false;
        }
        else if (waiting != null && (Focused == null || !candidates.Contains(Focused)) && FocusGeometry.NearestTo(candidates, waitingAt) is { } near)
        {
            // Rebuilt meanwhile (a list refreshed by an upgrade): the button now in its place.
            Focused = near;
            focusByDefault = false;
        }
        else if (Focused == null || !candidates.Contains(Focused) ||
            focusByDefault && first != null && !ReferenceEquals(Focused, first) && candidates.Contains(first))
        {
            // A panel whose buttons come in one by one still starts on the one it names, once it is there.
            Focused = first != null && candidates.Contains(first) ? first : candidates.Count > 0 ? candidates[0] : null;
            focusByDefault = true;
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
            Focused = FocusGeometry.Nearest(candidates, Focused, d) ?? Focused;
        }
        else if (next || previous)
        {
            var index = candidates.IndexOf(Focused) + (next ? 1 : -1);
            Focused = candidates[(index + candidates.Count) % candidates.Count];
        }

        if (direction != null || next || previous)
        {
            focusByDefault = false;
            waiting = null;
            RevealInList(Focused);
        }

        if (submit)
        {
            Focused.Submit();
        }
    }

    /// <summary>
    /// A panel that a modal covered gets back the button it had (the one that opened the modal, usually);
    /// a panel that was closed starts afresh when it opens again.
    /// </summary>
    private void ScopeChanged(FocusPanel? before)
    {
        if (before.IsAlive() && before.IsActiveAndEnabled && Focused != null)
        {
            covered[before] = waiting != null ? (waiting, waitingAt) : (Focused, FocusGeometry.ScreenCentre(Focused));
        }

        waiting = null;

        if (Scope != null && covered.Remove(Scope, out var restored))
        {
            Wait(restored.Button, restored.At);
        }

        foreach (var panel in covered.Keys)
        {
            if (!panel.IsAlive() || !panel.IsActiveAndEnabled)
            {
                covered.Remove(panel);
            }
        }
    }

    private void Wait(Button button, Vector2 at)
    {
        waiting = button;
        waitingAt = at;
    }

    private void TrackMouse()
    {
        if (Input.PointerMoved || Input.TouchCount > 0)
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
}
