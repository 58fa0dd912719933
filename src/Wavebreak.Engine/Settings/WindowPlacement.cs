namespace Wavebreak.Engine;

/// <summary>A window's place on the desktop and its size, in screen pixels.</summary>
public sealed record WindowPlacement(int X, int Y, int Width, int Height);
