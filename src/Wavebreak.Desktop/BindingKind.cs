/*
 * Tells whether a binding refers to a keyboard key or a gamepad button.
 */
namespace Wavebreak.Desktop;

internal enum BindingKind
{
    Key = 0,
    Pad = 1,
}
