using System.Numerics;
using Raylib_cs;
using Wavebreak.Engine;

namespace Wavebreak.Desktop;

/// <summary>
/// Keys and pad buttons to actions, through one table the player can rebind. A plain key that some action
/// also binds with Shift does not count while Shift is held (Tab moves on, Shift+Tab moves back). The
/// left stick past half way also counts as the direction actions, so it moves the focus as the d-pad does.
/// </summary>
internal sealed class InputMap
{
    public const float StickAsDirection = 0.5f;

    private const int ShownNameLength = 40;

    private static readonly InputAction[] Actions = Enum.GetValues<InputAction>();

    private readonly List<InputBinding>[] bindings = new List<InputBinding>[Actions.Length];

    public InputMap()
    {
        for (var i = 0; i < bindings.Length; i++)
        {
            bindings[i] = [.. Defaults((InputAction)i)];
        }
    }

    public IReadOnlyList<InputBinding> this[InputAction action] => bindings[(int)action];

    public static IReadOnlyList<InputBinding> Defaults(InputAction action)
    {
        var list = new List<InputBinding>();
        foreach (var name in InputBindings.Defaults(action))
        {
            if (InputBinding.TryParse(name, out var binding))
            {
                list.Add(binding);
            }
        }

        return list;
    }

    /// <summary>Takes the settings' bindings; an action missing there, or with no usable name, keeps its defaults.</summary>
    public void Apply(GameSettings settings)
    {
        foreach (var action in Actions)
        {
            var list = bindings[(int)action];
            list.Clear();
            if (settings.Bindings.TryGetValue(action.ToString(), out var names))
            {
                string? firstUnknown = null;
                var unknown = 0;
                foreach (var name in names)
                {
                    if (InputBinding.TryParse(name, out var binding))
                    {
                        list.Add(binding);
                    }
                    else
                    {
                        firstUnknown ??= name;
                        unknown++;
                    }
                }

                WarnUnknown(action, firstUnknown, unknown);
            }

            if (list.Count == 0)
            {
                list.AddRange(Defaults(action));
            }
        }
    }

    /// <summary>One line per action however many names a hand-edited file gives it, so a long list cannot flood the log.</summary>
    private static void WarnUnknown(InputAction action, string? first, int count)
    {
        if (first == null)
        {
            return;
        }

        var name = first.Length > ShownNameLength ? first[..ShownNameLength] + "…" : first;
        Log.Warning(count == 1
            ? $"Settings: \"{name}\" is not a key or pad button; ignored for {action}"
            : $"Settings: {count} names for {action} are not keys or pad buttons (the first: \"{name}\"); ignored");
    }

    /// <summary>Binds <paramref name="binding"/> to <paramref name="action"/> in place of its first binding of the same kind, and writes the table into the settings.</summary>
    public void Rebind(InputAction action, InputBinding binding, GameSettings settings)
    {
        var list = bindings[(int)action];
        var index = list.FindIndex(b => b.Kind == binding.Kind);
        list.Remove(binding);
        if (index >= 0 && index < list.Count && list[index].Kind == binding.Kind)
        {
            list[index] = binding;
        }
        else
        {
            list.Insert(Math.Clamp(index, 0, list.Count), binding);
        }

        WriteInto(settings);
    }

    public void WriteInto(GameSettings settings)
    {
        settings.Bindings.Clear();
        foreach (var action in Actions)
        {
            settings.Bindings[action.ToString()] = bindings[(int)action].Select(b => b.ToString()).ToList();
        }
    }

    /// <summary>The actions held and pressed this frame on the keyboard and on pad <paramref name="pad"/> (−1: none).</summary>
    public (int Held, int Pressed) Read(IInputSource source, int pad)
    {
        var shift = source.IsKeyDown(KeyboardKey.LeftShift) || source.IsKeyDown(KeyboardKey.RightShift);
        int held = 0, pressed = 0;
        foreach (var action in Actions)
        {
            foreach (var binding in bindings[(int)action])
            {
                if (!Counts(binding, shift))
                {
                    continue;
                }

                var (down, now) = State(source, pad, binding);
                if (down || now)
                {
                    held |= down ? InputState.Bit(action) : 0;
                    pressed |= now ? InputState.Bit(action) : 0;
                }
            }
        }

        return (held, pressed);
    }

    /// <summary>The key direction (bound keys and d-pad, not the stick), length at most 1.</summary>
    public static Vector2 Direction(int held) => DesktopInput.Keys(
        (held & InputState.Bit(InputAction.Left)) != 0, (held & InputState.Bit(InputAction.Right)) != 0,
        (held & InputState.Bit(InputAction.Down)) != 0, (held & InputState.Bit(InputAction.Up)) != 0);

    /// <summary>The stick (y up) as direction actions once pushed past half way.</summary>
    public static int StickDirections(Vector2 stick)
    {
        var bits = 0;
        bits |= stick.X <= -StickAsDirection ? InputState.Bit(InputAction.Left) : 0;
        bits |= stick.X >= StickAsDirection ? InputState.Bit(InputAction.Right) : 0;
        bits |= stick.Y >= StickAsDirection ? InputState.Bit(InputAction.Up) : 0;
        bits |= stick.Y <= -StickAsDirection ? InputState.Bit(InputAction.Down) : 0;
        return bits;
    }

    /// <summary>The first key or pad button pressed this frame, for rebinding; Escape is never taken (it cancels).</summary>
    public static bool TryCapture(IInputSource source, int pad, out InputBinding binding)
    {
        var shift = source.IsKeyDown(KeyboardKey.LeftShift) || source.IsKeyDown(KeyboardKey.RightShift);
        for (var key = source.NextKeyPressed(); key != KeyboardKey.Null; key = source.NextKeyPressed())
        {
            if (key is KeyboardKey.Escape or KeyboardKey.LeftShift or KeyboardKey.RightShift)
            {
                continue;
            }

            binding = InputBinding.Key(key, shift);
            return true;
        }

        if (pad >= 0)
        {
            foreach (var button in Enum.GetValues<GamepadButton>())
            {
                if (button != GamepadButton.Unknown && button != GamepadButton.RightFaceRight && source.IsPadPressed(pad, button))
                {
                    binding = InputBinding.Pad(button);
                    return true;
                }
            }
        }

        binding = default;
        return false;
    }

    private bool Counts(InputBinding binding, bool shift)
    {
        if (binding.Kind != BindingKind.Key)
        {
            return true;
        }

        if (binding.Shift)
        {
            return shift;
        }

        return !shift || !HasShiftedTwin(binding.KeyCode);
    }

    private bool HasShiftedTwin(KeyboardKey key)
    {
        foreach (var list in bindings)
        {
            foreach (var b in list)
            {
                if (b.Kind == BindingKind.Key && b.Shift && b.KeyCode == key)
                {
                    return true;
                }
            }
        }

        return false;
    }

    private static (bool Down, bool Pressed) State(IInputSource source, int pad, InputBinding binding)
    {
        if (binding.Kind == BindingKind.Key)
        {
            return (source.IsKeyDown(binding.KeyCode), source.IsKeyPressed(binding.KeyCode));
        }

        if (pad < 0)
        {
            return (false, false);
        }

        var down = source.IsPadDown(pad, binding.Button);
        // Triggers are axes on most pads (−1 at rest); some report them as buttons too.
        var axis = binding.Button switch
        {
            GamepadButton.RightTrigger2 => GamepadAxis.RightTrigger,
            GamepadButton.LeftTrigger2 => GamepadAxis.LeftTrigger,
            _ => (GamepadAxis?)null,
        };
        if (axis is { } a && source.PadAxis(pad, a) > 0.3f)
        {
            down = true;
        }

        return (down, source.IsPadPressed(pad, binding.Button));
    }
}
