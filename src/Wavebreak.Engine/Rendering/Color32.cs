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

    /// <summary>Channels in 0..1, clamped, rounded to the nearest byte.</summary>
    public static Color32 FromFloats(float r, float g, float b, float a = 1f) =>
        new(ToByte(r), ToByte(g), ToByte(b), ToByte(a));

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
