/*
 * Registers the lobby's pictures with the art catalog, each as a name, a pixel size and a drawing
 * delegate. AddTo is the entry point and Ui applies the settings the pieces share. The title,
 * backdrop, wave and button paint in pixel coordinates from the top left, so their literals repeat
 * the sizes given in AddTo and must change with them. The icons paint around a zero origin and go
 * through S.InBox. Within each method paint order matters, since later shapes cover parts of
 * earlier ones.
 */
using System.Numerics;
using SkiaSharp;
using Wavebreak.Engine;
using P = Wavebreak.Content.ArtPalette;
using S = Wavebreak.Content.ArtStyle;

namespace Wavebreak.Content;

/// <summary>
/// The lobby's own pictures: the title with its wave, the calm backdrop and its drifting wave bands and
/// sparks, the backpack and character icons, and a white button the music toggle tints.
/// </summary>
internal static class LobbyArt
{
    public const string Title = "Lobby_Title";

    private static readonly SKColor Deep = new(0x12, 0x18, 0x30);
    /// <summary>
    /// Shared by the foot of the backdrop and the foot of the wave bands, so a change here
    /// recolours both.
    /// </summary>
    private static readonly SKColor Sea = new(0x1B, 0x3E, 0x55);
    private static readonly SKColor Foam = new(0xCF, 0xF4, 0xFF);
    private static readonly SKColor WaveBlue = new(0x3F, 0xA8, 0xE0);

    public static void AddTo(ArtCatalog catalog)
    {
        catalog.Add(Ui(Title, 1024, 340, DrawTitle));
        catalog.Add(Ui("Lobby_Backdrop", 270, 480, Backdrop, shadow: false));
        catalog.Add(Ui("Lobby_Wave", 512, 160, Wave, shadow: false));
        catalog.Add(Ui("Lobby_Spark", 32, 32, c => S.Glow(c, 16, 16, 16, Foam), shadow: false));
        catalog.Add(Ui("Lobby_Button_White", 160, 96, WhiteButton, border: 40));
        catalog.Add(Ui("Lobby_Icon_Bag", 96, 96, c => S.InBox(c, 96, Bag)));
        catalog.Add(Ui("Lobby_Icon_Helmet", 96, 96, c => S.InBox(c, 96, Helmet)));
        catalog.Add(Ui("Lobby_Icon_Quit", 96, 96, c => S.InBox(c, 96, Power)));
    }

    /// <summary>
    /// Border widens to the same value on all four sides. Shadow is on unless a caller opts out, as
    /// the backdrop, wave and spark do.
    /// </summary>
    private static ArtPiece Ui(string name, int w, int h, Action<SKCanvas> draw, float border = 0, bool shadow = true) =>
        new(name, w, h, draw) { PixelsPerUnit = S.UiPixelsPerUnit, Border = new Vector4(border), Shadow = shadow };

    /// <summary>Big outlined letters riding a wave: each letter sits on the crest below it.</summary>
    private static void DrawTitle(SKCanvas c)
    {
        // A wave band pinched at both ends, its foam on the crest; the letters ride the same curve.
        using var crest = new SKPath();
        using var foam = new SKPath();
        // 123 steps over 984 pixels put a point every 8 pixels, 124 points in all.
        const int steps = 123;
        var top = new SKPoint[steps + 1];
        var bottom = new SKPoint[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var u = i / (float)steps;
            var x = 20 + (984 * u);
            var mid = 286 - (22 * MathF.Sin(u * MathF.Tau * 1.5f));
            // The square root keeps the band full until close to its ends. MathF.Sin(MathF.PI)
            // comes out slightly below zero, so without the Max the last point would be NaN.
            var thick = 32 * MathF.Sqrt(MathF.Max(0f, MathF.Sin(MathF.PI * u)));
            top[i] = new SKPoint(x, mid - thick);
            // The extra ripple is multiplied by the same half sine, so it fades to nothing where
            // the band pinches shut.
            bottom[i] = new SKPoint(x, mid + thick + (8 * MathF.Sin((u * MathF.Tau * 3f) + 1f) * MathF.Max(0f, MathF.Sin(MathF.PI * u))));
        }

        // The lower edge runs backwards so the outline goes round once; in forward order the
        // polygon would cross itself.
        crest.AddPoly([.. top, .. bottom.Reverse()], close: true);
        S.Shape(c, crest, WaveBlue, 7, 0.3f);
        // Keeps points 6 to 117, dropping six at each end so the foam stops short of the pinched
        // tips.
        foam.AddPoly([.. top.Skip(6).Take(steps - 11).Select(p => new SKPoint(p.X, p.Y + 4))], close: false);
        S.Stroke(c, foam, Foam, 8);

        // The game's own font (checked at start-up), never whatever the machine calls DejaVu.
        using var typeface = SKTypeface.FromFile(FontFile.FilePath) ?? SKTypeface.Default;
        using var font = new SKFont(typeface, 150f) { Embolden = true };
        const string word = "WAVEBREAK";
        var widths = new float[word.Length];
        var total = 0f;
        for (var i = 0; i < word.Length; i++)
        {
            widths[i] = font.MeasureText(word[i].ToString());
            total += widths[i];
        }

        var spacing = 4f;
        // Only ever shrinks. Nine letters have eight gaps, so a total of 1100 gives 940 / 1132,
        // about 0.83, and the word starts at 512 - 470 = 42.
        var scale = MathF.Min(1f, 940f / (total + (spacing * (word.Length - 1))));
        var x0 = 512f - ((total + (spacing * (word.Length - 1))) * scale / 2f);
        using var letters = new SKPath();
        for (var i = 0; i < word.Length; i++)
        {
            var mid = x0 + (widths[i] * scale / 2f);
            // Same phase as the band's curve, taken at the letter's centre, so the two formulas
            // must change together. A centre at x 184 is a quarter turn in: ride is 14 and the
            // baseline 201. At x 512 ride is -38 and the baseline 253.
            var ride = 26 * MathF.Sin((mid - 20) / 984f * MathF.Tau * 1.5f) - 12;
            using var glyph = font.GetTextPath(word[i].ToString(), new SKPoint(0, 0));
            // Scales about the glyph's origin first, then moves it; the other order would scale
            // the position too.
            var m = SKMatrix.CreateScale(scale, scale).PostConcat(SKMatrix.CreateTranslation(x0, 215 - ride));
            glyph.Transform(m);
            letters.AddPath(glyph);
            x0 += (widths[i] + spacing) * scale;
        }

        // Goes under the fill, which hides the part of the stroke that falls inside the letters.
        S.Stroke(c, letters, P.Outline, 24);
        // Read only once all letters are placed, so one gradient spans the whole riding word.
        var b = letters.Bounds;
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, b.Top), new SKPoint(0, b.Bottom),
            [P.Lighten(P.WarmYellow, 0.35f), P.WarmYellow, P.WarmOrange], [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
        using var fill = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawPath(letters, fill);
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = P.Lighten(P.WarmYellow, 0.6f).WithAlpha(0xA0) };
        c.Save();
        c.Translate(0, -3);
        c.DrawPath(letters, rim);
        c.Restore();
    }

    private static void Backdrop(SKCanvas c)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, 0), new SKPoint(0, 480), [Deep, new SKColor(0x17, 0x27, 0x45), Sea], [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        c.DrawRect(0, 0, 270, 480, paint);
        S.Glow(c, 135, 230, 150, new SKColor(0x4A, 0x6C, 0xB8, 0x50));
    }

    /// <summary>Two periods across the width, so a band twice the screen wide wraps by one screen seamlessly.</summary>
    private static void Wave(SKCanvas c)
    {
        using var band = new SKPath();
        band.MoveTo(0, 160);
        for (var x = 0; x <= 512; x += 4)
        {
            // Height swings between 26 and 94. Both x 0 and x 512 give 60 with the same slope,
            // which holds only for a whole number of periods.
            band.LineTo(x, 60 - (34 * MathF.Sin(x / 512f * MathF.Tau * 2f)));
        }

        band.LineTo(512, 160);
        band.Close();
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, 20), new SKPoint(0, 160), [WaveBlue.WithAlpha(0xB0), Sea.WithAlpha(0x60)], [0f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawPath(band, paint);
        // The crest is a separate open path, so the foam does not run down the sides and along the
        // bottom. Its formula must match the band's.
        using var crest = new SKPath();
        for (var x = 0; x <= 512; x += 4)
        {
            var y = 60 - (34 * MathF.Sin(x / 512f * MathF.Tau * 2f));
            if (x == 0)
            {
                crest.MoveTo(x, y);
            }
            else
            {
                crest.LineTo(x, y);
            }
        }

        S.Stroke(c, crest, Foam.WithAlpha(0x90), 5);
    }

    private static void WhiteButton(SKCanvas c)
    {
        // The darker plate reaches 12 pixels below the white face and shows as a lip. Corners end
        // 30 pixels in from the sides, inside the border of 40.
        S.RoundRect(c, new SKRect(4, 10, 156, 92), 26, P.Darken(SKColors.White, 0.35f), 6, 0f);
        S.RoundRect(c, new SKRect(4, 4, 156, 80), 26, SKColors.White, 6, 0.1f);
        S.Shine(c, 50, 22, 30, 7, 0x90);
    }

    private static void Bag(SKCanvas c)
    {
        using var strap = new SKPath();
        // Angles run clockwise from the right, so this is the upper half of the oval. Its ends lie
        // on the bag's top edge, where the body covers them.
        strap.AddArc(new SKRect(-20, -46, 20, -14), 180, 180);
        S.Stroke(c, strap, P.Outline, 16);
        S.Stroke(c, strap, P.WarmBrown, 7);
        S.RoundRect(c, new SKRect(-40, -30, 40, 44), 18, P.WarmOrange, 7, 0.25f);
        S.RoundRect(c, new SKRect(-26, 2, 26, 30), 8, P.Darken(P.WarmOrange, 0.25f), 5, 0.1f);
        S.Circle(c, 0, -8, 6, P.Gold, 4);
    }

    private static void Helmet(SKCanvas c)
    {
        using var dome = new SKPath();
        // The arc ends at y -2; the lines then drop straight walls to 26, and the gold band drawn
        // last hides that lower edge.
        dome.AddArc(new SKRect(-42, -44, 42, 40), 180, 180);
        dome.LineTo(42, 26);
        dome.LineTo(-42, 26);
        dome.Close();
        S.Shape(c, dome, P.Tier[1], 7, 0.3f);
        S.RoundRect(c, new SKRect(-30, -4, 30, 12), 6, P.Outline, 0, 0f);
        S.Line(c, 0, -44, 0, -4, P.Lighten(P.Tier[1], 0.4f), 6);
        S.RoundRect(c, new SKRect(-46, 22, 46, 38), 6, P.Gold, 6, 0.2f);
    }

    /// <summary>Quit: the power sign, a ring open at the top with a bar through the gap, white on the outline.</summary>
    private static void Power(SKCanvas c)
    {
        using var ring = new SKPath();
        // Sweeping 290 degrees from -55 leaves a gap of 70, from 235 to 305, centred on the top at
        // 270.
        ring.AddArc(new SKRect(-34, -30, 34, 38), -55, 290);
        S.Stroke(c, ring, P.Outline, 22);
        S.Stroke(c, ring, P.White, 10);
        S.Line(c, 0, -42, 0, 2, P.Outline, 22);
        S.Line(c, 0, -42, 0, 2, P.White, 10);
    }
}
