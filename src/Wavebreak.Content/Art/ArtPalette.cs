/*
 * Holds the shared colours and the arithmetic that derives shades from them. Lighten and Darken
 * both go through Mix with a fixed partner colour, and ArtStyle.Shape uses the pair to build the
 * gradient of its fills. The arrays are read while pieces are painted on several threads, so their
 * elements must be treated as constants.
 */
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

    // Enemies by rank: Low, Middle, High.
    public static readonly SKColor[] LowBody = [new(0x7C, 0xC8, 0x4E), new(0x4F, 0xB8, 0x8A), new(0x9C, 0xD3, 0x2A)];
    public static readonly SKColor[] MiddleBody = [new(0x9B, 0x6B, 0xD6), new(0x7E, 0x5B, 0xE0), new(0xB8, 0x5C, 0xC8)];
    public static readonly SKColor[] HighBody = [new(0xE0, 0x3E, 0x3E), new(0xC8, 0x30, 0x52), new(0xF0, 0x55, 0x28)];

    // Bosses: the rank colours, darker.
    public static readonly SKColor[] BossBody =
        [new(0x2F, 0x6B, 0x2A), new(0x4A, 0x2C, 0x7A), new(0x8A, 0x1C, 0x22), new(0x2A, 0x22, 0x30)];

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
