namespace Wavebreak.Engine;

/// <summary>
/// What keys and pad buttons mean to the game, whatever the bindings. The four directions steer the
/// joystick in a run and move the focus on a screen; <see cref="Fire"/> counts as the held pointer.
/// <see cref="FullScreen"/> and <see cref="Screenshot"/> are the window's: the desktop backend acts on them.
/// </summary>
public enum InputAction
{
    Left = 0,
    Right = 1,
    Up = 2,
    Down = 3,
    Submit = 4,
    Cancel = 5,
    Next = 6,
    Previous = 7,
    Pause = 8,
    Fire = 9,
    FullScreen = 10,
    Screenshot = 11,
}
