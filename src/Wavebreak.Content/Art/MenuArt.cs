using SkiaSharp;
using P = Wavebreak.Content.ArtPalette;
using S = Wavebreak.Content.ArtStyle;

namespace Wavebreak.Content;

/// <summary>
/// The meta screens' scenery: a calm backdrop darker than the arena's ground, so panels read at a glance,
/// a soft spotlight and a pedestal for a character shown large.
/// </summary>
internal static class MenuArt
{
    private static readonly SKColor Deep = new(0x1A, 0x1C, 0x34);
    private static readonly SKColor Sea = new(0x22, 0x3C, 0x58);

    public static void AddTo(ArtCatalog catalog)
    {
        catalog.Add(new ArtPiece("Menu_Backdrop", 270, 480, Backdrop) { PixelsPerUnit = S.UiPixelsPerUnit, Shadow = false });
        catalog.Add(new ArtPiece("UI_Spotlight", 256, 256, Spotlight) { PixelsPerUnit = S.UiPixelsPerUnit, Shadow = false });
        catalog.Add(new ArtPiece("UI_Pedestal", 320, 120, Pedestal) { PixelsPerUnit = S.UiPixelsPerUnit });
    }

    /// <summary>Deep blue at the top to sea blue at the foot, with faint wave lines.</summary>
    private static void Backdrop(SKCanvas c)
    {
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 480), [Deep, Sea], SKShaderTileMode.Clamp))
        using (var fill = new SKPaint { Shader = shader })
        {
            c.DrawRect(0, 0, 270, 480, fill);
        }

        using var wave = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f, Color = SKColors.White.WithAlpha(0x10) };
        for (var row = 0; row < 9; row++)
        {
            var y = 40f + (row * 52f);
            using var path = new SKPath();
            path.MoveTo(-10, y);
            for (var x = -10f; x < 280f; x += 45f)
            {
                path.QuadTo(x + 11f, y - 9f, x + 22.5f, y);
                path.QuadTo(x + 34f, y + 9f, x + 45f, y);
            }

            c.DrawPath(path, wave);
        }
    }

    private static void Spotlight(SKCanvas c)
    {
        var warm = P.Lighten(P.WarmYellow, 0.5f);
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(128, 128), 128, [warm.WithAlpha(0xA0), warm.WithAlpha(0x38), warm.WithAlpha(0)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawCircle(128, 128, 128, paint);
    }

    /// <summary>A round stone step seen from a little above: its top face and its darker rim.</summary>
    private static void Pedestal(SKCanvas c)
    {
        var stone = new SKColor(0x6E, 0x6A, 0x8C);
        S.Oval(c, 160, 66, 148, 44, P.Darken(stone, 0.35f), 6);
        S.Oval(c, 160, 50, 148, 40, stone, 6);
        S.Oval(c, 160, 48, 112, 26, P.Lighten(stone, 0.18f), 0);
        S.Shine(c, 110, 38, 34, 8, 0x50);
    }
}
