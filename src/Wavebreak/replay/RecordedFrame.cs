using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak;

/// <summary>One frame of a recording: its length, the game area's size and the input as the game saw it.</summary>
internal sealed class RecordedFrame
{
    public float Delta { get; set; }

    public Vector2 ScreenSize { get; set; }

    public InputState Input { get; } = new();
}
