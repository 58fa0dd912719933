namespace Wavebreak.Engine;

/// <summary>
/// Clips the descendants of its object to its rectangle, for drawing and for presses alike (a scroll list's
/// viewport). Clips nest: a descendant shows only inside every enabled mask above it.
/// </summary>
public class RectMask : Behaviour
{
}
