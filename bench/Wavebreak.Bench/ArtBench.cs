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
        var artMs = clock.Elapsed.TotalMilliseconds;

        clock.Restart();
        var clips = SoundLibrary.SynthesizeAll();
        var soundMs = clock.Elapsed.TotalMilliseconds;

        var atlas = ArtLibrary.Atlas!;
        if (pngPath != null)
        {
            var info = new SKImageInfo(atlas.Width, atlas.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            using var bitmap = new SKBitmap(info);
            Marshal.Copy(atlas.Pixels, 0, bitmap.GetPixels(), atlas.Pixels.Length);
            using var file = File.Create(pngPath);
            bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
        }

        return string.Create(CultureInfo.InvariantCulture,
            $"{{\"artMs\":{artMs:F1},\"sprites\":{sprites.Count},\"atlas\":\"{atlas.Width}x{atlas.Height}\",\"soundMs\":{soundMs:F1},\"clips\":{clips.Count}}}");
    }
}
