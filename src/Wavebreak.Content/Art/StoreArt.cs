using SkiaSharp;
using P = Wavebreak.Content.ArtPalette;
using S = Wavebreak.Content.ArtStyle;

namespace Wavebreak.Content;

/// <summary>
/// The store's pictures: the stall that stands in the arena (a striped awning over a counter, a big coin
/// sign on a post, readable from across the field) and its glow ring on the ground.
/// </summary>
internal static class StoreArt
{
    public const string Spot = "Store_Spot";
    public const string SpotGlow = "Store_Spot_Glow";
    public const string CloseIcon = "UI_Icon_Close";

    public static void AddTo(ArtCatalog catalog)
    {
        catalog.Add(new ArtPiece(Spot, 224, 224, c => S.InBox(c, 224, Stall)) { Pivot = new(0.5f, 0.3f) });
        catalog.Add(new ArtPiece(SpotGlow, 224, 224, c => S.InBox(c, 224, Glow)) { Shadow = false });
        catalog.Add(new ArtPiece(CloseIcon, 96, 96, c => S.InBox(c, 96, Cross)) { PixelsPerUnit = S.UiPixelsPerUnit });
    }

    private static void Cross(SKCanvas c)
    {
        S.Line(c, -28, -28, 28, 28, P.Outline, 24);
        S.Line(c, 28, -28, -28, 28, P.Outline, 24);
        S.Line(c, -28, -28, 28, 28, P.White, 11);
        S.Line(c, 28, -28, -28, 28, P.White, 11);
    }

    private static void Stall(SKCanvas c)
    {
        // Counter and its posts.
        S.RoundRect(c, new SKRect(-40, -4, -32, 40), 3, P.WarmBrown, 4);
        S.RoundRect(c, new SKRect(32, -4, 40, 40), 3, P.WarmBrown, 4);
        S.RoundRect(c, new SKRect(-46, 16, 46, 44), 6, P.Lighten(P.WarmBrown, 0.15f), 5, 0.2f);
        S.Line(c, -38, 30, 38, 30, P.Darken(P.WarmBrown, 0.3f), 3);

        // Goods on the counter: a gem and a coin stack.
        using var gem = S.Polygon(new(-24, 16), new(-16, 4), new(-8, 16), new(-16, 22));
        S.Shape(c, gem, P.GreenGem, 4, 0.3f);
        S.Oval(c, 12, 12, 10, 5, P.Gold, 4);
        S.Oval(c, 12, 6, 10, 5, P.Gold, 4);

        // Striped awning.
        using var awning = S.Polygon(new(-54, -8), new(-44, -34), new(44, -34), new(54, -8));
        S.Shape(c, awning, P.ButtonRed, 5, 0.15f);
        for (var x = -30; x <= 30; x += 20)
        {
            using var stripe = S.Polygon(new(x - 6, -34), new(x + 6, -34), new(x + 9, -8), new(x - 9, -8));
            S.Flat(c, stripe, P.White);
        }

        S.Stroke(c, awning, P.Outline, 5);
        for (var x = -48; x <= 48; x += 16)
        {
            S.Circle(c, x, -6, 6, (x / 16 % 2 == 0) ? P.ButtonRed : P.White, 3);
        }

        // The coin sign above it all.
        S.Line(c, 0, -34, 0, -42, P.Outline, 6);
        S.Circle(c, 0, -52, 16, P.Gold, 5);
        S.Circle(c, 0, -52, 9, P.Lighten(P.Gold, 0.25f), 3);
        S.Shine(c, -6, -58, 4, 3, 0x90);
    }

    private static void Glow(SKCanvas c)
    {
        using var ring = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(0, 0), 60,
                [P.Gold.WithAlpha(0), P.Gold.WithAlpha(0x70), P.Gold.WithAlpha(0)], [0.35f, 0.75f, 1f], SKShaderTileMode.Clamp),
        };
        c.DrawOval(new SKRect(-60, -30, 60, 30), ring);
    }
}
