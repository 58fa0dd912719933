/*
 * Registers the ore pictures and the numbered equipment icons in a catalog, each as a named piece
 * with a drawing callback. AddTo turns an icon number into a metal, a gem colour and a grade from
 * 0 to 2, and the callbacks carry those values into Armor, Gloves or Boots. These three share the
 * same pattern: a filled silhouette, darker details, then Trim on top. Shapes are given in
 * coordinates around a centre at zero, and S.InBox places them in the piece.
 */
using SkiaSharp;
using P = Wavebreak.Content.ArtPalette;
using S = Wavebreak.Content.ArtStyle;

namespace Wavebreak.Content;

/// <summary>
/// Loot in bright colours (gold nugget, diamond, green gem) and the armor, gloves and boots icons:
/// numbers 1–3 bronze, 4–6 steel, 7–9 gold, each step within a metal adding a gem, then trim.
/// </summary>
internal static class ItemArt
{
    public static void AddTo(ArtCatalog catalog)
    {
        catalog.Add(new ArtPiece("GoldOre", 80, 80, c => S.InBox(c, 80, GoldOre)));
        catalog.Add(new ArtPiece("DiamondOre", 80, 80, c => S.InBox(c, 80, box => Gem(box, P.Diamond, 6))));
        catalog.Add(new ArtPiece("GreenItemOre", 80, 80, c => S.InBox(c, 80, box => Gem(box, P.GreenGem, 4))));
        // The number splits into a metal index (n - 1) / 3 and a grade (n - 1) % 3. For n = 6 that
        // is index 1 and grade 2, the last step of the second metal; n = 7 starts the third metal
        // at grade 0.
        for (var n = 1; n <= 9; n++)
        {
            // These locals are declared inside the loop, so each callback captures its own metal,
            // gem and grade, whenever it is run.
            var metal = P.Tier[(n - 1) / 3];
            var grade = (n - 1) % 3;
            var gem = P.TierGem[(n - 1) / 3];
            catalog.Add(Icon($"Armor_{n:00}", box => Armor(box, metal, gem, grade)));
            catalog.Add(Icon($"Gloves_{n:00}", box => Gloves(box, metal, gem, grade)));
            catalog.Add(Icon($"Boots_{n:00}", box => Boots(box, metal, gem, grade)));
        }
    }

    /// <summary>
    /// Equipment icons get the interface scale here; the ore pieces above are built directly and
    /// keep the default of ArtPiece.
    /// </summary>
    private static ArtPiece Icon(string name, Action<SKCanvas> draw) =>
        new(name, 128, 128, c => S.InBox(c, 128, draw)) { PixelsPerUnit = S.UiPixelsPerUnit };

    private static void GoldOre(SKCanvas c)
    {
        S.Glow(c, 0, 0, 60, P.Gold.WithAlpha(0x50));
        using var rock = S.Polygon(new(-40, 20), new(-30, -18), new(-6, -36), new(26, -26), new(42, 4), new(30, 34), new(-16, 38));
        S.Shape(c, rock, P.Gold, 7, 0.35f);
        // The ridges meet at (2, -6) and end on corners of the rock's outline, so moving one of
        // those corners means moving its ridge as well.
        using var facet = S.Polygon(new(-6, -36), new(2, -6), new(42, 4));
        S.Stroke(c, facet, P.Darken(P.Gold, 0.3f), 4);
        S.Line(c, 2, -6, -16, 38, P.Darken(P.Gold, 0.3f), 4);
        S.Line(c, 2, -6, -40, 20, P.Darken(P.Gold, 0.3f), 4);
        using var star = S.Star(-14, -14, 12, 4, 4, 0);
        S.Flat(c, star, SKColors.White);
    }

    /// <summary>
    /// The sides value only picks one of two fixed cuts: 6 gives the wide brilliant shape, and any
    /// other number gives the tall one. It does not set how many corners are drawn.
    /// </summary>
    private static void Gem(SKCanvas c, SKColor color, int sides)
    {
        S.Glow(c, 0, 0, 60, color.WithAlpha(0x50));
        if (sides == 6)
        {
            using var outline = S.Polygon(new(-40, -14), new(-22, -36), new(22, -36), new(40, -14), new(0, 40));
            S.Shape(c, outline, color, 7, 0.4f);
            using var top = S.Polygon(new(-40, -14), new(40, -14));
            S.Stroke(c, top, P.Darken(color, 0.35f), 4);
            // The facets run from the girdle at y = -14 down to the tip at (0, 40) and up to the
            // crown corners at x = -22 and 22, so they depend on the outline's numbers.
            S.Line(c, -14, -14, 0, 40, P.Darken(color, 0.35f), 4);
            S.Line(c, 14, -14, 0, 40, P.Darken(color, 0.35f), 4);
            S.Line(c, -22, -36, -14, -14, P.Darken(color, 0.35f), 4);
            S.Line(c, 22, -36, 14, -14, P.Darken(color, 0.35f), 4);
        }
        else
        {
            using var outline = S.Polygon(new(0, -42), new(30, -8), new(18, 38), new(-18, 38), new(-30, -8));
            S.Shape(c, outline, color, 7, 0.4f);
            S.Line(c, 0, -42, 0, 38, P.Darken(color, 0.3f), 4);
            S.Line(c, -30, -8, 30, -8, P.Darken(color, 0.3f), 4);
        }

        using var star = S.Star(-16, -20, 11, 3.5f, 4, 0);
        S.Flat(c, star, SKColors.White);
    }

    private static void Armor(SKCanvas c, SKColor metal, SKColor gem, int grade)
    {
        // The shoulder pads go down before the plate, which then covers their inner edges and
        // makes them look tucked behind it.
        if (grade == 2)
        {
            // Multiplying x by -1 and 1 mirrors one set of points, so the pads stay symmetrical
            // when a number changes.
            foreach (var side in new[] { -1f, 1f })
            {
                using var pad = S.Polygon(new(side * 26, -34), new(side * 54, -30), new(side * 50, -6), new(side * 28, -10));
                S.Shape(c, pad, P.Darken(metal, 0.2f));
            }
        }

        using var plate = new SKPath();
        plate.MoveTo(-34, -40);
        plate.LineTo(-14, -44);
        // The control point at y = -34 lies below both ends at -44, so the curve dips and forms
        // the neckline.
        plate.QuadTo(0, -34, 14, -44);
        plate.LineTo(34, -40);
        plate.LineTo(40, -10);
        plate.LineTo(30, 0);
        plate.LineTo(32, 40);
        plate.QuadTo(0, 52, -32, 40);
        plate.LineTo(-30, 0);
        plate.LineTo(-40, -10);
        plate.Close();
        S.Shape(c, plate, metal, 6, 0.35f);
        S.Line(c, 0, -32, 0, 42, P.Darken(metal, 0.3f), 3);
        S.Line(c, -22, 14, 22, 14, P.Darken(metal, 0.3f), 3);
        Trim(c, gem, grade, 0, -12);
    }

    private static void Gloves(SKCanvas c, SKColor metal, SKColor gem, int grade)
    {
        using var hand = new SKPath();
        // The outline starts at the lower left of the wrist and runs clockwise over thumb and
        // fingers; each QuadTo rounds a tip and the lines between them cut the gaps.
        hand.MoveTo(-30, 44);
        hand.LineTo(-32, 0);
        hand.QuadTo(-40, -16, -44, -26);
        hand.QuadTo(-40, -36, -30, -26);
        hand.LineTo(-24, -16);
        hand.LineTo(-22, -42);
        hand.QuadTo(-14, -50, -8, -42);
        hand.LineTo(-6, -22);
        hand.LineTo(-4, -46);
        hand.QuadTo(4, -54, 10, -46);
        hand.LineTo(10, -22);
        hand.LineTo(14, -42);
        hand.QuadTo(22, -48, 26, -40);
        hand.LineTo(26, -16);
        hand.LineTo(30, -30);
        hand.QuadTo(38, -34, 38, -24);
        hand.LineTo(32, 4);
        hand.LineTo(30, 44);
        hand.Close();
        S.Shape(c, hand, metal, 6, 0.35f);
        // The cuff is painted after the hand and covers the lower part of its outline, from y = 24
        // down.
        S.RoundRect(c, new SKRect(-36, 24, 36, 46), 6, P.Darken(metal, 0.25f), 6);
        Trim(c, gem, grade, 0, 0);
    }

    private static void Boots(SKCanvas c, SKColor metal, SKColor gem, int grade)
    {
        using var boot = new SKPath();
        boot.MoveTo(-26, -46);
        boot.LineTo(14, -46);
        boot.LineTo(12, 6);
        boot.QuadTo(44, 10, 48, 30);
        boot.LineTo(48, 42);
        boot.LineTo(-28, 42);
        boot.Close();
        S.Shape(c, boot, metal, 6, 0.35f);
        S.RoundRect(c, new SKRect(-32, -50, 18, -34), 5, P.Darken(metal, 0.25f), 6);
        S.Line(c, -28, 32, 46, 32, P.Darken(metal, 0.3f), 3);
        if (grade == 2)
        {
            // The wing's root, at x = -24 and -26, overlaps the back of the boot slightly so that
            // no gap shows, and the rest reaches out to the left.
            using var wing = S.Polygon(new(-24, -20), new(-50, -36), new(-46, -18), new(-54, -10), new(-26, -4));
            S.Shape(c, wing, P.White, 4);
        }

        Trim(c, gem, grade, -6, -12);
    }

    /// <summary>
    /// Called last by the three equipment drawings so the highlight and stone lie on top. The point
    /// (x, y) is the stone's centre, and the shine is placed 18 left of it and 16 above.
    /// </summary>
    private static void Trim(SKCanvas c, SKColor gem, int grade, float x, float y)
    {
        S.Shine(c, x - 18, y - 16, 6, 9, 0x70);
        // Grades 1 and 2 both carry the stone; grade 0 gets the shine alone.
        if (grade >= 1)
        {
            using var stone = S.Polygon(new(x, y - 10), new(x + 9, y), new(x, y + 10), new(x - 9, y));
            S.Shape(c, stone, gem, 4, 0.4f);
        }
    }
}
