using System.Numerics;

namespace Wavebreak.Engine;

/// <summary>The pointer as the event system passes it to handlers; one instance is reused, so do not keep it.</summary>
public sealed class PointerEventData
{
    /// <summary>Screen pixels of the game area, origin bottom-left.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the last event, in screen pixels.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Wheel notches this frame, positive away from the user.</summary>
    public float ScrollDelta { get; internal set; }

    /// <summary>The object of the raycast target the press landed on.</summary>
    public SceneObject? PressedObject { get; internal set; }

    public bool Dragging { get; internal set; }
}
