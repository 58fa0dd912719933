using Raylib_cs;
using Wavebreak.Engine;
using Color = Raylib_cs.Color;

namespace Wavebreak.Desktop;

/// <summary>
/// GPU copies of the engine's pixel pages, uploaded on first use and updated in place when a page's
/// <see cref="Engine.Texture.Version"/> moves on. Needs the window's GL context.
/// </summary>
public sealed class TextureCache : IDisposable
{
    private const int BandRows = 64;

    private readonly List<Engine.Texture> uploaded = [];
    private bool dropped;

    /// <summary>While set, a page not uploaded yet whose pixels are still being made is skipped, not waited for.</summary>
    public bool SkipsUnready { get; set; }

    public Texture2D Get(Engine.Texture page)
    {
        if (page.BackendVersion == page.Version && page.BackendHandle is Texture2D current)
        {
            return current;
        }

        if (page.PaintsInRegions)
        {
            return GetInRegions(page);
        }

        if (SkipsUnready && !page.HasPixels)
        {
            return default;
        }

        var pixels = page.Pixels;
        if (pixels.Length < page.Width * page.Height * 4)
        {
            Log.Error($"Texture \"{page.Name}\" holds {pixels.Length} bytes, fewer than {page.Width}×{page.Height} RGBA pixels; not drawn");
            page.BackendVersion = page.Version;
            page.BackendHandle = default(Texture2D);
            return default;
        }

        Texture2D texture;
        if (page.BackendHandle is Texture2D existing && existing.Id != 0)
        {
            texture = existing;
            Raylib.UpdateTexture(texture, pixels);
        }
        else
        {
            texture = Upload(page, pixels);
            uploaded.Add(page);
        }

        dropped |= page.DropPixels();

        page.BackendHandle = texture;
        page.BackendVersion = page.Version;
        return texture;
    }

    /// <summary>
    /// An empty texture filled region by region as they are painted; the page is drawn once all are in.
    /// Skipping unready pages, a frame takes only what is painted so far.
    /// </summary>
    private Texture2D GetInRegions(Engine.Texture page)
    {
        if (page.BackendHandle is not Texture2D texture || texture.Id == 0)
        {
            texture = CreateCleared(page.Width, page.Height);
            page.BackendHandle = texture;
            uploaded.Add(page);
        }

        var feed = page.StartRegions();
        while (feed.TryTake(!SkipsUnready, out var region))
        {
            Raylib.UpdateTextureRec(texture, new Rectangle(region.X, region.Y, region.Width, region.Height),
                new ReadOnlySpan<byte>(region.Pixels, 0, region.Length));
            feed.Release(region);
        }

        if (!feed.IsComplete)
        {
            return default;
        }

        page.EndRegions();
        // The painters' buffers are garbage now: hand them back between frames too.
        dropped = true;
        page.BackendVersion = page.Version;
        return texture;
    }

    /// <summary>A transparent texture, cleared a band at a time: a new GL texture's contents are undefined.</summary>
    private static unsafe Texture2D CreateCleared(int width, int height)
    {
        var id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        var texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        var band = new byte[width * BandRows * 4];
        for (var y = 0; y < height; y += BandRows)
        {
            Raylib.UpdateTextureRec(texture, new Rectangle(0, y, width, Math.Min(BandRows, height - y)), band);
        }

        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    private static unsafe Texture2D Upload(Engine.Texture page, byte[] pixels)
    {
        fixed (byte* data = pixels)
        {
            var image = new Raylib_cs.Image
            {
                Data = data,
                Width = page.Width,
                Height = page.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var texture = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            return texture;
        }
    }

    /// <summary>
    /// Hands the memory of dropped pages back to the system. A collector left alone keeps the freed space for
    /// later allocations, and the atlas alone is tens of megabytes; called between frames, after the first.
    /// </summary>
    public void ReturnDroppedPixels()
    {
        if (!dropped)
        {
            return;
        }

        dropped = false;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    public void Dispose()
    {
        // A later window starts with a fresh GL context, so the pages forget their copies.
        foreach (var page in uploaded)
        {
            if (page.BackendHandle is Texture2D texture && texture.Id != 0)
            {
                Raylib.UnloadTexture(texture);
            }

            page.BackendHandle = null;
            page.BackendVersion = -1;
            page.EndRegions();
        }

        uploaded.Clear();
    }
}
