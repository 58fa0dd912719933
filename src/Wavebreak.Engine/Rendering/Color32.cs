namespace Wavebreak.Engine;

/// <summary>A colour with 8-bit channels, as content writes most colours; converts to <see cref="Color"/> implicitly.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = 255);
