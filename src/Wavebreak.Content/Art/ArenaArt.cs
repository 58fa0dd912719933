/*
 * Registers the arena and joystick sprites and holds the functions that paint them. AddTo only
 * stores delegates; a painter runs later, when ArtLibrary calls the piece's Draw on a cleared
 * canvas of the piece's size. Pieces may be painted in parallel, so the painters keep their
 * working state in locals and share just the read-only colours. The joystick pieces draw around a
 * centred origin through InBox, the others start from top-left pixels.
 */
using System.Numerics;
using SkiaSharp;
using P = Wavebreak.Content.ArtPalette;
using S = Wavebreak.Content.ArtStyle;

namespace Wavebreak.Content;

/// <summary>
/// The arena floor (a muted tile that repeats without seams, so actors stand out), its wall frame, the
/// joystick, the direction arrow and the ground shadow under actors.
/// </summary>
internal static class ArenaArt
{
    /// <summary>
    /// GroundTile derives its stone, seam, tuft and pebble colours from this one, and the enemy
    /// body colours are picked to contrast with it, so a change here affects both.
    /// </summary>
    public static readonly SKColor Ground = new(0x5E, 0x7A, 0x5A);
    private static readonly SKColor Stone = new(0x6E, 0x66, 0x7A);

    public static void AddTo(ArtCatalog catalog)
    {
        catalog.Add(new ArtPiece("Arena_Ground", 256, 256, GroundTile) { Shadow = false });
        // The 64-pixel borders leave a 64-pixel middle (192 - 2 * 64). Both rounded corners of the
        // wall end before 64 (4 + 24 and 44 + 10), so stretching touches only straight wall.
        catalog.Add(new ArtPiece("Arena_Bounds", 192, 192, Bounds) { Shadow = false, Border = new Vector4(64, 64, 64, 64) });
        catalog.Add(new ArtPiece("Joystick_Background", 256, 256, JoystickBase) { PixelsPerUnit = S.UiPixelsPerUnit });
        catalog.Add(new ArtPiece("Joystick_Handle", 128, 128, c => S.InBox(c, 128, box =>
        {
            S.Circle(box, 0, 0, 52, P.White, 6);
            S.Circle(box, 0, 0, 34, P.Lighten(P.ButtonBlue, 0.5f), 0);
            S.Shine(box, -16, -20, 14, 9);
        })) { PixelsPerUnit = S.UiPixelsPerUnit });
        catalog.Add(new ArtPiece("ArrowDir", 96, 96, Arrow) { Shadow = false });
        catalog.Add(new ArtPiece("Shadow", 96, 48, GroundShadow) { Shadow = false });
    }

    /// <summary>Big flagstones with tufts; every mark is drawn at its position and wrapped copies.</summary>
    private static void GroundTile(SKCanvas c)
    {
        c.Clear(Ground);
        using var seam = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = P.Darken(Ground, 0.18f) };
        using var light = new SKPaint { IsAntialias = true, Color = P.Lighten(Ground, 0.06f) };
        for (var row = 0; row < 2; row++)
        {
            for (var col = 0; col < 2; col++)
            {
                // Stones span 4 to 124 and 132 to 252, so the gap is 8 pixels both between them
                // and across the tile's edge, and no stone needs wrapped copies.
                var r = new SKRect((col * 128) + 4, (row * 128) + 4, (col * 128) + 124, (row * 128) + 124);
                c.DrawRoundRect(r, 14, 14, light);
                c.DrawRoundRect(r, 14, 14, seam);
            }
        }

        using var tuft = new SKPaint { IsAntialias = true, Color = P.Lighten(Ground, 0.18f), StrokeWidth = 3, StrokeCap = SKStrokeCap.Round };
        using var pebble = new SKPaint { IsAntialias = true, Color = P.Darken(Ground, 0.12f) };
        // A fixed seed gives the same tile on every run; it must not be zero, because Next would
        // then return zero forever.
        var seed = 12345u;
        for (var i = 0; i < 26; i++)
        {
            var x = Next(ref seed) % 256;
            var y = Next(ref seed) % 256;
            var grass = i % 2 == 0;
            // A blade from x = 2 leans to -2 and is cut off; its copy at dx = 256 ends at 254,
            // completing it on the opposite edge.
            for (var dx = -256; dx <= 256; dx += 256)
            {
                for (var dy = -256; dy <= 256; dy += 256)
                {
                    // Adding an int to a uint gives a long, so the negative offsets do not wrap
                    // round.
                    var px = x + dx;
                    var py = y + dy;
                    if (grass)
                    {
                        c.DrawLine(px, py, px - 4, py - 8, tuft);
                        c.DrawLine(px, py, px + 1, py - 10, tuft);
                        c.DrawLine(px, py, px + 5, py - 7, tuft);
                    }
                    else
                    {
                        c.DrawOval(px, py, 4, 3, pebble);
                    }
                }
            }
        }
    }

    private static uint Next(ref uint state)
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state;
    }

    /// <summary>A stone wall all round, open in the middle, drawn to stretch as nine slices.</summary>
    private static void Bounds(SKCanvas c)
    {
        using var wall = new SKPath();
        // Even-odd filling leaves the inner rectangle, which lies inside both outlines, as a hole.
        wall.FillType = SKPathFillType.EvenOdd;
        wall.AddRoundRect(new SKRect(4, 4, 188, 188), 24, 24);
        wall.AddRoundRect(new SKRect(44, 44, 148, 148), 10, 10);
        S.Shape(c, wall, Stone, 6, 0.15f);
        using var brick = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = P.Darken(Stone, 0.3f) };
        for (var i = 24; i < 180; i += 24)
        {
            c.DrawLine(i, 8, i, 40, brick);
            c.DrawLine(i, 152, i, 184, brick);
            c.DrawLine(8, i, 40, i, brick);
            c.DrawLine(152, i, 184, i, brick);
        }

        // The long courses run at 24 and 168, the middle of the wall bands 4 to 44 and 148 to 188.
        c.DrawLine(8, 24, 184, 24, brick);
        c.DrawLine(8, 168, 184, 168, brick);
        c.DrawLine(24, 8, 24, 184, brick);
        c.DrawLine(168, 8, 168, 184, brick);
    }

    private static void JoystickBase(SKCanvas c) => S.InBox(c, 256, box =>
    {
        using var disc = new SKPaint { IsAntialias = true, Color = P.PanelDark.WithAlpha(0x80) };
        box.DrawCircle(0, 0, 58, disc);
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, Color = P.White.WithAlpha(0xC0) };
        box.DrawCircle(0, 0, 58, rim);
        for (var i = 0; i < 4; i++)
        {
            // Saving and restoring makes each angle count from the unrotated box instead of adding
            // to the last.
            box.Save();
            box.RotateDegrees(i * 90);
            using var tip = S.Polygon(new(-7, -44), new(0, -52), new(7, -44));
            S.Flat(box, tip, P.White.WithAlpha(0xC0));
            box.Restore();
        }
    });

    private static void Arrow(SKCanvas c)
    {
        using var chevron = S.Polygon(new(20, 22), new(84, 48), new(20, 74), new(36, 48));
        using var fill = new SKPaint { IsAntialias = true, Color = P.WarmYellow.WithAlpha(0xC8) };
        c.DrawPath(chevron, fill);
        S.Stroke(c, chevron, P.Outline.WithAlpha(0x90), 4);
    }

    private static void GroundShadow(SKCanvas c)
    {
        // The gradient is defined on a unit circle, and the canvas scale flattens it with the
        // shape into a 46 by 22 ellipse, 2 pixels clear of the edges. Translate must precede
        // Scale, or the offset would be scaled too.
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(0, 0), 1f, [new SKColor(0, 0, 0, 0x70), new SKColor(0, 0, 0, 0x40), new SKColor(0, 0, 0, 0)],
            [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        c.Translate(48, 24);
        c.Scale(46, 22);
        c.DrawCircle(0, 0, 1, paint);
    }
}
