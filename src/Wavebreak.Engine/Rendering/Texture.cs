namespace Wavebreak.Engine;

/// <summary>
/// A page of pixels (RGBA8, straight alpha, rows top-down). The backend uploads it on first use and
/// again whenever <see cref="Version"/> changes.
/// </summary>
public sealed class Texture
{
    private readonly Func<byte[]>? paint;
    private readonly object gate = new();
    private byte[]? pixels;
    private readonly Func<RegionFeed>? paintRegions;
    private RegionFeed? feed;

    public Texture(string name, int width, int height, byte[] pixels)
    {
        Name = name;
        Width = width;
        Height = height;
        this.pixels = pixels;
    }

    /// <summary>
    /// A page whose pixels are painted on first read. Only the uploader needs them, so it may drop them once
    /// the GPU holds its copy; a later read paints them again. A run that draws nothing never paints.
    /// </summary>
    public Texture(string name, int width, int height, Func<byte[]> paint)
    {
        Name = name;
        Width = width;
        Height = height;
        this.paint = paint;
    }

    /// <summary>
    /// A painted page that the uploader can also take region by region (<see cref="StartRegions"/>), so the
    /// whole page need never be in memory; <see cref="Pixels"/> still paints it whole for whoever reads it.
    /// </summary>
    public Texture(string name, int width, int height, Func<byte[]> paint, Func<RegionFeed> paintRegions)
        : this(name, width, height, paint)
    {
        this.paintRegions = paintRegions;
    }

    public string Name { get; }

    /// <summary>Whether the uploader takes this page region by region.</summary>
    public bool PaintsInRegions => paintRegions != null;

    /// <summary>The regions being painted for an upload, started on the first call.</summary>
    public RegionFeed StartRegions()
    {
        lock (gate)
        {
            return feed ??= paintRegions!();
        }
    }

    /// <summary>After an upload took every region, or gave up: a later upload (a new window) paints them again.</summary>
    internal void EndRegions()
    {
        lock (gate)
        {
            feed?.Stop();
            feed = null;
        }
    }

    public int Width { get; }

    public int Height { get; }

    public byte[] Pixels
    {
        get
        {
            lock (gate)
            {
                return pixels ??= paint!();
            }
        }
    }

    /// <summary>Whether the pixels are in memory now (a painted page drops them after its upload).</summary>
    public bool HasPixels => pixels != null;

    public int Version { get; set; }

    /// <summary>Whatever the backend keeps for its uploaded copy.</summary>
    internal object? BackendHandle { get; set; }

    internal int BackendVersion { get; set; } = -1;

    /// <summary>Lets a painted page's pixels go, the GPU copy being the one drawn from; true when it had some.</summary>
    internal bool DropPixels()
    {
        if (paint == null)
        {
            return false;
        }

        lock (gate)
        {
            var had = pixels != null;
            pixels = null;
            return had;
        }
    }
}
