/*
 * Registers small 96-pixel interface icons in a catalog and draws their glyphs. AddTo pairs names
 * with glyph methods, and Icon wraps each glyph in S.InBox and gives the piece the interface
 * scale. The glyphs hold no state and use coordinates centred on zero, so one method can serve
 * several names.
 */
using SkiaSharp;
using P = Wavebreak.Content.ArtPalette;
using S = Wavebreak.Content.ArtStyle;

namespace Wavebreak.Content;

/// <summary>
/// The meta screens' small pictures: one icon per equipment kind, the damage, fire rate and speed icons
/// (health uses the kit's heart) and the calm backdrop behind the panels.
/// </summary>
internal static class MetaArt
{
    public static void AddTo(ArtCatalog catalog)
    {
        Icon(catalog, "UI_Type_Weapon", Sword);
        Icon(catalog, "UI_Type_Armor", Shield);
        Icon(catalog, "UI_Type_Gloves", Fist);
        Icon(catalog, "UI_Type_Boots", Boot);
        // Shares its glyph with the weapon type, so an edit to Sword changes both icons.
        Icon(catalog, "UI_Icon_Damage", Sword);
        Icon(catalog, "UI_Icon_FireRate", Bolt);
        Icon(catalog, "UI_Icon_Speed", Wing);
    }

    private static void Icon(ArtCatalog catalog, string name, Action<SKCanvas> glyph) =>
        catalog.Add(new ArtPiece(name, 96, 96, c => S.InBox(c, 96, glyph)) { PixelsPerUnit = S.UiPixelsPerUnit });

    private static void Sword(SKCanvas c)
    {
        using var blade = S.Polygon(new(22, -44), new(34, -34), new(-8, 14), new(-18, 4));
        S.Shape(c, blade, new SKColor(0xD8, 0xE2, 0xEE), 5, 0.2f);
        // The guard and grip are each drawn twice, 14 wide in the outline colour and then 6 wide
        // in their own, which leaves a 4-unit dark edge. They follow the blade so that the guard
        // hides its foot.
        S.Line(c, -26, -2, 2, 26, P.Outline, 14);
        S.Line(c, -26, -2, 2, 26, P.Gold, 6);
        S.Line(c, -14, 14, -30, 30, P.Outline, 14);
        S.Line(c, -14, 14, -30, 30, P.WarmBrown, 6);
    }

    private static void Shield(SKCanvas c)
    {
        using var path = new SKPath();
        path.MoveTo(0, -42);
        path.LineTo(36, -30);
        path.QuadTo(34, 20, 0, 44);
        path.QuadTo(-34, 20, -36, -30);
        path.Close();
        S.Shape(c, path, P.ButtonBlue, 6, 0.25f);
        S.Line(c, 0, -30, 0, 30, P.Lighten(P.ButtonBlue, 0.4f), 6);
    }

    private static void Fist(SKCanvas c)
    {
        S.RoundRect(c, new SKRect(-32, -24, 30, 30), 14, P.WarmOrange, 6, 0.25f);
        S.RoundRect(c, new SKRect(-22, 26, 20, 44), 5, P.WarmBrown, 5);
        // Gives x = -22, -10, 2 and 14, so the finger creases stand at -18, -6, 6 and 18, evenly
        // about the centre.
        for (var x = -22; x <= 14; x += 12)
        {
            S.Line(c, x + 4, -20, x + 4, -4, P.Darken(P.WarmOrange, 0.4f), 3);
        }
    }

    private static void Boot(SKCanvas c)
    {
        using var path = S.Polygon(new(-18, -42), new(10, -42), new(10, 12), new(40, 22), new(40, 40), new(-22, 40));
        S.Shape(c, path, P.WarmBrown, 6, 0.25f);
        S.Line(c, -20, 26, 38, 30, P.Darken(P.WarmBrown, 0.4f), 4);
    }

    private static void Bolt(SKCanvas c)
    {
        using var path = S.Polygon(new(8, -44), new(-26, 6), new(-2, 6), new(-10, 44), new(26, -8), new(2, -8));
        S.Shape(c, path, P.WarmYellow, 6, 0.3f);
    }

    private static void Wing(SKCanvas c)
    {
        // The bars lie at y = -22, -2 and 18 and start at x = -36, -28 and -20, but all end at 30,
        // so they shorten from 66 to 50 and suggest a swept wing.
        for (var i = 0; i < 3; i++)
        {
            var y = -22 + (i * 20);
            S.Line(c, -36 + (i * 8), y, 30, y, P.Outline, 14);
            S.Line(c, -36 + (i * 8), y, 30, y, P.Diamond, 6);
        }
    }
}
