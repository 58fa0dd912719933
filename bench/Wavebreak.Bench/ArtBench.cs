using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using SkiaSharp;
using Wavebreak.Content;

namespace Wavebreak.Bench;

/// <summary>
/// Start-up cost of the content pipelines: the first (cold) call of the art and of the sound, and
/// optionally the atlas written as a PNG to look at.
/// </summary>
public static class ArtBench
{
    public static string Run(string? pngPath)
    {
        var clock = Stopwatch.StartNew();
        var sprites = ArtLibrary.DrawAll();
        ArtLibrary.Paint();
        var artMs = clock.Elapsed.TotalMilliseconds;

        clock.Restart();
        var clips = SoundLibrary.SynthesizeAll();
        var soundMs = clock.Elapsed.TotalMilliseconds;

        var atlas = ArtLibrary.Atlas!;
        // The share of the page that sprites cover, and the texture's size once uploaded (RGBA, no mipmaps).
        var covered = 0L;
        foreach (var s in sprites)
        {
            covered += (long)s.Width * s.Height;
        }

        clock.Restart();
        AtlasPacker.Pack(sprites.Select(s => (s.Width, s.Height)).ToArray());
        var packMs = clock.Elapsed.TotalMilliseconds;
        var fill = (double)covered / ((long)atlas.Width * atlas.Height);
        var textureMb = (long)atlas.Width * atlas.Height * 4 / (1024.0 * 1024.0);
        if (pngPath != null)
        {
            var info = new SKImageInfo(atlas.Width, atlas.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            using var bitmap = new SKBitmap(info);
            Marshal.Copy(atlas.Pixels, 0, bitmap.GetPixels(), atlas.Pixels.Length);
            using var file = File.Create(pngPath);
            bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
        }

        return string.Create(CultureInfo.InvariantCulture,
            $"{{\"artMs\":{artMs:F1},\"sprites\":{sprites.Count},\"atlas\":\"{atlas.Width}x{atlas.Height}\",\"atlasFill\":{fill:F3},\"textureMB\":{textureMb:F1},\"packMs\":{packMs:F1},\"soundMs\":{soundMs:F1},\"clips\":{clips.Count}}}");
    }
}
