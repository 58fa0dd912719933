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
        }

        uploaded.Clear();
    }
}
