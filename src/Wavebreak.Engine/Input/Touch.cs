using System.Numerics;

namespace Wavebreak.Engine;

/// <summary>One touch: position in screen pixels of the game area (origin bottom-left) and its phase.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 DeltaPosition, TouchPhase Phase);
