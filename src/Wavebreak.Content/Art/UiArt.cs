/*
 * Builds the interface sprites and registers them in the catalog, each as a name, a size and a
 * callback that draws it on a canvas. AddTo is the entry point: it wraps a drawing method through
 * Ui, or through Icon for the 96-pixel symbols, and picks the colours. Two coordinate systems are
 * in use. Panels, buttons, tabs, bars, frames and the ribbon draw in canvas pixels from the top
 * left, while symbols, stars and the badge draw around (0, 0) and go through S.InBox. The drawing
 * methods share no state, so what matters inside each is the painting order, later shapes covering
 * earlier ones.
 */
using System.Numerics;
using SkiaSharp;
using P = Wavebreak.Content.ArtPalette;
using S = Wavebreak.Content.ArtStyle;

namespace Wavebreak.Content;

/// <summary>
/// The UI kit at the 1080×1920 reference size: rounded, outlined, with a darker lip under buttons so
/// they read as pressable. Panels, buttons, tabs, bars and frames are nine-sliced; their borders cover
/// the rounded corners and the lip.
/// </summary>
internal static class UiArt
{
    public static void AddTo(ArtCatalog catalog)
    {
        catalog.Add(Ui("UI_White", 8, 8, c => c.Clear(SKColors.White), shadow: false));
        // The border of 40 has to reach past the corner curves, which end at 32 (4 + radius 28),
        // and leaves 48 of the 128 pixels to stretch. A larger radius in Panel needs a larger
        // border here.
        catalog.Add(Ui("UI_Panel", 128, 128, c => Panel(c, P.Panel), 40));
        catalog.Add(Ui("UI_Panel_Dark", 128, 128, c => Panel(c, P.PanelDark), 40));
        (string Name, SKColor Color)[] buttons =
        [
            ("Green", P.ButtonGreen), ("Blue", P.ButtonBlue), ("Red", P.ButtonRed),
            ("Yellow", P.ButtonYellow), ("Gray", P.ButtonGray),
        ];
        foreach (var (name, color) in buttons)
        {
            // The loop variables are new in each pass, so every callback keeps its own colour even
            // if it runs after the loop has ended. Border 40 on a height of 96 leaves a 16-pixel
            // band that stretches.
            catalog.Add(Ui("UI_Button_" + name, 160, 96, c => Button(c, color), 40));
        }

        catalog.Add(Ui("UI_Tab", 144, 80, c => Tab(c, P.Darken(P.Panel, 0.25f)), 32));
        catalog.Add(Ui("UI_Tab_Selected", 144, 80, c => Tab(c, P.Panel), 32));
        catalog.Add(Ui("UI_Star_On", 96, 96, c => S.InBox(c, 96, b => StarShape(b, P.Gold))));
        catalog.Add(Ui("UI_Star_Off", 96, 96, c => S.InBox(c, 96, b => StarShape(b, new SKColor(0x6A, 0x64, 0x74)))));
        catalog.Add(Ui("UI_Bar_Back", 96, 40, c => Bar(c, new SKColor(0x2A, 0x24, 0x36), 0.1f), 18, shadow: false));
        catalog.Add(Ui("UI_Bar_Fill", 96, 40, c => Bar(c, new SKColor(0xF4, 0xF4, 0xF4), 0.3f), 18, shadow: false));
        catalog.Add(Ui("UI_Frame", 160, 160, c => Frame(c, P.Lighten(P.PanelDark, 0.1f), P.Darken(P.Panel, 0.3f)), 48));
        catalog.Add(Ui("UI_Frame_Selected", 160, 160, c => Frame(c, P.Lighten(P.PanelDark, 0.2f), P.Gold), 48));
        catalog.Add(Ui("UI_Title_End_Game", 640, 192, Ribbon));
        catalog.Add(Ui("UI_Knife", 128, 128, c =>
        {
            // Skia applies the last transform first: the kunai is scaled, then turned, then moved
            // to the centre. With y pointing down, -45 degrees lifts the tip to the upper right,
            // so its point at x = 46 lands near (101, 27). Nothing restores the canvas, so
            // anything drawn after this in the callback would be turned as well.
            c.Translate(64, 64);
            c.RotateDegrees(-45);
            c.Scale(1.15f);
            WeaponArt.Kunai(c, 0);
        }));
        catalog.Add(Ui("UI_Badge", 96, 96, c => S.InBox(c, 96, Badge)));
        catalog.Add(Icon("UI_Icon_Pause", Pause));
        catalog.Add(Icon("UI_Icon_Play", Play));
        catalog.Add(Icon("UI_Icon_Home", Home));
        catalog.Add(Icon("UI_Icon_Replay", Replay));
        catalog.Add(Icon("UI_Icon_Music", Music));
        catalog.Add(Icon("UI_Icon_Lock", Lock));
        catalog.Add(Icon("UI_Icon_Store", Store));
        catalog.Add(Icon("UI_Icon_Settings", Gear));
        catalog.Add(Icon("UI_Icon_Heart", Heart));
    }

    /// <summary>
    /// One border value fills all four sides of the vector, so slicing is uniform; 0 leaves the
    /// sprite without a border. The shadow is on unless the caller turns it off.
    /// </summary>
    private static ArtPiece Ui(string name, int w, int h, Action<SKCanvas> draw, float border = 0, bool shadow = true) =>
        new(name, w, h, draw) { PixelsPerUnit = S.UiPixelsPerUnit, Border = new Vector4(border), Shadow = shadow };

    private static ArtPiece Icon(string name, Action<SKCanvas> glyph) =>
        Ui(name, 96, 96, c => S.InBox(c, 96, glyph));

    private static void Panel(SKCanvas c, SKColor color)
    {
        S.RoundRect(c, new SKRect(4, 4, 124, 120), 28, color, 6);
        using var inner = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = P.Lighten(color, 0.35f) };
        // Inset by 8 with the radius also cut by 8 (28 to 20), so both corner arcs share the
        // centre (32, 32) and the gap between them stays even.
        c.DrawRoundRect(new SKRect(12, 12, 116, 112), 20, 20, inner);
    }

    private static void Button(SKCanvas c, SKColor color)
    {
        // The lip goes down first and the face covers all but its bottom 10 pixels, y 78 to 88.
        // That strip lies inside the bottom border, which starts at 56, so a taller button keeps
        // the same lip.
        S.RoundRect(c, new SKRect(4, 10, 156, 88), 28, P.Darken(color, 0.45f), 6);
        S.RoundRect(c, new SKRect(4, 4, 156, 78), 28, color, 6, 0.2f);
        using var shine = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(0x55) };
        c.DrawRoundRect(new SKRect(18, 12, 142, 34), 11, 11, shine);
    }

    private static void Tab(SKCanvas c, SKColor color)
    {
        using var path = new SKPath();
        // The shape runs to y = 86 on a piece only 80 high, so the clip cuts off its bottom edge
        // and the tab stays open at the foot instead of closing with a line.
        path.AddRoundRect(new SKRoundRect(new SKRect(4, 4, 140, 86), 24, 24));
        c.Save();
        c.ClipRect(new SKRect(0, 0, 144, 80));
        S.Shape(c, path, color, 6, 0.15f);
        c.Restore();
    }

    private static void StarShape(SKCanvas c, SKColor color)
    {
        using var star = S.Star(0, 4, 56, 24);
        S.Shape(c, star, color, 7, 0.3f);
        S.Shine(c, -12, -10, 7, 5, 0x80);
    }

    private static void Bar(SKCanvas c, SKColor color, float shade)
    {
        // Radius 17 is half the height of 34, which makes both ends full semicircles. A change of
        // height needs the radius changed with it.
        S.RoundRect(c, new SKRect(3, 3, 93, 37), 17, color, 5, shade);
        using var shine = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(0x50) };
        c.DrawRoundRect(new SKRect(14, 9, 82, 16), 4, 4, shine);
    }

    private static void Frame(SKCanvas c, SKColor fill, SKColor rim)
    {
        S.RoundRect(c, new SKRect(4, 4, 156, 152), 26, rim, 6, 0.2f);
        // The fill sits 12 pixels inside the first rectangle on each side, and that uncovered band
        // is the visible rim.
        S.RoundRect(c, new SKRect(16, 16, 144, 140), 18, fill, 4, 0.1f);
    }

    private static void Ribbon(SKCanvas c)
    {
        var red = P.ButtonRed;
        foreach (var side in new[] { -1f, 1f })
        {
            // Both tails come from one set of offsets measured inward from the canvas edge. On the
            // left x is 0 and inward is 1, so the notch is at 44; on the right x is 640 and inward
            // is -1, which puts it at 596.
            var x = side < 0 ? 0f : 640f;
            var inward = -side;
            using var tail = S.Polygon(
                new(x + (inward * 8), 60), new(x + (inward * 120), 60), new(x + (inward * 120), 170),
                new(x + (inward * 8), 170), new(x + (inward * 44), 115));
            S.Shape(c, tail, P.Darken(red, 0.3f), 6);
        }

        // Drawn after the tails to hide their inner ends: they reach in to x = 120 and the band
        // starts at 70.
        using var band = new SKPath();
        band.MoveTo(70, 30);
        // A quadratic curve passes halfway between its ends and its control point, so the top
        // rises from 30 to 15 at the centre and the bottom from 150 to 135. The band therefore
        // keeps its height of 120 throughout.
        band.QuadTo(320, 0, 570, 30);
        band.LineTo(570, 150);
        band.QuadTo(320, 120, 70, 150);
        band.Close();
        S.Shape(c, band, red, 6, 0.2f);
        using var stitch = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = P.Lighten(red, 0.4f),
            PathEffect = SKPathEffect.CreateDash([12f, 8f], 0),
        };
        using var top = new SKPath();
        top.MoveTo(84, 44);
        // The control point is 28 above the ends, close to the band's 30, so the stitching follows
        // the arch about 15 pixels inside the edge. Reshaping the band means moving both stitch
        // curves too.
        top.QuadTo(320, 16, 556, 44);
        c.DrawPath(top, stitch);
        using var bottom = new SKPath();
        bottom.MoveTo(84, 136);
        bottom.QuadTo(320, 108, 556, 136);
        c.DrawPath(bottom, stitch);
    }

    private static void Badge(SKCanvas c)
    {
        using var star = S.Star(0, 0, 58, 46, 12, -90);
        S.Shape(c, star, P.Gold, 5, 0.3f);
        // The disc's radius of 36 stays inside the star's inner 46, leaving a gold ring at least
        // 10 wide.
        S.Circle(c, 0, 0, 36, P.ButtonRed, 5);
        S.Shine(c, -12, -14, 9, 6, 0x70);
    }

    /// <summary>
    /// The common look of the white symbols; a change here reaches each icon that ends in this
    /// call, including the arrowhead of Replay.
    /// </summary>
    private static void Glyph(SKCanvas c, SKPath path) => S.Shape(c, path, P.White, 7, 0.08f);

    private static void Gear(SKCanvas c)
    {
        const int teeth = 8;
        var points = new SKPoint[teeth * 4];
        for (var i = 0; i < teeth; i++)
        {
            // Each tooth owns 45 degrees, and half is 22.5. The first tooth has its root at ±16.9
            // degrees on radius 30 and its top at ±10.1 on radius 42; the next begins at 28.1,
            // leaving a valley of 11.25. The angles only grow, so the outline does not cross
            // itself.
            var a = i * MathF.Tau / teeth;
            const float half = MathF.PI / teeth;
            points[(i * 4) + 0] = Polar(a - (half * 0.75f), 30);
            points[(i * 4) + 1] = Polar(a - (half * 0.45f), 42);
            points[(i * 4) + 2] = Polar(a + (half * 0.45f), 42);
            points[(i * 4) + 3] = Polar(a + (half * 0.75f), 30);
        }

        using var path = S.Polygon(points);
        path.AddCircle(0, 0, 13, SKPathDirection.CounterClockwise);
        // Even-odd filling turns the inner circle into a hole whichever way it winds. It has to be
        // set before the path is drawn.
        path.FillType = SKPathFillType.EvenOdd;
        Glyph(c, path);
    }

    private static SKPoint Polar(float angle, float radius) => new(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);

    private static void Pause(SKCanvas c)
    {
        using var path = new SKPath();
        path.AddRoundRect(new SKRect(-28, -36, -6, 36), 6, 6);
        path.AddRoundRect(new SKRect(6, -36, 28, 36), 6, 6);
        Glyph(c, path);
    }

    private static void Play(SKCanvas c)
    {
        using var path = new SKPath();
        path.MoveTo(-24, -38);
        path.LineTo(38, 0);
        path.LineTo(-24, 38);
        path.Close();
        using var round = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 10, Color = P.White };
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 20, Color = P.Outline };
        // Strokes spread half their width to each side: the rim reaches 10 past the triangle and
        // the white shape 5, so 5 of outline remains. The rim goes first, or its inner half would
        // cover the white.
        c.DrawPath(path, rim);
        c.DrawPath(path, round);
    }

    private static void Home(SKCanvas c)
    {
        // The doorway, 16 wide and 24 high, is a notch in the outline itself, so the background
        // shows through it.
        using var path = S.Polygon(new(0, -42), new(44, 0), new(30, 0), new(30, 40), new(8, 40), new(8, 16), new(-8, 16), new(-8, 40), new(-30, 40), new(-30, 0), new(-44, 0));
        Glyph(c, path);
    }

    /// <summary>Health: a red heart with a shine, not a white glyph, so it reads beside a number.</summary>
    private static void Heart(SKCanvas c)
    {
        using var path = new SKPath();
        path.MoveTo(0, 40);
        path.CubicTo(-30, 20, -48, 2, -48, -16);
        path.CubicTo(-48, -34, -34, -44, -22, -44);
        // The curve ends here at the notch (0, -26). The next three segments mirror the first
        // three in reverse order, so a change to one half needs its twin.
        path.CubicTo(-10, -44, -3, -36, 0, -26);
        path.CubicTo(3, -36, 10, -44, 22, -44);
        path.CubicTo(34, -44, 48, -34, 48, -16);
        path.CubicTo(48, 2, 30, 20, 0, 40);
        path.Close();
        S.Shape(c, path, P.ButtonRed, 6, 0.25f);
        S.Shine(c, -24, -24, 9, 6, 0x90);
    }

    private static void Replay(SKCanvas c)
    {
        using var arc = new SKPath();
        // Starts at -60 degrees and sweeps 300 clockwise, leaving a 60-degree gap at the top.
        arc.AddArc(new SKRect(-32, -32, 32, 32), -60, 300);
        S.Stroke(c, arc, P.Outline, 22, round: false);
        S.Stroke(c, arc, P.White, 10, round: false);
        // The arc's start as a point, about (16, -27.7), where the arrowhead sits. Angle and
        // radius repeat those of the arc, in radians here, so change them together.
        var a = -60f * MathF.PI / 180f;
        var tip = new SKPoint(MathF.Cos(a) * 32, MathF.Sin(a) * 32);
        using var head = S.Polygon(new(tip.X - 20, tip.Y - 10), new(tip.X + 14, tip.Y - 14), new(tip.X + 4, tip.Y + 20));
        Glyph(c, head);
    }

    private static void Music(SKCanvas c)
    {
        using var path = new SKPath();
        path.AddOval(new SKRect(-38, 14, -10, 38));
        path.AddOval(new SKRect(8, 4, 36, 28));
        path.AddRect(new SKRect(-18, -34, -10, 26));
        path.AddRect(new SKRect(28, -44, 36, 16));
        path.AddPoly([new(-18, -34), new(36, -44), new(36, -30), new(-18, -20)], close: true);
        // Merges the overlapping heads, stems and beam into one outline, so that no edges are
        // traced inside the note. Simplify can return null; the fallback is a copy, which gives
        // each using its own path to dispose.
        using var merged = path.Simplify() ?? new SKPath(path);
        Glyph(c, merged);
    }

    private static void Lock(SKCanvas c)
    {
        using var shackle = new SKPath();
        shackle.AddArc(new SKRect(-22, -44, 22, 0), 180, 180);
        // MoveTo begins a separate contour, so the legs meet the arc's ends without a line across
        // the opening.
        shackle.MoveTo(-22, -22);
        shackle.LineTo(-22, -4);
        shackle.MoveTo(22, -22);
        shackle.LineTo(22, -4);
        S.Stroke(c, shackle, P.Outline, 20);
        S.Stroke(c, shackle, P.ButtonGray, 9);
        // Painted after the shackle because the body, starting at y = -8, must hide the legs' ends
        // at -4.
        S.RoundRect(c, new SKRect(-34, -8, 34, 42), 10, P.Gold, 7, 0.2f);
        S.Circle(c, 0, 14, 7, P.Outline, 0);
        S.Line(c, 0, 14, 0, 28, P.Outline, 6);
    }

    private static void Store(SKCanvas c)
    {
        using var awning = S.Polygon(new(-42, -20), new(-34, -42), new(34, -42), new(42, -20));
        S.RoundRect(c, new SKRect(-36, -24, 36, 40), 6, P.White, 7, 0.08f);
        // Laid over the wall's top edge, overlapping it by 4; the stripes come afterwards and lean
        // outward with the awning's sides.
        S.Shape(c, awning, P.ButtonRed, 7, 0.15f);
        S.Line(c, -12, -42, -16, -20, P.White, 5);
        S.Line(c, 12, -42, 16, -20, P.White, 5);
        S.RoundRect(c, new SKRect(-12, 8, 12, 40), 4, P.ButtonBlue, 5);
    }
}
