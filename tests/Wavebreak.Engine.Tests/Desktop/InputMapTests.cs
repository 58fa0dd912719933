/*
 * Drives the desktop input path with a fake device: raw keys, buttons and axes go through
 * DesktopInputReader into an InputState, whose held and pressed actions, axes and aim are then
 * checked. Other tests cover the names of bindings, rebinding through the settings, and the
 * warnings for names that can't be read. The last theory goes further and feeds the state to a
 * running engine host, so that a raw pad reading has to end as a focus move, a click, a back or a
 * pause. That host uses static services, hence the shared collection.
 */
using System.Numerics;
using Raylib_cs;
using Wavebreak.Desktop;

namespace Wavebreak.Engine.Tests;

[Collection(EngineCollection.Name)]
public sealed class InputMapTests
{
    /// <summary>
    /// Holds whatever a test puts into its sets, for as long as it stays there, so a test makes a
    /// press or a release by changing them between two reads.
    /// </summary>
    private sealed class FakeSource : IInputSource
    {
        public HashSet<KeyboardKey> Keys { get; } = [];

        public HashSet<GamepadButton> Buttons { get; } = [];

        public Dictionary<GamepadAxis, float> Axes { get; } = [];

        public bool Pad { get; set; }

        public bool IsKeyDown(KeyboardKey key) => Keys.Contains(key);

        /// <summary>
        /// Key presses are never reported here, so a key action that counts as pressed in these
        /// tests was worked out from IsKeyDown.
        /// </summary>
        public bool IsKeyPressed(KeyboardKey key) => false;

        public KeyboardKey NextKeyPressed() => KeyboardKey.Null;

        /// <summary>
        /// Only slot 1 can hold a pad, so a reader that looked at slot 0 alone would find none.
        /// </summary>
        public bool IsPadAvailable(int pad) => Pad && pad == 1;

        public bool IsPadDown(int pad, GamepadButton button) => Buttons.Contains(button);

        public bool IsPadPressed(int pad, GamepadButton button) => Buttons.Contains(button);

        /// <summary>
        /// An axis without an entry reads as at rest: -1 for a trigger, 0 for a stick. Clearing
        /// Axes therefore lets go of everything, while a 0 for a trigger would mean half pulled.
        /// </summary>
        public float PadAxis(int pad, GamepadAxis axis) => Axes.TryGetValue(axis, out var v) ? v : axis is GamepadAxis.LeftTrigger or GamepadAxis.RightTrigger ? -1f : 0f;
    }

    [Theory]
    [InlineData("Space", "Space")]
    [InlineData(" shift+tab ", "Shift+Tab")]
    [InlineData("pad rt", "Pad RT")]
    [InlineData("Pad Start", "Pad Start")]
    [InlineData("32", null)]
    [InlineData("Pad Z", null)]
    [InlineData("Shift+", null)]
    [InlineData("", null)]
    public void BindingNamesReadBackAsWritten(string text, string? expected)
    {
        // A null expectation means the text must be refused. Case and outer spaces don't matter,
        // but a bare number does: "32" is the numeric value of KeyboardKey.Space and still must
        // not pass as a name.
        var ok = InputBinding.TryParse(text, out var binding);

        Assert.Equal(expected != null, ok);
        if (ok)
        {
            Assert.Equal(expected, binding.ToString());
        }
    }

    [Fact]
    public void EveryDefaultNameIsABinding()
    {
        foreach (var action in Enum.GetValues<InputAction>())
        {
            // A default name that was dropped for not parsing would leave the second list shorter
            // than the first.
            Assert.Equal(InputBindings.Defaults(action).Count, InputMap.Defaults(action).Count);
        }
    }

    /// <summary>
    /// Each row gives the keys held, the pad buttons held, the right trigger's axis (-1 is
    /// released) and the complete set of actions that must be held. Shift with Tab expects Previous
    /// alone, so the plain Tab binding must give way to the one with the modifier.
    /// </summary>
    public static TheoryData<KeyboardKey[], GamepadButton[], float, InputAction[]> Readings => new()
    {
        { [KeyboardKey.Space], [], -1f, [InputAction.Submit, InputAction.Fire] },
        { [KeyboardKey.Tab], [], -1f, [InputAction.Next] },
        { [KeyboardKey.LeftShift, KeyboardKey.Tab], [], -1f, [InputAction.Previous] },
        { [KeyboardKey.Escape], [], -1f, [InputAction.Cancel] },
        { [], [GamepadButton.RightFaceDown], -1f, [InputAction.Submit] },
        { [], [GamepadButton.MiddleRight], -1f, [InputAction.Pause] },
        { [], [], 0.8f, [InputAction.Fire] }, // a trigger that is only an axis
        { [], [GamepadButton.LeftFaceUp], -1f, [InputAction.Up] },
        { [KeyboardKey.F11], [], -1f, [InputAction.FullScreen] },
        { [KeyboardKey.F12], [], -1f, [InputAction.Screenshot] },
    };

    [Theory]
    [MemberData(nameof(Readings))]
    public void KeysAndPadReachTheirActions(KeyboardKey[] keys, GamepadButton[] buttons, float trigger, InputAction[] expected)
    {
        var source = new FakeSource { Pad = true };
        source.Keys.UnionWith(keys);
        source.Buttons.UnionWith(buttons);
        source.Axes[GamepadAxis.RightTrigger] = trigger;
        var reader = new DesktopInputReader(source);
        var input = new InputState();

        reader.Read(input);

        // Every action is asked, not just the expected ones, so an extra action fails the test
        // too. Both sides are sorted because the order in a row carries no meaning.
        var held = Enum.GetValues<InputAction>().Where(input.IsHeld).ToArray();
        Assert.Equal(expected.Order(), held.Order());
        // This was the reader's first read, so an input already down at that point counts as newly
        // pressed.
        Assert.All(expected, a => Assert.True(input.WasPressed(a)));
    }

    [Fact]
    public void APadPluggedInLaterIsUsedAndTheSticksSteerAndAim()
    {
        var source = new FakeSource();
        var reader = new DesktopInputReader(source);
        var input = new InputState();
        // The stick is pushed while no pad is available, so its value must not reach the state.
        source.Axes[GamepadAxis.LeftX] = 1f;
        reader.Read(input);
        Assert.Equal(-1, reader.Pad);
        Assert.Equal(Vector2.Zero, input.Axes);

        source.Pad = true;
        // Raw stick y grows downward, so -1 is up and must come out as an aim of +1.
        source.Axes[GamepadAxis.RightY] = -1f;
        reader.Read(input);

        // The same reader found the pad on a later read, so the search can't be done only once at
        // construction.
        Assert.Equal(1, reader.Pad);
        Assert.Equal(1f, input.Axes.X, 3);
        Assert.True(input.IsHeld(InputAction.Right));
        Assert.Equal(1f, input.Aim.Y, 3);
        // LeftX still holds 1 when the pad goes, so the zero axes below show that the reader stops
        // using the pad and doesn't keep its last values.
        source.Pad = false;
        reader.Read(input);
        Assert.Equal(-1, reader.Pad);
        Assert.Equal(Vector2.Zero, input.Axes);
    }

    [Fact]
    public void ARebindReplacesTheFirstBindingOfItsKindAndSurvivesTheSettings()
    {
        var settings = new GameSettings();
        var map = new InputMap();

        map.Rebind(InputAction.Fire, InputBinding.Key(KeyboardKey.J), settings);
        map.Rebind(InputAction.Fire, InputBinding.Pad(GamepadButton.RightFaceLeft), settings);

        // The key took the place of the first key binding and the pad button that of the first pad
        // binding. "Pad RB" is a further default and stays.
        Assert.Equal(["J", "Pad X", "Pad RB"], settings.Bindings["Fire"]);
        var other = new InputMap();
        other.Apply(settings);
        // The second map knows the rebinds only through the settings. Pause was never rebound, so
        // it must keep its defaults there.
        Assert.Equal(map[InputAction.Fire], other[InputAction.Fire]);
        Assert.Equal(InputMap.Defaults(InputAction.Pause), other[InputAction.Pause]);
    }

    [Fact]
    public void UnknownNamesWarnOncePerActionWithTheirCount()
    {
        var settings = new GameSettings();
        // The one good name comes last, after 20,000 bad ones, so reading must go on past the
        // failures while the log gets a single line.
        settings.Bindings["Fire"] = [.. Enumerable.Range(0, 20_000).Select(i => $"Nokey{i}"), "J"];
        settings.Bindings["Up"] = ["Pad Nothing"];
        var log = new MemoryLogSink();
        var map = new InputMap();
        // The log is shared by the whole process, so the sink is removed in the finally block even
        // if Apply throws. Otherwise it would go on collecting other tests' messages.
        Log.AddSink(log);
        try
        {
            map.Apply(settings);
        }
        finally
        {
            Log.RemoveSink(log);
        }

        // One bad name is quoted by itself, several become a count with the first as a sample. Up
        // is expected before Fire although Fire was added first, so the lines don't follow the
        // order of adding.
        Assert.Equal(
            ["Settings: \"Pad Nothing\" is not a key or pad button; ignored for Up", "Settings: 20000 names for Fire are not keys or pad buttons (the first: \"Nokey0\"); ignored"],
            log.Entries.Select(e => e.Message));
        Assert.Equal([InputBinding.Key(KeyboardKey.J)], map[InputAction.Fire]);
    }

    /// <summary>Records Escape/B instead of pressing a button.</summary>
    private sealed class BackPanel : FocusPanel
    {
        public List<string> Events { get; } = [];

        public override bool OnBack()
        {
            Events.Add("back");
            return true;
        }
    }

    /// <summary>
    /// Raw pad readings, as a pad reports them (the left stick's y grows downward), through the map and the
    /// focus: from the middle of a plus of buttons the focus moves to the named one, or A clicks, B goes back,
    /// Start pauses. A stick pushed less than half way steers (its axes) but moves no focus.
    /// </summary>
    public static TheoryData<GamepadAxis?, float, GamepadButton?, string> PadToFocus => new()
    {
        { GamepadAxis.LeftY, -1f, null, "Up" },
        { GamepadAxis.LeftY, 1f, null, "Down" },
        { GamepadAxis.LeftX, -1f, null, "Left" },
        { GamepadAxis.LeftX, 1f, null, "Right" },
        { GamepadAxis.LeftY, -0.4f, null, "Middle" },
        { null, 0f, GamepadButton.LeftFaceUp, "Up" },
        { null, 0f, GamepadButton.LeftFaceDown, "Down" },
        { null, 0f, GamepadButton.LeftFaceLeft, "Left" },
        { null, 0f, GamepadButton.LeftFaceRight, "Right" },
        { null, 0f, GamepadButton.RightFaceDown, "Middle clicked Middle" },
        { null, 0f, GamepadButton.RightFaceRight, "Middle back" },
        { null, 0f, GamepadButton.MiddleRight, "Middle pause" },
    };

    [Theory]
    [MemberData(nameof(PadToFocus))]
    public void RawPadReadingsGiveTheirFocusDirectionsAndActions(GamepadAxis? axis, float value, GamepadButton? button, string expected)
    {
        using var fx = new EngineFixture();
        var events = new List<string>();
        // Set inside the Load callback, which has to have run before the panel's events are read
        // at the end.
        BackPanel panel = null!;
        fx.Load(_ =>
        {
            var canvas = UiBuild.Canvas();
            // The four outer buttons stand 300 units from the middle one, with y growing upward:
            // Up is at 860 + 300 = 1160.
            foreach (var (name, x, y) in new[] { ("Middle", 440f, 860f), ("Up", 440f, 1160f), ("Down", 440f, 560f), ("Left", 140f, 860f), ("Right", 740f, 860f) })
            {
                UiBuild.Button(name, canvas.Transform, x, y, 200, 200, events);
            }

            panel = canvas.AddComponent<BackPanel>();
        });
        var source = new FakeSource { Pad = true };
        var reader = new DesktopInputReader(source);
        var input = new InputState();
        var paused = false;
        var steer = Vector2.Zero;
        // One turn of the game loop. The reader must fill the state before it is fed to the host,
        // and the host's frame comes last so that it acts on this frame's input.
        void Frame()
        {
            reader.Read(input);
            fx.Feed(input);
            // Keeps the first non-zero lean, because the frame after the release brings the axes
            // back to zero. The pause flag is gathered over all frames for the same reason.
            steer = steer == Vector2.Zero ? input.Axes : steer;
            paused |= input.WasPressed(InputAction.Pause);
            fx.Host.Frame();
        }

        // The first frame runs with nothing held, so what the row sets afterwards is a change from
        // rest. The focus is then put on Middle, the start that each row's expectation assumes.
        Frame();
        fx.Host.Presentation.Focus.Focus(Scene.Find("Middle")!.GetComponent<Button>());
        if (axis is { } a)
        {
            source.Axes[a] = value;
        }

        if (button is { } b)
        {
            source.Buttons.Add(b);
        }

        Frame();
        // The third frame sees everything let go, so a press is followed by its release before the
        // results are read.
        source.Axes.Clear();
        source.Buttons.Clear();
        Frame();

        // Builds one line in a fixed order: the focused button, then clicks, back and pause. A on
        // the middle button gives "Middle clicked Middle", and anything that happened besides
        // would lengthen the line and fail.
        var seen = new List<string> { fx.Host.Presentation.Focus.Focused!.SceneObject.Name };
        seen.AddRange(events.Select(e => "clicked " + e));
        seen.AddRange(panel.Events);
        if (paused)
        {
            seen.Add("pause");
        }

        Assert.Equal(expected, string.Join(" ", seen));
        if (axis != null)
        {
            // The run's joystick leans the same way as the focus moved (y up).
            var lean = axis == GamepadAxis.LeftY ? new Vector2(0f, -MathF.Sign(value)) : new Vector2(MathF.Sign(value), 0f);
            // Only the signs are compared, so the row with LeftY at -0.4 expects (0, 1): the stick
            // steers up although the focus stayed on Middle.
            Assert.Equal(lean, new Vector2(MathF.Sign(steer.X), MathF.Sign(steer.Y)));
        }
    }
}
