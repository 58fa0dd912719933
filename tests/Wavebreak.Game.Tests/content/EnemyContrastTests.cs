using Wavebreak.Content;

namespace Wavebreak.Game.Tests;

/// <summary>Every enemy kind stands out from the arena's ground by luminance, not only by hue.</summary>
public sealed class EnemyContrastTests
{
    public static TheoryData<string> Kinds() =>
        [.. Enumerable.Range(1, 9).Select(n => $"Enemy_{n:00}"), .. Enumerable.Range(1, 4).Select(n => $"Boss_{n:00}")];

    /// <summary>
    /// The body is the sprite's most common opaque colour band (the median luminance of its solid pixels, which the
    /// outline and the rim are too thin to move); the ground is the tile's mean. A ratio of 2 is where a body reads
    /// against the ground to an eye that cannot tell the hues apart.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void TheBodyIsAtLeastTwiceAsLightOrDarkAsTheGround(string kind)
    {
        var sprites = ArtLibrary.DrawAll();
        var atlas = ArtLibrary.Atlas!;
        var body = Median(Luminances(atlas, sprites.First(s => s.Name.StartsWith(kind, StringComparison.Ordinal))));
        var ground = Luminances(atlas, Sprites.Get("Arena_Ground")).Average();

        var contrast = (Math.Max(body, ground) + 0.05) / (Math.Min(body, ground) + 0.05);

        Assert.True(contrast >= 2.0, $"{kind}: body {body:0.000} against ground {ground:0.000} is {contrast:0.00}:1");
    }

    private static List<double> Luminances(Texture atlas, Sprite sprite)
    {
        var values = new List<double>();
        for (var y = sprite.Y; y < sprite.Y + sprite.Height; y++)
        {
            for (var x = sprite.X; x < sprite.X + sprite.Width; x++)
            {
                var i = ((y * atlas.Width) + x) * 4;
                if (atlas.Pixels[i + 3] == 255)
                {
                    values.Add(ArtPalette.Luminance(new SkiaSharp.SKColor(atlas.Pixels[i], atlas.Pixels[i + 1], atlas.Pixels[i + 2])));
                }
            }
        }

        return values;
    }

    private static double Median(List<double> values)
    {
        values.Sort();
        return values[values.Count / 2];
    }
}
