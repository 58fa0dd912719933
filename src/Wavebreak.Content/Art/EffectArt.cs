/*
 * Draws the one-shot effects frame by frame and registers them with the catalog. AddTo hands over
 * one lambda per effect, which gets a canvas and a frame number k; each drawer turns k into a
 * progress t from 0 to 1 and derives size, position and opacity from it. No state passes between
 * frames, so they can be drawn in any order. Once its frames are in, AddTo goes back over the end
 * of the catalog and turns their shadows off.
 */
using System.Numerics;
using SkiaSharp;
using P = Wavebreak.Content.ArtPalette;
using S = Wavebreak.Content.ArtStyle;

namespace Wavebreak.Content;

/// <summary>
/// Frame effects: the enemy blast, the level-up glow and the three upgrade fireworks. They are light
/// itself, so they cast no shadow and fade to nothing on their last frame.
/// </summary>
internal static class EffectArt
{
    /// <summary>
    /// Each count sets both the number of frames registered and the divisor for t. It must be at
    /// least 2, as t divides by the count less one.
    /// </summary>
    public const int BoomFrames = 6;
    public const int LevelUpFrames = 8;
    public const int FireworkFrames = 8;

    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static void AddTo(ArtCatalog catalog)
    {
        // Six frames at 14 per second last about 0.43 s. Burst gets the same count as AddFrames,
        // so that the last frame lands on t = 1 and is fully faded.
        catalog.AddFrames("FX_Boom_01", "FX_Boom_01", "FX_Boom_01", BoomFrames, 14f, false, 192, Centre,
            (c, k) => Burst(c, 192, k, BoomFrames, P.WarmOrange));
        catalog.AddFrames("FX_Player_Level_Up", "FX_Player_Level_Up", "FX_Player_Level_Up", LevelUpFrames, 12f, false, 256, Centre,
            (c, k) => LevelUp(c, k));
        SKColor[] sparks = [P.WarmYellow, P.Diamond, new(0xFF, 0x6C, 0xC8)];
        for (var f = 0; f < sparks.Length; f++)
        {
            var name = $"FX_Upgrade_Success_{f + 1:00}";
            var color = sparks[f];
            // A for loop has one variable for all its turns, so a lambda using f itself would see
            // its final value, 3, when called later. The copies give each firework its own colour
            // and seed.
            var seed = f;
            catalog.AddFrames(name, name, name, FireworkFrames, 12f, false, 256, Centre, (c, k) => Firework(c, k, color, seed));
        }

        // Walks back from the end and stops at the first piece whose name lacks the "FX_" prefix.
        // This relies on the frames above being the newest entries and on their names starting
        // that way. The changed copy has to be stored back, since "with" leaves the old piece as
        // it was.
        for (var i = catalog.Pieces.Count - 1; i >= 0 && catalog.Pieces[i].Name.StartsWith("FX_", StringComparison.Ordinal); i--)
        {
            catalog.Pieces[i] = catalog.Pieces[i] with { Shadow = false };
        }
    }

    /// <summary>An explosion: a white-hot flash, a fireball that swells and darkens to smoke, sparks.</summary>
    public static void Burst(SKCanvas c, float size, int k, int count, SKColor hue)
    {
        // Needs count to be 2 or more. With six frames, k = 3 gives t = 0.6, an opacity of 163 and
        // a radius of about 76; the square root makes the ball grow fastest at the start.
        var t = k / (float)(count - 1);
        c.Save();
        c.Translate(size / 2, size / 2);
        c.Scale(size / 192f);
        var fade = (byte)(255 * (1 - (t * t)));
        var r = 30 + (60 * MathF.Sqrt(t));
        S.Glow(c, 0, 0, r * 1.5f, hue.WithAlpha((byte)(fade * 0.6f)));
        using (var ball = new SKPaint { IsAntialias = true, Color = P.Mix(P.Lighten(hue, 0.3f), P.Darken(hue, 0.6f), t).WithAlpha(fade) })
        {
            for (var i = 0; i < 7; i++)
            {
                // Each circle's centre is 0.45 r out and its radius is 0.45 r or more, so all
                // seven reach the middle and leave no hole.
                var a = (i * MathF.Tau / 7) + 0.4f;
                c.DrawCircle(MathF.Cos(a) * r * 0.45f, MathF.Sin(a) * r * 0.45f, r * (0.45f + (i % 3 * 0.06f)), ball);
            }
        }

        // The flash fades twice as fast as the ball: 255 at t = 0, about 153 at 0.2. Past 0.5 the
        // formula goes negative, which a byte can't hold, so the test is needed.
        if (t < 0.5f)
        {
            S.Glow(c, 0, 0, r * 0.9f, SKColors.White.WithAlpha((byte)(255 * (1 - (2 * t)))));
        }

        using var spark = new SKPaint { IsAntialias = true, Color = P.Lighten(hue, 0.6f).WithAlpha(fade), StrokeCap = SKStrokeCap.Round, StrokeWidth = 6 * (1 - t) + 1 };
        for (var i = 0; i < 10; i++)
        {
            var a = i * MathF.Tau / 10;
            var d0 = r * 0.9f;
            var d1 = d0 + 20 + (i % 2 * 10);
            c.DrawLine(MathF.Cos(a) * d0, MathF.Sin(a) * d0, MathF.Cos(a) * d1, MathF.Sin(a) * d1, spark);
        }

        c.Restore();
    }

    /// <summary>
    /// Moves the origin to the middle of the 256 px frame and leaves it there, so nothing in frame
    /// coordinates can be drawn after it on the same canvas.
    /// </summary>
    private static void LevelUp(SKCanvas c, int k)
    {
        var t = k / (float)(LevelUpFrames - 1);
        var fade = (byte)(255 * (1 - (t * t)));
        c.Translate(128, 128);
        S.Glow(c, 0, 40, 90, P.WarmYellow.WithAlpha((byte)(fade * 0.5f)));
        using (var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 8, Color = P.Gold.WithAlpha(fade) })
        {
            c.DrawOval(0, 60 - (t * 90), 50 + (t * 40), 16 + (t * 12), ring);
            ring.StrokeWidth = 5;
            // This ring starts 30 units lower but climbs 120 against 90, so both end at y = -30.
            c.DrawOval(0, 90 - (t * 120), 40 + (t * 30), 12 + (t * 8), ring);
        }

        using var arrow = S.Polygon(new(0, -50), new(30, -18), new(12, -18), new(12, 20), new(-12, 20), new(-12, -18), new(-30, -18));
        c.Save();
        c.Translate(0, 30 - (t * 60));
        S.Faded(c, fade / 255f, f => S.Shape(f, arrow, P.WarmYellow, 5));
        c.Restore();
        using var star = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(fade) };
        for (var i = 0; i < 8; i++)
        {
            var x = -80 + (i * 23);
            var y = 90 - (t * 160) - (i % 3 * 20);
            using var sparkle = S.Star(x, y, 8, 2.5f, 4, 0);
            c.DrawPath(sparkle, star);
        }
    }

    private static void Firework(SKCanvas c, int k, SKColor color, int seed)
    {
        var t = k / (float)(FireworkFrames - 1);
        // The cube holds the brightness longer than the square used above: at k = 4 it is about
        // 207, where the square would give 171.
        var fade = (byte)(255 * (1 - (t * t * t)));
        c.Translate(128, 128);
        if (k == 0)
        {
            S.Glow(c, 0, 0, 40, SKColors.White);
            return;
        }

        var rays = 12 + (seed * 2);
        var d = 20 + (100 * MathF.Sqrt(t));
        using var trail = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeWidth = 5, Color = color.WithAlpha((byte)(fade * 0.7f)) };
        using var head = new SKPaint { IsAntialias = true, Color = P.Lighten(color, 0.6f).WithAlpha(fade) };
        for (var i = 0; i < rays; i++)
        {
            var a = (i * MathF.Tau / rays) + (seed * 0.3f);
            // A fall that grows with the square of time, up to 30 units. Heads take all of it and
            // the inner ends of the trails half, so the rays droop outward.
            var drop = t * t * 30;
            var x = MathF.Cos(a) * d;
            var y = (MathF.Sin(a) * d) + drop;
            c.DrawLine(x * 0.6f, (y - drop) * 0.6f + (drop * 0.5f), x, y, trail);
            c.DrawCircle(x, y, 6 * (1 - (t * 0.6f)), head);
        }

        S.Glow(c, 0, 0, 50 * (1 - t), color.WithAlpha((byte)(fade * 0.5f)));
    }
}
