/*
 * Draws the weapons and registers their sprites in the catalog. AddTo picks one drawing callback
 * per weapon and reuses it: Icon tilts it on a square, Fit scales it into the held sprite, and
 * Flying puts it over a streak for thrown blades. Guns get a separate Bullet instead, and the boss
 * shots are drawn on their own. The weapon methods know nothing of the target size; the wrappers
 * place the origin and scale, so a weapon redrawn once changes in each of its sprites. UiArt also
 * calls Kunai directly for its knife picture.
 */
using System.Numerics;
using SkiaSharp;
using P = Wavebreak.Content.ArtPalette;
using S = Wavebreak.Content.ArtStyle;

namespace Wavebreak.Content;

/// <summary>
/// The nine hand weapons (kunai 01–03, swords 04–06, guns 07–09: pistol, shotgun, gatling) as an icon,
/// the pose in the hand and the flying projectile, plus the bosses' projectiles. A weapon is drawn
/// pointing right along x in a 100-unit box (−50..50), grip on the left.
/// </summary>
internal static class WeaponArt
{
    private static readonly SKColor Steel = new(0xC8, 0xD0, 0xDC);
    private static readonly SKColor Gunmetal = new(0x4A, 0x50, 0x5C);
    private static readonly SKColor Wood = new(0xA0, 0x62, 0x34);

    public static void AddTo(ArtCatalog catalog)
    {
        for (var n = 1; n <= 9; n++)
        {
            var name = $"Weapon_{n:00}";
            // Position within a group of three: 4 gives 0 and 6 gives 2. Only the kunai and sword
            // callbacks use it; the guns are told apart by number.
            var tier = (n - 1) % 3;
            Action<SKCanvas> draw = n switch
            {
                <= 3 => c => Kunai(c, tier),
                <= 6 => c => Sword(c, tier),
                7 => Pistol,
                8 => Shotgun,
                _ => Gatling,
            };

            catalog.Add(new ArtPiece(name, 128, 128, c => Icon(c, draw)) { PixelsPerUnit = S.UiPixelsPerUnit });
            // The grip is a fraction of the sprite's width and has to land on the handle after Fit
            // has scaled it. For a kunai, 0.2 of 80 is 16, which is 24 left of the centre; at
            // scale 0.74 that is x = -32 in weapon units, on the wrap. Changing a size or a handle
            // means checking this again.
            var (w, h, grip) = n switch
            {
                <= 3 => (80, 40, 0.2f),
                <= 6 => (128, 48, 0.16f),
                _ => (112, 64, 0.3f),
            };
            catalog.Add(new ArtPiece(name + "_Held", w, h, c => Fit(c, w, h, draw)) { Pivot = new Vector2(grip, 0.5f) });
            if (n <= 6)
            {
                var (pw, ph) = n <= 3 ? (72, 36) : (112, 44);
                catalog.Add(new ArtPiece(name + "_Projectile", pw, ph, c => Flying(c, pw, ph, draw)));
            }
            else
            {
                // A for loop has a single n shared by all its callbacks, so the number is copied.
                // A callback that captured n and ran after the loop would see 10 and draw neither
                // the shotgun's nor the gatling's round. The other captured values are declared
                // inside the loop body and need no copy.
                var bullet = n;
                catalog.Add(new ArtPiece(name + "_Projectile", 48, 24, c => Bullet(c, bullet)) { Shadow = false });
            }
        }

        SKColor[] bossShots = [new(0x7C, 0xE0, 0x3A), new(0xB0, 0x6C, 0xFF), new(0xFF, 0x4A, 0x3A), new(0xFF, 0xC8, 0x3A)];
        for (var b = 0; b < bossShots.Length; b++)
        {
            var color = bossShots[b];
            // Colour and spike count both follow the index, giving 3 to 6 spikes; another colour
            // in the array adds a shot with one spike more.
            var spikes = b + 3;
            catalog.Add(new ArtPiece($"Weapon_Boss_{b + 1:00}", 72, 72, c => BossShot(c, color, spikes)) { Shadow = false });
        }
    }

    private static void Fit(SKCanvas c, float w, float h, Action<SKCanvas> draw)
    {
        c.Save();
        c.Translate(w / 2, h / 2);
        // The tighter side decides, treating a weapon as 108 by 44 units, with a tenth of the
        // height kept free. An 80 by 40 sprite gets min(0.74, 0.82), so its width rules; a 128 by
        // 48 one gets min(1.19, 0.98), so its height does.
        c.Scale(Math.Min(w / 108f, h / 44f * 0.9f));
        draw(c);
        c.Restore();
    }

    private static void Icon(SKCanvas c, Action<SKCanvas> draw)
    {
        c.Save();
        // Centre of the 128-pixel icon, so this wrapper suits only that size. The negative angle
        // raises the weapon's tip.
        c.Translate(64, 64);
        c.RotateDegrees(-40);
        c.Scale(1.1f);
        draw(c);
        c.Restore();
    }

    /// <summary>A thrown blade leaves a short motion streak behind it.</summary>
    private static void Flying(SKCanvas c, float w, float h, Action<SKCanvas> draw)
    {
        // Clear at the left edge and strongest at 60% of the width, where the blade covers it. The
        // streak must be painted before the weapon.
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, 0), new SKPoint(w * 0.6f, 0),
            [SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(0x90)], SKShaderTileMode.Clamp);
        using var streak = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawRoundRect(new SKRect(0, h * 0.38f, w * 0.6f, h * 0.62f), h * 0.1f, h * 0.1f, streak);
        c.Save();
        // Moves the blade into the right 95% of the sprite, leaving a little more of the streak
        // exposed behind it.
        c.Translate(w * 0.05f, 0);
        Fit(c, w * 0.95f, h, draw);
        c.Restore();
    }

    public static void Kunai(SKCanvas c, int tier)
    {
        var wrap = tier switch { 0 => P.WarmRed, 1 => new SKColor(0x3C, 0x7C, 0xE0), _ => P.Gold };
        S.Circle(c, -40, 0, 8, P.Darken(Steel, 0.2f), 4);
        // Painting a transparent colour normally changes nothing; the Clear blend erases the
        // pixels instead and so opens the ring. It has to follow the ring, and it also removes
        // whatever already lies beneath, such as the streak from Flying.
        using (var hole = new SKPaint { IsAntialias = true, Color = SKColors.Transparent, BlendMode = SKBlendMode.Clear })
        {
            c.DrawCircle(-40, 0, 3.5f, hole);
        }

        S.RoundRect(c, new SKRect(-34, -5, -6, 5), 3, wrap, 4);
        for (var x = -30; x <= -10; x += 6)
        {
            S.Line(c, x, -5, x + 3, 5, P.Darken(wrap, 0.35f), 2);
        }

        // The rear point at -8 reaches over the wrap, which ends at -6, so no gap shows between
        // them.
        using var blade = S.Polygon(new(-8, 0), new(4, -13), new(46, 0), new(4, 13));
        S.Shape(c, blade, tier == 2 ? P.Lighten(P.Gold, 0.4f) : Steel, 4);
        S.Line(c, 0, 0, 40, 0, P.Darken(Steel, 0.3f), 2);
    }

    public static void Sword(SKCanvas c, int tier)
    {
        var blade = tier switch { 0 => Steel, 1 => new SKColor(0x9C, 0xD8, 0xFF), _ => P.Lighten(P.Gold, 0.3f) };
        var guard = tier switch { 0 => P.WarmBrown, 1 => new SKColor(0x3C, 0x6C, 0xD0), _ => P.Gold };
        if (tier == 2)
        {
            // Painted first so that the glow stays behind the blade.
            S.Glow(c, 18, 0, 34, P.Gold.WithAlpha(0x60));
        }

        using (var edge = S.Polygon(new(-18, -7), new(40, -7), new(52, 0), new(40, 7), new(-18, 7)))
        {
            S.Shape(c, edge, blade, 4);
        }

        S.Line(c, -14, 0, 42, 0, P.Darken(blade, 0.25f), 2.5f);
        // Covers the blade's square base at -18, so it must come after the blade.
        S.RoundRect(c, new SKRect(-24, -17, -16, 17), 3, guard, 4);
        S.RoundRect(c, new SKRect(-44, -4.5f, -24, 4.5f), 3, P.Darken(guard, 0.3f), 4);
        S.Circle(c, -47, 0, 6, guard, 4);
        // The lowest tier has a bare guard; the gem sits at its centre, x = -20.
        if (tier >= 1)
        {
            S.Circle(c, -20, 0, 3.5f, tier == 1 ? P.Diamond : P.WarmRed, 2);
        }
    }

    public static void Pistol(SKCanvas c)
    {
        using (var grip = S.Polygon(new(-30, -2), new(-14, -2), new(-18, 24), new(-36, 22)))
        {
            S.Shape(c, grip, P.WarmOrange, 4);
        }

        // Painted over the top of the grip, which starts at y = -2, to hide the joint.
        S.RoundRect(c, new SKRect(-36, -14, 30, 2), 4, Gunmetal, 4);
        S.RoundRect(c, new SKRect(24, -11, 40, -1), 2, P.Darken(Gunmetal, 0.3f), 4);
        S.Line(c, -28, -9, 20, -9, P.Lighten(Gunmetal, 0.3f), 2.5f);
        using var trigger = new SKPath();
        // With y pointing down, 0 to 180 degrees is the lower half of the oval, so the guard hangs
        // below the body.
        trigger.AddArc(new SKRect(-16, -2, -4, 12), 0, 180);
        S.Stroke(c, trigger, P.Outline, 3);
    }

    public static void Shotgun(SKCanvas c)
    {
        using (var stock = S.Polygon(new(-50, -2), new(-24, -8), new(-20, 6), new(-48, 14)))
        {
            S.Shape(c, stock, Wood, 4);
        }

        S.RoundRect(c, new SKRect(-26, -10, 6, 6), 3, Gunmetal, 4);
        // The two barrels meet at y = -4, and the darker lower one keeps them distinct.
        S.RoundRect(c, new SKRect(4, -12, 50, -4), 3, P.Darken(Gunmetal, 0.15f), 4);
        S.RoundRect(c, new SKRect(4, -4, 50, 4), 3, P.Darken(Gunmetal, 0.3f), 4);
        S.RoundRect(c, new SKRect(8, 4, 30, 12), 3, Wood, 4);
    }

    private static void Gatling(SKCanvas c)
    {
        S.RoundRect(c, new SKRect(-44, -6, -26, 16), 4, P.WarmOrange, 4);
        S.RoundRect(c, new SKRect(-32, -16, 2, 12), 6, Gunmetal, 4);
        for (var i = 0; i < 3; i++)
        {
            // Barrels are 6 high at a pitch of 8, so they cover y -14 to -8, -6 to 0 and 2 to 8,
            // each lighter than the one above.
            S.RoundRect(c, new SKRect(0, -14 + (i * 8), 48, -8 + (i * 8)), 2.5f, P.Lighten(Gunmetal, 0.15f * i), 3.5f);
        }

        // Both clamps span y -17 to 13, beyond all three barrels, and are painted last to bind
        // them.
        S.RoundRect(c, new SKRect(10, -17, 18, 13), 2, P.Darken(Gunmetal, 0.3f), 3.5f);
        S.RoundRect(c, new SKRect(36, -17, 42, 13), 2, P.Darken(Gunmetal, 0.3f), 3.5f);
        S.Circle(c, -16, -2, 4, P.WarmYellow, 2.5f);
    }

    /// <summary>A hot round with a glowing tail; the gatling's is the smallest, the shotgun's a pellet.</summary>
    private static void Bullet(SKCanvas c, int n)
    {
        var hot = n == 8 ? P.WarmOrange : P.WarmYellow;
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(2, 0), new SKPoint(36, 0), [hot.WithAlpha(0), hot.WithAlpha(0xC0)], SKShaderTileMode.Clamp);
        using var tail = new SKPaint { IsAntialias = true, Shader = shader };
        // Half the height of both tail and round, centred on y = 12 of the 24-pixel sprite. Here n
        // is the weapon number, not a tier: 7 gives a round of 8 by 6, 8 one of 6 by 6, and 9 one
        // of 8 by 4.5.
        var r = n == 9 ? 4.5f : 6f;
        c.DrawRoundRect(new SKRect(2, 12 - r, 38, 12 + r), r, r, tail);
        S.Glow(c, 36, 12, 11, hot.WithAlpha(0xA0));
        S.Oval(c, 36, 12, n == 8 ? 6 : 8, r, P.Lighten(hot, 0.6f), 2.5f);
    }

    private static void BossShot(SKCanvas c, SKColor color, int spikes)
    {
        S.Glow(c, 36, 36, 36, color.WithAlpha(0x90));
        using (var star = S.Star(36, 36, 27, 15, spikes, -90))
        {
            S.Shape(c, star, P.Darken(color, 0.3f), 4);
        }

        // Radius 12 stays inside the star's inner 15, so the darker star still shows all round the
        // bright core.
        S.Circle(c, 36, 36, 12, P.Lighten(color, 0.5f), 3);
        S.Shine(c, 32, 32, 4, 3);
    }
}
