namespace Wavebreak.Engine;

/// <summary>
/// A page of pixels (RGBA8, straight alpha, rows top-down). The backend uploads it on first use and
/// again whenever <see cref="Version"/> changes.
/// </summary>
public sealed class Texture(string name, int width, int height, byte[] pixels)
{
    public string Name { get; } = name;

    public int Width { get; } = width;

    public int Height { get; } = height;

    public byte[] Pixels { get; } = pixels;

    public int Version { get; set; }

    /// <summary>Whatever the backend keeps for its uploaded copy.</summary>
    internal object? BackendHandle { get; set; }

    internal int BackendVersion { get; set; } = -1;
}
