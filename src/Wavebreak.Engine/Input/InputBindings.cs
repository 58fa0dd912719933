namespace Wavebreak.Engine;

/// <summary>
/// The bindings by name, as the settings file and the settings panel show them: a key ("Space",
/// "Shift+Tab") or a pad button ("Pad A", "Pad RT"). The desktop input map reads these names.
/// </summary>
public static class InputBindings
{
    public static IReadOnlyList<string> Defaults(InputAction action) => action switch
    {
        InputAction.Left => ["A", "Left", "Pad Left"],
        InputAction.Right => ["D", "Right", "Pad Right"],
        InputAction.Up => ["W", "Up", "Pad Up"],
        InputAction.Down => ["S", "Down", "Pad Down"],
        InputAction.Submit => ["Enter", "KpEnter", "Space", "Pad A"],
        InputAction.Cancel => ["Escape", "Backspace", "Pad B"],
        InputAction.Next => ["Tab"],
        InputAction.Previous => ["Shift+Tab"],
        InputAction.Pause => ["P", "Pad Start"],
        InputAction.Fire => ["Space", "Pad RT", "Pad RB"],
        InputAction.FullScreen => ["F11"],
        InputAction.Screenshot => ["F12"],
        _ => [],
    };

    /// <summary>The first key (or, for <paramref name="pad"/>, pad button without its "Pad " prefix) bound to <paramref name="action"/>; "" when none.</summary>
    public static string Named(GameSettings settings, InputAction action, bool pad) =>
        Of(settings, action).FirstOrDefault(b => b.StartsWith(PadPrefix, StringComparison.Ordinal) == pad) is { } name
            ? (pad ? name[PadPrefix.Length..] : name)
            : "";

    private const string PadPrefix = "Pad ";

    /// <summary>The settings' bindings of <paramref name="action"/>, or its defaults when the settings name none.</summary>
    public static IReadOnlyList<string> Of(GameSettings settings, InputAction action) =>
        settings.Bindings.TryGetValue(action.ToString(), out var names) && names.Count > 0 ? names : Defaults(action);
}
