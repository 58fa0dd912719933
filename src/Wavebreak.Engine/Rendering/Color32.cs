namespace Wavebreak.Engine;

/// <summary>A colour of 8-bit channels, as content writes most colours; a float channel is the byte divided by 255, and it converts to <see cref="Color"/> implicitly.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Color32 White = new(255, 255, 255);

    public static readonly Color32 Black = new(0, 0, 0);

    public float RFloat => R / 255f;

    public float GFloat => G / 255f;

    public float BFloat => B / 255f;

    public float AFloat => A / 255f;
}
