using SkiaSharp;

namespace Wavebreak.Content;

/// <summary>The few colours the whole set is painted with, by faction.</summary>
internal static class ArtPalette
{
    public static readonly SKColor Outline = new(0x1E, 0x16, 0x24);
    /// <summary>
    /// The only named colour here that is not opaque: alpha 0x70 is 112 of 255, about 44 percent.
    /// </summary>
    public static readonly SKColor ShadowInk = new(0x0A, 0x06, 0x10, 0x70);
    /// <summary>
    /// A slightly warm white, unlike the pure SKColors.White that Lighten mixes towards.
    /// </summary>
    public static readonly SKColor White = new(0xFF, 0xFB, 0xF2);
    public static readonly SKColor Skin = new(0xFF, 0xD2, 0xA8);
    public static readonly SKColor EyeWhite = new(0xFF, 0xFF, 0xFF);
    public static readonly SKColor Pupil = new(0x22, 0x18, 0x2A);

    // Player: warm.
    public static readonly SKColor WarmRed = new(0xE8, 0x4A, 0x3A);
    public static readonly SKColor WarmOrange = new(0xF5, 0x8E, 0x2E);
    public static readonly SKColor WarmYellow = new(0xFF, 0xC8, 0x3D);
    public static readonly SKColor WarmBrown = new(0x9A, 0x5B, 0x32);
    public static readonly SKColor WarmCoral = new(0xF2, 0x6D, 0x6D);
    public static readonly SKColor WarmPink = new(0xF7, 0x8F, 0xB3);
    public static readonly SKColor Charcoal = new(0x3A, 0x33, 0x42);

    // Enemies by rank: Low, Middle, High. Each reads against the arena's ground by luminance, not only by hue
    // (at least twice as light or as dark, measured on the drawn sprites): light slimes, dark bats and imps.
    public static readonly SKColor[] LowBody = [new(0x96, 0xE0, 0x64), new(0x74, 0xE0, 0xAA), new(0xB4, 0xEC, 0x3C)];
    public static readonly SKColor[] MiddleBody = [new(0x6A, 0x3C, 0xA8), new(0x5C, 0x40, 0xB0), new(0x80, 0x38, 0x90)];
    public static readonly SKColor[] HighBody = [new(0x9A, 0x1E, 0x1E), new(0xC8, 0x30, 0x52), new(0xF0, 0x55, 0x28)];

    // Bosses: the rank colours, darker.
    public static readonly SKColor[] BossBody =
        [new(0x1E, 0x4A, 0x1A), new(0x4A, 0x2C, 0x7A), new(0x8A, 0x1C, 0x22), new(0x2A, 0x22, 0x30)];

    /// <summary>Relative luminance (sRGB, 0 black to 1 white).</summary>
    public static double Luminance(SKColor c)
    {
        static double Linear(byte v) => v / 255.0 <= 0.04045 ? v / 255.0 / 12.92 : Math.Pow(((v / 255.0) + 0.055) / 1.055, 2.4);
        return (0.2126 * Linear(c.Red)) + (0.7152 * Linear(c.Green)) + (0.0722 * Linear(c.Blue));
    }

    /// <summary>The contrast ratio of two colours by luminance: 1 (the same) to 21 (black on white).</summary>
    public static double Contrast(SKColor a, SKColor b)
    {
        var (la, lb) = (Luminance(a), Luminance(b));
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    public static readonly SKColor BossGlow = new(0xFF, 0xE0, 0x4A);

    // Loot: bright.
    public static readonly SKColor Gold = new(0xFF, 0xC9, 0x2E);
    public static readonly SKColor Diamond = new(0x5F, 0xD8, 0xFF);
    public static readonly SKColor GreenGem = new(0x4C, 0xF0, 0x6A);

    // Equipment tiers (numbers 1–3, 4–6, 7–9) and grades inside a tier.
    public static readonly SKColor[] Tier = [new(0xC9, 0x86, 0x4B), new(0x8F, 0xB4, 0xD8), new(0xFF, 0xC9, 0x2E)];
    public static readonly SKColor[] TierGem = [new(0x5B, 0xD1, 0x6A), new(0x4F, 0x9C, 0xFF), new(0xE0, 0x4A, 0xE8)];

    // UI.
    public static readonly SKColor Panel = new(0xF4, 0xE6, 0xC8);
    public static readonly SKColor PanelDark = new(0x3B, 0x33, 0x52);
    public static readonly SKColor ButtonGreen = new(0x5C, 0xC8, 0x4A);
    public static readonly SKColor ButtonBlue = new(0x44, 0x9A, 0xF0);
    public static readonly SKColor ButtonRed = new(0xE8, 0x4A, 0x4A);
    public static readonly SKColor ButtonYellow = new(0xFF, 0xC2, 0x2E);
    public static readonly SKColor ButtonGray = new(0x9A, 0x96, 0xA4);

    /// <summary>
    /// Mixes alpha as well, and the partner is opaque, so a translucent colour also gains opacity:
    /// alpha 128 with t = 0.5 becomes 191. Apply WithAlpha afterwards to get an exact alpha.
    /// </summary>
    public static SKColor Lighten(SKColor c, float t) => Mix(c, SKColors.White, t);

    /// <summary>
    /// The partner is a very dark violet, not black, so even t = 1 leaves a tint. It is opaque too,
    /// with the same effect on alpha as in Lighten.
    /// </summary>
    public static SKColor Darken(SKColor c, float t) => Mix(c, new SKColor(0x14, 0x0C, 0x1C), t);

    /// <summary>
    /// Interpolates each channel from a (t = 0) to b (t = 1) and drops the fraction. ButtonBlue
    /// (68, 154, 240) lightened by 0.5 gives (161, 204, 247). Keep t within 0 to 1; outside it a
    /// channel can leave the byte range, and nothing clamps it.
    /// </summary>
    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + ((b.Red - a.Red) * t)),
        (byte)(a.Green + ((b.Green - a.Green) * t)),
        (byte)(a.Blue + ((b.Blue - a.Blue) * t)),
        (byte)(a.Alpha + ((b.Alpha - a.Alpha) * t)));
}
