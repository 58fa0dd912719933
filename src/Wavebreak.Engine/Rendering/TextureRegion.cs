namespace Wavebreak.Engine;

/// <summary>
/// A rectangle of a page's pixels (RGBA8, straight alpha, rows top-down, <see cref="Width"/> wide), at the
/// start of <see cref="Pixels"/>, which may be longer.
/// </summary>
public readonly record struct TextureRegion(int X, int Y, int Width, int Height, byte[] Pixels)
{
    public int Length => Width * Height * 4;
}
