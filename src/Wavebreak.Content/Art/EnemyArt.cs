/*
 * Draws the nine enemies and four bosses and registers them as rimmed actors. Three family drawers
 * share one signature, so AddTo can choose a shape by rank and pass in body colour, grade and a
 * boss flag. Higher grades add parts to the same shape, and bosses use the grade 2 version with
 * other accent colours, glowing eyes and a crown. Each drawer paints back to front and leaves the
 * eyes and mouth to Face, then, for a boss, the crown to Crown.
 */
using SkiaSharp;
using P = Wavebreak.Content.ArtPalette;
using S = Wavebreak.Content.ArtStyle;

namespace Wavebreak.Content;

/// <summary>
/// Enemies by rank (Low slimes in greens, Middle bat-ghosts in purples, High imps in reds) and grade
/// (Normal, Intern, Superior: each bigger and with more detail), and the four bosses: the same families,
/// larger, darker, crowned. Every enemy wears a pale rim outside its outline, so it stands out from the
/// ground whatever its colour.
/// </summary>
internal static class EnemyArt
{
    /// <summary>
    /// Frame side in pixels by grade. The drawers use one fixed set of coordinates whatever the
    /// size, so growth comes from this number and not from the shapes.
    /// </summary>
    private static readonly int[] GradeSize = [112, 128, 144];
    private static readonly int[] BossSize = [224, 256, 288, 320];

    /// <summary>
    /// Grade runs from 0 to 2 and is tested with "at least", so each grade keeps the parts of the
    /// one below. The pose moves limbs, while the other arguments stay fixed per actor.
    /// </summary>
    private delegate void FamilyDrawer(SKCanvas c, ActorPose p, SKColor body, int grade, bool boss);

    public static void AddTo(ArtCatalog catalog)
    {
        FamilyDrawer[] families = [Slime, Bat, Imp];
        SKColor[][] bodies = [P.LowBody, P.MiddleBody, P.HighBody];
        for (var rank = 0; rank < 3; rank++)
        {
            for (var grade = 0; grade < 3; grade++)
            {
                var family = families[rank];
                var body = bodies[rank][grade];
                // The lambda outlives this turn of the loop, and grade is one variable shared by
                // all turns, so it needs its own copy. The locals family and body are already new
                // on each turn.
                var g = grade;
                // Numbers run through the grades before the next rank: rank 1, grade 2 gives
                // Enemy_06, a bat at 144 px.
                ActorArt.AddActor(catalog, $"Enemy_{(rank * 3) + grade + 1:00}", GradeSize[grade],
                    (c, p) => family(c, p, body, g, false), rim: true);
            }
        }

        for (var b = 0; b < 4; b++)
        {
            // Four bosses share three families: b = 0 is a slime, 1 a bat, and both 2 and 3 are
            // imps, told apart by size and body colour.
            var family = families[Math.Min(b, 2)];
            var body = P.BossBody[b];
            ActorArt.AddActor(catalog, $"Boss_{b + 1:00}", BossSize[b], (c, p) => family(c, p, body, 2, true), rim: true);
        }
    }

    /// <summary>
    /// The outline is built first but filled only after the back spikes, so the body covers their
    /// bases. Leaf, spots and face then go on top.
    /// </summary>
    private static void Slime(SKCanvas c, ActorPose p, SKColor body, int grade, bool boss)
    {
        using var path = new SKPath();
        path.MoveTo(-46, 46);
        path.CubicTo(-54, 6, -32, -34, 0, -34);
        path.CubicTo(32, -34, 54, 6, 46, 46);
        path.QuadTo(0, 54, -46, 46);
        path.Close();
        if (grade >= 2)
        {
            for (var i = -2; i <= 2; i++)
            {
                var x = i * 14f;
                // Follows the dome: the middle spike stands at -30 and the outer ones, at x = -28
                // and 28, at -20. The tip's shift of i * 2 leans each one outward, 4 units at the
                // ends.
                var y = -30f + (MathF.Abs(i) * 5f);
                using var spike = S.Polygon(new(x - 8, y + 6), new(x + (i * 2), y - 16), new(x + 8, y + 6));
                S.Shape(c, spike, P.Darken(body, 0.35f));
            }
        }

        S.Shape(c, path, body);
        S.Shine(c, -22, -14, 8, 12);
        S.Shine(c, -28, 4, 3, 4);
        if (grade >= 1)
        {
            using var leaf = new SKPath();
            leaf.MoveTo(4, -34);
            leaf.QuadTo(12, -58, 30, -52);
            leaf.QuadTo(24, -34, 4, -34);
            leaf.Close();
            S.Shape(c, leaf, boss ? P.Darken(P.GreenGem, 0.3f) : P.Lighten(P.GreenGem, 0.1f), 4);
        }

        if (grade >= 2)
        {
            using var spot = new SKPaint { IsAntialias = true, Color = P.Darken(body, 0.3f).WithAlpha(0x90) };
            c.DrawCircle(20, 28, 6, spot);
            c.DrawCircle(-16, 32, 4, spot);
        }

        Face(c, 8, -2, grade, boss);
        if (boss)
        {
            Crown(c, 0, -38);
        }
    }

    private static void Bat(SKCanvas c, ActorPose p, SKColor body, int grade, bool boss)
    {
        // The wing tip takes all of this and the trailing edge half, while the root points stay
        // fixed, so the wing bends from the body. The roots lie inside the body circle drawn
        // later, which hides the joint.
        var flap = (p.Step * 10f) + (p.Bob * 1.5f);
        foreach (var side in new[] { -1f, 1f })
        {
            using var wing = new SKPath();
            wing.MoveTo(side * 22, -6);
            wing.LineTo(side * 58, -28 + flap);
            // The two extra points must come between the tip and the trailing edge, as the path
            // joins them in the order given. They add a notch at the wing's end.
            if (grade >= 2)
            {
                wing.LineTo(side * 52, -10 + flap);
                wing.LineTo(side * 60, -4 + flap);
            }

            wing.LineTo(side * 50, 8 + (flap * 0.5f));
            wing.LineTo(side * 40, 2 + (flap * 0.5f));
            wing.LineTo(side * 34, 16);
            wing.LineTo(side * 22, 14);
            wing.Close();
            S.Shape(c, wing, P.Darken(body, 0.3f));
        }

        S.Line(c, -8, 34, -10, 46, P.Outline, 5);
        S.Line(c, 10, 34, 12, 46, P.Outline, 5);
        if (grade >= 1)
        {
            foreach (var side in new[] { -1f, 1f })
            {
                using var horn = S.Polygon(new(side * 8 + 2, -28), new(side * 20 + 4, -54), new(side * 22 + 2, -22));
                S.Shape(c, horn, boss ? P.BossGlow : new SKColor(0xF2, 0xE6, 0xD0), 4);
            }
        }

        S.Circle(c, 2, 4, 32, body);
        using (var belly = new SKPath())
        {
            belly.AddOval(new SKRect(-12, 8, 18, 32));
            S.Shape(c, belly, P.Lighten(body, 0.3f), 0);
        }

        S.Shine(c, -14, -14, 7, 9);
        if (grade >= 2)
        {
            // A third eye on the forehead. For ordinary enemies the iris is null, which leaves its
            // colour to S.Eye.
            S.Eye(c, 8, -20, 5, 0.3f, boss ? new SKColor(0xD0, 0x20, 0x20) : null);
        }

        Face(c, 6, 0, grade, boss);
        if (boss)
        {
            Crown(c, 2, -30);
        }
    }

    /// <summary>
    /// Order matters most here: aura, tail, legs and horns lie behind the torso, while the belt,
    /// hands and face lie on it.
    /// </summary>
    private static void Imp(SKCanvas c, ActorPose p, SKColor body, int grade, bool boss)
    {
        if (grade >= 2)
        {
            // A flame aura behind the big ones.
            var glow = boss ? new SKColor(0xB0, 0x40, 0xFF, 0xA0) : new SKColor(0xFF, 0x9A, 0x2E, 0xA0);
            for (var i = 0; i < 5; i++)
            {
                var x = -30f + (i * 15f);
                using var flame = new SKPath();
                flame.MoveTo(x - 12, 10);
                // Only the control point on the left edge follows Bob, so the flames flicker while
                // their tips stay at -44 and -54 in turn.
                flame.QuadTo(x - 6, -34 - (i % 2 * 10) + (p.Bob * 2), x + 2, -44 - (i % 2 * 10));
                flame.QuadTo(x + 6, -20, x + 12, 10);
                flame.Close();
                S.Flat(c, flame, glow);
            }
        }

        using (var tail = new SKPath())
        {
            tail.MoveTo(-18, 30);
            tail.CubicTo(-44, 34, -48, 10, -40, -2 + (p.Step * 4));
            S.Stroke(c, tail, P.Outline, 10);
            S.Stroke(c, tail, P.Darken(body, 0.1f), 4);
            // Uses the same Step * 4 as the tail's end at (-40, -2), so the tip stays attached
            // while the tail swings. Change both together.
            using var tip = S.Polygon(new(-40, -12 + (p.Step * 4)), new(-48, 2 + (p.Step * 4)), new(-32, 0 + (p.Step * 4)));
            S.Shape(c, tip, P.Darken(body, 0.2f), 3.5f);
        }

        // The same gait as the characters' legs: a positive Step lifts the left leg by 5 per unit,
        // a negative one the right. The torso drawn later hides the tops.
        var lift = p.Step * 5f;
        S.RoundRect(c, new SKRect(-16 - (p.Step * 3), 30 - Math.Max(0, lift), -4 - (p.Step * 3), 50 - Math.Max(0, lift)), 5, P.Darken(body, 0.3f));
        S.RoundRect(c, new SKRect(6 + (p.Step * 3), 30 - Math.Max(0, -lift), 18 + (p.Step * 3), 50 - Math.Max(0, -lift)), 5, P.Darken(body, 0.3f));
        foreach (var side in new[] { -1f, 1f })
        {
            // At grade 2 the horn's tip moves 5 outward and 5 up, to y = -59, while the base stays
            // where the torso covers it.
            var big = grade >= 2 ? 5f : 0f;
            using var horn = new SKPath();
            horn.MoveTo((side * 10) + 2, -30);
            horn.QuadTo((side * (26 + big)) + 2, -38, (side * (24 + big)) + 2, -54 - big);
            horn.QuadTo((side * 30) + 2, -36, (side * 22) + 2, -22);
            horn.Close();
            S.Shape(c, horn, boss ? new SKColor(0x2A, 0x1E, 0x22) : new SKColor(0xF2, 0xE6, 0xD0), 4);
        }

        using (var torso = new SKPath())
        {
            torso.MoveTo(-24, 36);
            torso.CubicTo(-36, 4, -30, -34, 2, -34);
            torso.CubicTo(34, -34, 40, 4, 28, 36);
            torso.QuadTo(2, 42, -24, 36);
            torso.Close();
            S.Shape(c, torso, body);
        }

        if (grade >= 1)
        {
            S.RoundRect(c, new SKRect(-20, 14, 24, 30), 6, boss ? P.BossGlow : new SKColor(0x8A, 0x8E, 0x9C), 4);
        }

        // The hands move 3 units per Step in opposite directions. They follow the belt, so they
        // overlap its ends.
        S.Circle(c, -24, 18 - (p.Step * 3), 7, P.Darken(body, 0.15f));
        S.Circle(c, 28, 18 + (p.Step * 3), 7, P.Darken(body, 0.15f));
        S.Shine(c, -12, -18, 6, 8);
        Face(c, 6, -12, grade, boss);
        if (boss)
        {
            Crown(c, 2, -36);
        }
    }

    /// <summary>Angry eyes, brows from Intern up, a fanged grin on the big ones.</summary>
    private static void Face(SKCanvas c, float x, float y, int grade, bool boss)
    {
        SKColor? iris = boss ? new SKColor(0xE0, 0x20, 0x20) : null;
        if (boss)
        {
            // The glow must come before the eyes, or it would wash over them.
            S.Glow(c, x - 9, y, 14, P.BossGlow.WithAlpha(0x90));
            S.Glow(c, x + 13, y, 14, P.BossGlow.WithAlpha(0x90));
        }

        S.Eye(c, x - 9, y, 7f, 0.35f, iris);
        S.Eye(c, x + 13, y, 7f, 0.35f, iris);
        if (grade >= 1 || boss)
        {
            // The outer end is 4 units higher than the inner one, and this slope towards the nose
            // makes the look angry. Both brows mirror about x + 2, midway between the eyes.
            S.Line(c, x - 17, y - 11, x - 3, y - 7, P.Outline, 4);
            S.Line(c, x + 21, y - 11, x + 7, y - 7, P.Outline, 4);
        }

        using var mouth = new SKPath();
        mouth.MoveTo(x - 6, y + 14);
        mouth.QuadTo(x + 2, y + 20, x + 12, y + 13);
        S.Stroke(c, mouth, P.Outline, 3.5f);
        if (grade >= 2 || boss)
        {
            // The fangs' upper corners, at y + 14 to y + 16, follow the mouth line, so the teeth
            // hang from it. Drawn after the stroke, they cover it there.
            using var fangL = S.Polygon(new(x - 3, y + 15), new(x + 1, y + 16), new(x - 1, y + 22));
            using var fangR = S.Polygon(new(x + 7, y + 15), new(x + 11, y + 14), new(x + 9, y + 21));
            S.Shape(c, fangL, SKColors.White, 2);
            S.Shape(c, fangR, SKColors.White, 2);
        }
    }

    /// <summary>
    /// The base is at y + 4, so a caller passes a y about 4 above the top of the head: the slime's
    /// top is -34 and it passes -38. The bat and imp set it 2 units lower, sunk into the head.
    /// </summary>
    private static void Crown(SKCanvas c, float x, float y)
    {
        using var crown = S.Polygon(
            new(x - 18, y + 4), new(x - 22, y - 16), new(x - 9, y - 6), new(x, y - 22),
            new(x + 9, y - 6), new(x + 22, y - 16), new(x + 18, y + 4));
        S.Shape(c, crown, P.Gold, 4);
        S.Circle(c, x, y - 4, 3.5f, P.WarmRed, 2);
    }
}
