/*
 * Turns a key or pad button into a small value and back into the text kept in the settings.
 * InputMap parses default and saved names with TryParse, builds captured or rebound inputs through
 * the Key and Pad factories, and saves them with ToString. Equality is by value over kind, code
 * and shift, which is how Rebind finds and removes a duplicate, so Tab and Shift+Tab are different
 * bindings.
 */
using Raylib_cs;

namespace Wavebreak.Desktop;

/// <summary>
/// One key or pad button, as written in the settings file: a raylib key name ("Space", "Enter", "P"),
/// optionally "Shift+" before it, or "Pad " and a button ("Pad A", "Pad RT", "Pad Start", "Pad Up").
/// </summary>
internal readonly record struct InputBinding(BindingKind Kind, int Code, bool Shift = false)
{
    private const string PadPrefix = "Pad ";
    private const string ShiftPrefix = "Shift+";

    /// <summary>
    /// Both TryParse and ToString search this table, so renaming an entry stops settings saved
    /// under the old name from being read.
    /// </summary>
    private static readonly (string Name, GamepadButton Button)[] PadNames =
    [
        ("A", GamepadButton.RightFaceDown), ("B", GamepadButton.RightFaceRight), ("X", GamepadButton.RightFaceLeft),
        ("Y", GamepadButton.RightFaceUp), ("LB", GamepadButton.LeftTrigger1), ("RB", GamepadButton.RightTrigger1),
        ("LT", GamepadButton.LeftTrigger2), ("RT", GamepadButton.RightTrigger2), ("Back", GamepadButton.MiddleLeft),
        ("Start", GamepadButton.MiddleRight), ("Up", GamepadButton.LeftFaceUp), ("Down", GamepadButton.LeftFaceDown),
        ("Left", GamepadButton.LeftFaceLeft), ("Right", GamepadButton.LeftFaceRight), ("L3", GamepadButton.LeftThumb),
        ("R3", GamepadButton.RightThumb),
    ];

    public static InputBinding Key(KeyboardKey key, bool shift = false) => new(BindingKind.Key, (int)key, shift);

    public static InputBinding Pad(GamepadButton button) => new(BindingKind.Pad, (int)button);

    /// <summary>
    /// The cast is unchecked and Code holds either enum's number, so look at Kind before using this
    /// or Button.
    /// </summary>
    public KeyboardKey KeyCode => (KeyboardKey)Code;

    public GamepadButton Button => (GamepadButton)Code;

    public static bool TryParse(string? text, out InputBinding binding)
    {
        binding = default;
        if (string.IsNullOrWhiteSpace(text))
        {
            return false;
        }

        text = text.Trim();
        if (text.StartsWith(PadPrefix, StringComparison.OrdinalIgnoreCase))
        {
            // Spaces around the button name are dropped and case is ignored, so "pad  rt" gives
            // RightTrigger2.
            var name = text[PadPrefix.Length..].Trim();
            foreach (var (padName, button) in PadNames)
            {
                if (string.Equals(padName, name, StringComparison.OrdinalIgnoreCase))
                {
                    binding = Pad(button);
                    return true;
                }
            }

            return false;
        }

        // "shift+tab" loses its first seven characters and parses "tab" as Tab with Shift set;
        // "Shift+" alone leaves an empty name and is refused, as is a space after the plus.
        var shift = text.StartsWith(ShiftPrefix, StringComparison.OrdinalIgnoreCase);
        var keyName = shift ? text[ShiftPrefix.Length..] : text;
        // Enum parsing would take a bare number as a key code; names only.
        if (keyName.Length == 0 || !char.IsLetter(keyName[0]) ||
            !Enum.TryParse<KeyboardKey>(keyName, ignoreCase: true, out var key) || key == KeyboardKey.Null ||
            !Enum.IsDefined(key))
        {
            return false;
        }

        binding = Key(key, shift);
        return true;
    }

    public override string ToString()
    {
        if (Kind == BindingKind.Pad)
        {
            foreach (var (padName, button) in PadNames)
            {
                if (button == Button)
                {
                    return PadPrefix + padName;
                }
            }

            // A button missing from the table is written with its enum name.
            return PadPrefix + Button;
        }

        return (Shift ? ShiftPrefix : "") + KeyCode;
    }
}
