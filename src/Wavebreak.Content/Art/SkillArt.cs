/*
 * Registers the pictures of the level-up skills in a catalog: badge, projectile and burst
 * animation for each, plus two extra pieces for the blade. AddTo walks Hue and Symbols by the same
 * index, so the two arrays together define a skill. One symbol method serves both the badge and
 * the projectile; Badge and Projectile set up the canvas, and the symbol draws around zero in a
 * 128-unit box. The burst frames come from EffectArt and take just the skill's colour.
 */
using System.Numerics;
using SkiaSharp;
using P = Wavebreak.Content.ArtPalette;
using S = Wavebreak.Content.ArtStyle;

namespace Wavebreak.Content;

/// <summary>
/// The six level-up skills: 01 shuriken, 02 gasoline bomb, 03 fireball, 04 rocket, 05 orbiting blade,
/// 06 lightning strike. Each has a badge icon, a projectile and a burst; the blade skill also a magic
/// circle for its last level.
/// </summary>
internal static class SkillArt
{
    /// <summary>
    /// AddFrames and EffectArt.Burst both receive this count, so the number of frames and the
    /// drawing of each stay in step.
    /// </summary>
    public const int BurstFrames = 6;

    /// <summary>
    /// The order must match Symbols, and both need six entries for the loop in AddTo. Shuriken,
    /// Blade and Bolt also read entries 0, 4 and 5 directly, so reordering affects them too.
    /// </summary>
    private static readonly SKColor[] Hue =
    [
        new(0xB8, 0xC4, 0xD4), new(0xFF, 0x8A, 0x2A), new(0xFF, 0x5A, 0x2A),
        new(0xFF, 0xC0, 0x3A), new(0x5A, 0xD8, 0xFF), new(0xC8, 0x9C, 0xFF),
    ];

    private static readonly Action<SKCanvas>[] Symbols = [Shuriken, Bomb, Fireball, Rocket, Blade, Bolt];

    public static void AddTo(ArtCatalog catalog)
    {
        for (var i = 0; i < 6; i++)
        {
            // For i = 4 the names are Skill_Choice_05, Skill_Choice_05_Projectile and
            // FX_Skill_Choice_05.
            var name = $"Skill_Choice_{i + 1:00}";
            // The callbacks must capture these copies and not i: a for loop has one shared
            // variable, and a callback run after the loop would index with 6.
            var symbol = Symbols[i];
            var hue = Hue[i];
            catalog.Add(new ArtPiece(name, 128, 128, c => Badge(c, hue, symbol)) { PixelsPerUnit = S.UiPixelsPerUnit });
            // Fireball and rocket get wide pieces and the bolt a tall one, to suit their shapes;
            // the rest are square.
            var (w, h) = i switch { 2 => (80, 48), 3 => (88, 40), 5 => (64, 128), _ => (64, 64) };
            catalog.Add(new ArtPiece(name + "_Projectile", w, h, c => Projectile(c, w, h, symbol)));
            var burstHue = hue;
            catalog.AddFrames("FX_" + name, "FX_" + name, "FX_" + name, BurstFrames, 14f, false, 192, new Vector2(0.5f, 0.5f),
                (c, k) => EffectArt.Burst(c, 192, k, BurstFrames, burstHue));
        }

        catalog.Add(new ArtPiece("Skill_Choice_05_Blade", 96, 96, c => Projectile(c, 96, 96, Blade)));
        catalog.Add(new ArtPiece("FX_CirceMagicLevelMax", 512, 512, MagicCircle) { Shadow = false });
    }

    /// <summary>
    /// At 0.8 a symbol reaching 60 units extends to 48, past the inner disc's 44 but inside the
    /// outer disc's 54.
    /// </summary>
    private static void Badge(SKCanvas c, SKColor hue, Action<SKCanvas> symbol) => S.InBox(c, 128, box =>
    {
        S.Circle(box, 0, 0, 54, P.Darken(hue, 0.55f), 6);
        S.Circle(box, 0, 0, 44, P.Darken(hue, 0.3f), 0);
        box.Save();
        box.Scale(0.8f);
        symbol(box);
        box.Restore();
    });

    /// <summary>The symbol at projectile size: the 128 box fitted into the piece.</summary>
    private static void Projectile(SKCanvas c, float w, float h, Action<SKCanvas> symbol)
    {
        c.Save();
        c.Translate(w / 2, h / 2);
        // The longer side sets the scale: 80 by 48 gives 0.625, so the fireball has 128 units
        // along its flight and 76.8 across.
        c.Scale(Math.Max(w, h) / 128f);
        symbol(c);
        c.Restore();
    }

    private static void Shuriken(SKCanvas c)
    {
        using var star = S.Star(0, 0, 56, 16, 4, -90);
        S.Shape(c, star, Hue[0], 6);
        S.Circle(c, 0, 0, 10, P.Charcoal, 5);
    }

    private static void Bomb(SKCanvas c)
    {
        S.Glow(c, 12, -44, 20, P.WarmYellow.WithAlpha(0xC0));
        S.RoundRect(c, new SKRect(-30, -14, 30, 50), 18, new SKColor(0x6C, 0xB8, 0x4C), 6);
        S.RoundRect(c, new SKRect(-12, -38, 12, -10), 4, new SKColor(0x6C, 0xB8, 0x4C), 6);
        S.RoundRect(c, new SKRect(-22, 6, 22, 30), 4, P.White, 4);
        using var rag = S.Polygon(new(-6, -38), new(10, -60), new(4, -40), new(18, -50), new(8, -34));
        S.Shape(c, rag, P.WarmOrange, 4);
    }

    private static void Fireball(SKCanvas c)
    {
        using var tail = new SKPath();
        // The tail trails to the left and the head sits on the right, so the fireball faces along
        // positive x, as the rocket does.
        tail.MoveTo(20, -30);
        tail.CubicTo(-20, -34, -40, -20, -60, -6);
        tail.QuadTo(-30, 0, -58, 10);
        tail.CubicTo(-40, 24, -10, 34, 20, 30);
        tail.Close();
        S.Shape(c, tail, P.WarmOrange, 5);
        S.Circle(c, 18, 0, 30, P.WarmRed, 6);
        S.Circle(c, 24, -4, 16, P.WarmYellow, 0);
    }

    private static void Rocket(SKCanvas c)
    {
        // The flame comes before the body, whose outline then covers the join at x = -40.
        using var flame = S.Polygon(new(-40, -10), new(-62, 0), new(-40, 10));
        S.Shape(c, flame, P.WarmYellow, 4);
        using var body = new SKPath();
        body.MoveTo(-40, -14);
        body.LineTo(24, -14);
        body.QuadTo(58, -8, 60, 0);
        body.QuadTo(58, 8, 24, 14);
        body.LineTo(-40, 14);
        body.Close();
        S.Shape(c, body, P.White, 6);
        S.Shape(c, S.Polygon(new(24, -14), new(60, 0), new(24, 14)), P.WarmRed, 5);
        foreach (var side in new[] { -1f, 1f })
        {
            using var fin = S.Polygon(new(-40, side * 14), new(-50, side * 34), new(-22, side * 14));
            S.Shape(c, fin, P.WarmRed, 5);
        }

        S.Circle(c, 0, 0, 7, P.Diamond, 4);
    }

    private static void Blade(SKCanvas c)
    {
        S.Glow(c, 0, 0, 64, Hue[4].WithAlpha(0x60));
        for (var i = 0; i < 3; i++)
        {
            // Save and Restore keep the turns at 0, 120 and 240 degrees. Without them they would
            // add up to 0, 120 and 360, and the third arm would land on the first.
            c.Save();
            c.RotateDegrees(i * 120);
            using var arm = new SKPath();
            arm.MoveTo(0, -14);
            arm.CubicTo(30, -60, 60, -20, 58, 10);
            arm.CubicTo(44, -10, 28, -10, 12, 4);
            arm.Close();
            S.Shape(c, arm, P.Lighten(Hue[4], 0.5f), 5);
            c.Restore();
        }

        // The hub is drawn after the arms to cover the place where their roots overlap.
        S.Circle(c, 0, 0, 16, P.Charcoal, 5);
        S.Circle(c, 0, 0, 6, Hue[4], 3);
    }

    private static void Bolt(SKCanvas c)
    {
        S.Glow(c, 0, 0, 60, Hue[5].WithAlpha(0x70));
        using var bolt = S.Polygon(new(10, -60), new(-24, 6), new(0, 6), new(-14, 60), new(26, -10), new(2, -10), new(20, -60));
        S.Shape(c, bolt, P.Lighten(Hue[5], 0.5f), 6);
    }

    private static void MagicCircle(SKCanvas c)
    {
        var rune = Hue[4];
        // This drawing works in full 512-pixel units without InBox, so it moves the origin to the
        // centre itself and leaves the canvas shifted on return.
        c.Translate(256, 256);
        using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, Color = rune.WithAlpha(0xD0), StrokeWidth = 10 };
        S.Glow(c, 0, 0, 250, rune.WithAlpha(0x40));
        c.DrawCircle(0, 0, 236, ring);
        // The same paint is reused, so the width set here applies to the two inner circles and not
        // to the outer one already drawn.
        ring.StrokeWidth = 5;
        c.DrawCircle(0, 0, 206, ring);
        c.DrawCircle(0, 0, 120, ring);
        // The star's outer radius equals the middle ring's 206, so its six points touch that ring.
        using (var star = S.Star(0, 0, 206, 80, 6, -90))
        {
            S.Stroke(c, star, rune.WithAlpha(0xC0), 5);
        }

        for (var i = 0; i < 12; i++)
        {
            // Steps of 30 degrees place the dots at radius 221, halfway between the rings at 206
            // and 236, where a dot of radius 7 fits without touching either.
            var a = i * MathF.Tau / 12;
            using var dot = new SKPaint { IsAntialias = true, Color = P.Lighten(rune, 0.6f) };
            c.DrawCircle(MathF.Cos(a) * 221, MathF.Sin(a) * 221, 7, dot);
        }
    }
}
