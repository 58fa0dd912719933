/*
 * Draws six chibi characters from Skia shapes and registers each one's animation frames, its
 * character-screen loop and a head portrait. AddTo pairs each drawer with its weapon and hand
 * colour by index, then passes the drawer as a delegate to ActorArt and CharacterRepresentArt,
 * which call it with a pose. A drawer holds no state: the whole picture follows from the pose,
 * chiefly Step for the gait and Blink for the eyes. Shapes are painted back to front, so the order
 * of calls inside a drawer decides what hides what.
 */
using System.Numerics;
using SkiaSharp;
using P = Wavebreak.Content.ArtPalette;
using S = Wavebreak.Content.ArtStyle;

namespace Wavebreak.Content;

/// <summary>
/// The six playable characters (Ninja, Worm, Cat, Woman, Shuri, Wesson), all in warm colours, on one
/// chibi build: a big head over a small body, so they read at 48 px.
/// </summary>
internal static class CharacterArt
{
    /// <summary>
    /// The size of the actor frames in pixels. Head asks for 192, which is 1.5 times this, so the
    /// two numbers belong together.
    /// </summary>
    public const int FrameSize = 128;

    /// <summary>
    /// The order is the numbering: index 0 becomes Player_01. Held is read with the same index, so
    /// a character inserted or moved here needs the same change there, or it gets another's weapon
    /// and hand colour.
    /// </summary>
    private static readonly ActorDrawer[] Drawers = [Ninja, Worm, Cat, Woman, Shuri, Wesson];

    /// <summary>What each character holds on the character screens, and the colour of the hand that grips it.</summary>
    private static readonly (HeldWeapon Weapon, SKColor Hand)[] Held =
    [
        (HeldWeapon.Katana, P.Charcoal), (HeldWeapon.Shotgun, P.WarmOrange), (HeldWeapon.Kunai, P.White),
        (HeldWeapon.Sword, P.Skin), (HeldWeapon.GoldKunai, P.Skin), (HeldWeapon.Pistol, P.Skin),
    ];

    public static void AddTo(ArtCatalog catalog)
    {
        for (var i = 0; i < Drawers.Length; i++)
        {
            // Two digits with a one-based number, so i = 0 gives "Player_01".
            // CharacterRepresentArt builds its own names from this one.
            var owner = $"Player_{i + 1:00}";
            var draw = Drawers[i];
            ActorArt.AddActor(catalog, owner, FrameSize, draw);
            CharacterRepresentArt.AddTo(catalog, owner, draw, Held[i].Weapon, Held[i].Hand);
            catalog.Add(new ArtPiece(owner + "_Head", 128, 128, c => Head(c, draw)) { Pivot = new Vector2(0.5f, 0.5f) });
        }
    }

    /// <summary>A portrait: the character at 1.5× with its head in the middle.</summary>
    private static void Head(SKCanvas c, ActorDrawer draw)
    {
        // The head sits at (2, -18) of the design box, which is (99, 69) at 192 px.
        c.Translate(64 - 99, 64 - 72);
        // The shift of (-35, -8) keeps columns 35 to 163 and rows 8 to 136 of the 192 px drawing,
        // so the lower body falls off the 128 px piece. The rest pose keeps the portrait
        // independent of any animation.
        ActorArt.Frame(c, 192, draw, ActorPose.Rest);
    }

    /// <summary>
    /// Two legs that take turns: the sign of Step picks the one that lifts, and both slide 3 units
    /// sideways per unit of Step. With Step 1 and spread 9 the left leg covers x -18 to -6 and y 25
    /// to 45, while the right stays at y 30 to 50. Call it before the torso or dress, which hides
    /// the tops of the legs.
    /// </summary>
    private static void Legs(SKCanvas c, ActorPose p, SKColor color, float spread = 9f)
    {
        var lift = p.Step * 5f;
        S.RoundRect(c, new SKRect(-spread - 6 - (p.Step * 3), 30 - Math.Max(0, lift), -spread + 6 - (p.Step * 3), 50 - Math.Max(0, lift)), 5, color);
        S.RoundRect(c, new SKRect(spread - 6 + (p.Step * 3), 30 - Math.Max(0, -lift), spread + 6 + (p.Step * 3), 50 - Math.Max(0, -lift)), 5, color);
    }

    /// <summary>
    /// Reaches down to 38, past the leg tops at 30, so no gap opens at the hips, even when a leg is
    /// lifted.
    /// </summary>
    private static void Torso(SKCanvas c, SKColor color, float top = 4f) =>
        S.RoundRect(c, new SKRect(-18, top, 18, 38), 10, color);

    /// <summary>
    /// The hands bob in opposite directions. At Step 0 the right one rests at (22, 24) with radius
    /// 7, the same point and radius CharacterRepresentArt uses for the weapon grip and its covering
    /// hand, so move them together.
    /// </summary>
    private static void Hands(SKCanvas c, ActorPose p, SKColor color)
    {
        S.Circle(c, -21, 24 - (p.Step * 3), 7, color);
        S.Circle(c, 22, 24 + (p.Step * 3), 7, color);
    }

    /// <summary>
    /// The eyes sit either side of x = 5, not 0, which turns the face to the right: the default
    /// spacing puts them at -6 and 16. Drawers call it after the head, hair and hat, or those would
    /// cover the eyes.
    /// </summary>
    private static void Face(SKCanvas c, ActorPose p, float y = -16f, float spacing = 11f, float r = 6.5f)
    {
        if (p.Blink)
        {
            ClosedEye(c, 3 - spacing + 2, y, r);
            ClosedEye(c, 3 + spacing + 2, y, r);
            return;
        }

        S.Eye(c, 3 - spacing + 2, y, r, 0.35f);
        S.Eye(c, 3 + spacing + 2, y, r, 0.35f);
    }

    /// <summary>A shut eye: a lash line that dips in the middle.</summary>
    private static void ClosedEye(SKCanvas c, float x, float y, float r)
    {
        // The curve's middle lies halfway between the ends and the control point, so it dips to
        // 0.3 r below y. For r = 6.5 that is about 2 units down, from ends 0.65 above y.
        using var lid = new SKPath();
        lid.MoveTo(x - r, y - (r * 0.1f));
        lid.QuadTo(x, y + (r * 0.7f), x + r, y - (r * 0.1f));
        S.Stroke(c, lid, P.Outline, r * 0.45f);
    }

    /// <summary>
    /// The cheeks are plain translucent ovals without an outline. Their x is fixed around 6, so
    /// only the height can be fitted to a face.
    /// </summary>
    private static void Blush(SKCanvas c, float y = -6f)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = P.WarmPink.WithAlpha(0x90) };
        c.DrawOval(-10, y, 5, 3, paint);
        c.DrawOval(22, y, 5, 3, paint);
    }

    private static void Ninja(SKCanvas c, ActorPose p)
    {
        var suit = P.Darken(P.WarmRed, 0.15f);
        // Headband tails stream behind, further when running.
        using (var tails = new SKPath())
        {
            // The curve's control points and the tips take flap with opposite signs, so the tails
            // bend into a wave instead of shifting as a whole. The roots at x = -22 stay put under
            // the head circle.
            var flap = p.Step * 4f;
            tails.MoveTo(-22, -26);
            tails.QuadTo(-40, -30 + flap, -52, -20 - flap);
            tails.LineTo(-46, -14 - flap);
            tails.QuadTo(-36, -20 + flap, -22, -18);
            tails.Close();
            S.Shape(c, tails, P.WarmYellow);
        }

        Legs(c, p, P.Charcoal);
        Torso(c, suit);
        S.RoundRect(c, new SKRect(-18, 22, 18, 28), 2, P.WarmYellow, 3f);
        Hands(c, p, P.Charcoal);
        S.Circle(c, 0, -18, 28, suit);
        // The skin opening reaches from -14 to 30, off centre to the right like the eyes. The
        // headband comes after it and closes its upper edge.
        S.RoundRect(c, new SKRect(-14, -26, 30, -7), 9, P.Skin, 4f);
        S.RoundRect(c, new SKRect(-27, -36, 27, -28), 3, P.WarmYellow, 3.5f);
        Face(c, p, -17, 10, 6f);
    }

    private static void Worm(SKCanvas c, ActorPose p)
    {
        var body = P.WarmOrange;
        // Counts down so that segments nearer the tail overlap those nearer the head: i = 3 is at
        // x = 0 with radius 10, i = 1 at x = -20 with radius 12. The 1.3 radian offset per segment
        // makes the bob travel along the body as a wave of 3 units.
        for (var i = 3; i >= 1; i--)
        {
            var x = -30f + (i * 10f);
            var y = 40f - (i * 8f) + (MathF.Sin((i * 1.3f) + (p.Step * 2f)) * 3f);
            S.Circle(c, x, y, 13f - i, i % 2 == 0 ? P.Lighten(body, 0.15f) : body);
        }

        // Takes the lighter tone because segment 1 beside it has the plain one, which keeps the
        // bands alternating. The head follows and covers the front segment.
        S.Circle(c, -32, 42, 10, P.Lighten(body, 0.15f));
        S.Circle(c, 4, -6, 30, body);
        using (var belly = new SKPath())
        {
            belly.AddOval(new SKRect(-6, 4, 26, 22));
            S.Shape(c, belly, P.WarmYellow, 0);
        }

        S.Line(c, -2, -34, -10, -50, P.Outline, 4);
        S.Line(c, 12, -34, 18, -50, P.Outline, 4);
        S.Circle(c, -10, -50, 5, P.WarmRed, 3.5f);
        S.Circle(c, 18, -50, 5, P.WarmRed, 3.5f);
        Face(c, p, -12, 11, 8f);
        Blush(c, 0);
        S.Line(c, 6, 8, 16, 8, P.Outline, 3);
    }

    private static void Cat(SKCanvas c, ActorPose p)
    {
        var fur = P.WarmOrange;
        using (var tail = new SKPath())
        {
            var sway = p.Step * 5f;
            tail.MoveTo(-14, 32);
            tail.CubicTo(-40, 30, -44 + sway, 10, -34 + sway, -4);
            // Stroking the same path twice, 14 wide and then 7, leaves an outline of 3.5 on each
            // side of the fur. The sway moves only the far end, as the root is hidden by the
            // torso.
            S.Stroke(c, tail, P.Outline, 14);
            S.Stroke(c, tail, fur, 7);
        }

        Legs(c, p, fur);
        Torso(c, fur);
        using (var chest = new SKPath())
        {
            chest.AddOval(new SKRect(-10, 10, 10, 32));
            S.Shape(c, chest, P.White, 0);
        }

        Hands(c, p, P.White);
        foreach (var side in new[] { -1f, 1f })
        {
            // Adding 2 after the mirroring centres the pair on the head circle at x = 2. The ears
            // come before the head, so their bases sink into it.
            using var ear = S.Polygon(new(side * 8 + 2, -40), new(side * 26 + 2, -54), new(side * 27 + 2, -28));
            S.Shape(c, ear, fur);
            using var inner = S.Polygon(new(side * 12 + 2, -38), new(side * 23 + 2, -48), new(side * 23 + 2, -32));
            S.Flat(c, inner, P.WarmPink);
        }

        S.Circle(c, 2, -18, 28, fur);
        for (var i = -1; i <= 1; i++)
        {
            S.Line(c, 2 + (i * 8), -44, 2 + (i * 7), -36, P.Darken(fur, 0.35f), 3.5f);
        }

        S.Oval(c, 8, -4, 14, 9, P.White, 0);
        Face(c, p, -18, 11, 6.5f);
        S.Circle(c, 8, -8, 3, P.WarmPink, 2);
        S.Line(c, 24, -6, 36, -8, P.Outline, 2);
        S.Line(c, 24, -2, 36, 0, P.Outline, 2);
    }

    private static void Woman(SKCanvas c, ActorPose p)
    {
        var hair = P.Darken(P.WarmBrown, 0.1f);
        using (var back = new SKPath())
        {
            // Back hair goes down first, so that body and head cover its middle and it shows only
            // around them.
            back.AddRoundRect(new SKRect(-30, -40, 26, 16), 20, 20);
            S.Shape(c, back, hair);
        }

        Legs(c, p, P.Skin, 7);
        using (var dress = S.Polygon(new(-14, 2), new(14, 2), new(24, 36), new(-24, 36)))
        {
            S.Shape(c, dress, P.WarmCoral);
        }

        Hands(c, p, P.Skin);
        S.Circle(c, 2, -18, 26, P.Skin);
        using (var fringe = new SKPath())
        {
            // The cubic tops out at about y = -44.5, just over the head's top at -44, so no skin
            // shows above the hair. The two quads then cut the uneven lower edge across the
            // forehead.
            fringe.MoveTo(-26, -16);
            fringe.CubicTo(-28, -52, 30, -54, 30, -22);
            fringe.QuadTo(16, -34, 2, -30);
            fringe.QuadTo(-12, -28, -26, -16);
            fringe.Close();
            S.Shape(c, fringe, hair);
        }

        S.Circle(c, -20, -30, 6, P.WarmYellow, 3);
        Face(c, p, -14, 10, 6f);
        Blush(c, -3);
    }

    private static void Shuri(SKCanvas c, ActorPose p)
    {
        var hair = P.Darken(P.WarmPink, 0.2f);
        // Carried on the back: drawn before everything else, so the torso and head leave only its
        // outer part in view.
        using (var star = S.Star(-18, 6, 22, 8, 4, 45))
        {
            S.Shape(c, star, new SKColor(0xB8, 0xC0, 0xCC));
        }

        Legs(c, p, P.Charcoal);
        Torso(c, P.WarmYellow);
        S.Line(c, -16, 8, 16, 34, P.WarmRed, 5);
        Hands(c, p, P.Skin);
        // The hair buns precede the head, which overlaps their inner edges.
        S.Circle(c, -18, -42, 10, hair);
        S.Circle(c, 20, -44, 10, hair);
        S.Circle(c, 1, -18, 26, P.Skin);
        using (var fringe = new SKPath())
        {
            fringe.MoveTo(-25, -14);
            fringe.CubicTo(-26, -50, 28, -50, 27, -16);
            fringe.QuadTo(20, -30, 8, -32);
            fringe.QuadTo(-2, -24, -25, -14);
            fringe.Close();
            S.Shape(c, fringe, hair);
        }

        S.Line(c, -24, -30, 26, -30, P.WarmRed, 4);
        Face(c, p, -14, 10, 6f);
        Blush(c, -3);
    }

    private static void Wesson(SKCanvas c, ActorPose p)
    {
        var hat = P.WarmBrown;
        Legs(c, p, new SKColor(0x4A, 0x5F, 0x8C));
        using (var poncho = S.Polygon(new(-12, 0), new(12, 0), new(26, 32), new(-26, 32)))
        {
            S.Shape(c, poncho, P.WarmOrange);
        }

        // The poncho widens from 12 to 26 either side over 32 units, so it is 22.5 at y = 24 and
        // 19 at y = 16. The stripes stop at 22 and 18, just inside; a change of the poncho's slope
        // needs new ends here.
        S.Line(c, -22, 24, 22, 24, P.WarmRed, 4);
        S.Line(c, -18, 16, 18, 16, P.WarmYellow, 3);
        Hands(c, p, P.Skin);
        S.Circle(c, 2, -16, 25, P.Skin);
        using (var bandana = S.Polygon(new(-16, -2), new(22, -2), new(4, 12)))
        {
            S.Shape(c, bandana, P.WarmRed, 3.5f);
        }

        S.Oval(c, 2, -32, 38, 8, hat);
        // Drawn over the brim, so the middle of the brim's far edge disappears behind the hat's
        // crown. The band then goes on top of both.
        S.RoundRect(c, new SKRect(-16, -56, 20, -30), 8, hat);
        S.Line(c, -16, -36, 20, -36, P.Darken(hat, 0.4f), 4);
        Face(c, p, -16, 10, 6f);
    }
}
