using Raylib_cs;
using Wavebreak.Desktop;

namespace Wavebreak.Game.Tests;

/// <summary>
/// A pad held in the test's hands, read through the desktop's own input reader and map, and fed to the
/// headless backend frame by frame: what the game sees is what a real pad would give it.
/// </summary>
internal sealed class ScriptedPad : IInputSource
{
    private readonly DesktopInputReader reader;
    private readonly InputState read = new();
    private readonly EngineFixture fx;

    public ScriptedPad(EngineFixture fx)
    {
        this.fx = fx;
        reader = new DesktopInputReader(this);
    }

    public bool Plugged { get; set; }

    public HashSet<GamepadButton> Down { get; } = [];

    public void Frame()
    {
        reader.Read(read);
        fx.Feed(read);
        fx.Host.Frame();
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Frame();
        }
    }

    /// <summary>A press of a few frames and its release.</summary>
    public void Press(GamepadButton button)
    {
        Down.Add(button);
        Frames(3);
        Down.Remove(button);
        Frames(3);
    }

    public bool IsKeyDown(KeyboardKey key) => false;

    public bool IsKeyPressed(KeyboardKey key) => false;

    public KeyboardKey NextKeyPressed() => KeyboardKey.Null;

    public bool IsPadAvailable(int pad) => Plugged && pad == 0;

    public bool IsPadDown(int pad, GamepadButton button) => Plugged && Down.Contains(button);

    public bool IsPadPressed(int pad, GamepadButton button) => false;

    public float PadAxis(int pad, GamepadAxis axis) => axis is GamepadAxis.LeftTrigger or GamepadAxis.RightTrigger ? -1f : 0f;
}
