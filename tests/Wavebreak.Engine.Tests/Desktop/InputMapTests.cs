using System.Numerics;
using Raylib_cs;
using Wavebreak.Desktop;

namespace Wavebreak.Engine.Tests;

[Collection(EngineCollection.Name)]
public sealed class InputMapTests
{
    private sealed class FakeSource : IInputSource
    {
        public HashSet<KeyboardKey> Keys { get; } = [];

        public HashSet<GamepadButton> Buttons { get; } = [];

        public Dictionary<GamepadAxis, float> Axes { get; } = [];

        public bool Pad { get; set; }

        public bool IsKeyDown(KeyboardKey key) => Keys.Contains(key);

        public bool IsKeyPressed(KeyboardKey key) => false;

        public KeyboardKey NextKeyPressed() => KeyboardKey.Null;

        public bool IsPadAvailable(int pad) => Pad && pad == 1;

        public bool IsPadDown(int pad, GamepadButton button) => Buttons.Contains(button);

        public bool IsPadPressed(int pad, GamepadButton button) => Buttons.Contains(button);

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
            Assert.Equal(InputBindings.Defaults(action).Count, InputMap.Defaults(action).Count);
        }
    }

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

        var held = Enum.GetValues<InputAction>().Where(input.IsHeld).ToArray();
        Assert.Equal(expected.Order(), held.Order());
        Assert.All(expected, a => Assert.True(input.WasPressed(a)));
    }

    [Fact]
    public void APadPluggedInLaterIsUsedAndTheSticksSteerAndAim()
    {
        var source = new FakeSource();
        var reader = new DesktopInputReader(source);
        var input = new InputState();
        source.Axes[GamepadAxis.LeftX] = 1f;
        reader.Read(input);
        Assert.Equal(-1, reader.Pad);
        Assert.Equal(Vector2.Zero, input.Axes);

        source.Pad = true;
        source.Axes[GamepadAxis.RightY] = -1f;
        reader.Read(input);

        Assert.Equal(1, reader.Pad);
        Assert.Equal(1f, input.Axes.X, 3);
        Assert.True(input.IsHeld(InputAction.Right));
        Assert.Equal(1f, input.Aim.Y, 3);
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

        Assert.Equal(["J", "Pad X", "Pad RB"], settings.Bindings["Fire"]);
        var other = new InputMap();
        other.Apply(settings);
        Assert.Equal(map[InputAction.Fire], other[InputAction.Fire]);
        Assert.Equal(InputMap.Defaults(InputAction.Pause), other[InputAction.Pause]);
    }

    [Fact]
    public void UnknownNamesWarnOncePerActionWithTheirCount()
    {
        var settings = new GameSettings();
        settings.Bindings["Fire"] = [.. Enumerable.Range(0, 20_000).Select(i => $"Nokey{i}"), "J"];
        settings.Bindings["Up"] = ["Pad Nothing"];
        var log = new MemoryLogSink();
        var map = new InputMap();
        Log.AddSink(log);
        try
        {
            map.Apply(settings);
        }
        finally
        {
            Log.RemoveSink(log);
        }

        Assert.Equal(
            ["Settings: \"Pad Nothing\" is not a key or pad button; ignored for Up", "Settings: 20000 names for Fire are not keys or pad buttons (the first: \"Nokey0\"); ignored"],
            log.Entries.Select(e => e.Message));
        Assert.Equal([InputBinding.Key(KeyboardKey.J)], map[InputAction.Fire]);
    }
}
