using System.Numerics;
using SkiaSharp;

namespace Wavebreak.Content;

internal delegate void ActorDrawer(SKCanvas c, ActorPose pose);

/// <summary>
/// Turns one actor drawing into its idle, move and death frames. The actor is drawn facing right with its
/// feet at y = 50 of the design box; the pose bends it about the feet.
/// </summary>
internal static class ActorArt
{
    public const int IdleFrames = 4;
    public const int MoveFrames = 4;
    public const int DeathFrames = 5;

    public const float FeetY = 50f;

    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>Adds the actor's three animations; <paramref name="rim"/> gives every frame the pale rim.</summary>
    public static void AddActor(ArtCatalog catalog, string owner, int size, ActorDrawer draw, bool rim = false)
    {
        catalog.AddFrames(owner, "Idle", owner + "_Idle", IdleFrames, 6f, true, size, Centre,
            (c, k) => Frame(c, size, draw, ActorPose.Idle(k, IdleFrames)), rim);
        catalog.AddFrames(owner, "Move", owner + "_Move", MoveFrames, 8f, true, size, Centre,
            (c, k) => Frame(c, size, draw, ActorPose.Move(k, MoveFrames)), rim);
        catalog.AddFrames(owner, "Death", owner + "_Death", DeathFrames, 10f, false, size, Centre,
            (c, k) => Frame(c, size, draw, ActorPose.Dying(k, DeathFrames)), rim);
    }

    /// <summary>Paints one frame of <paramref name="draw"/> in a square of <paramref name="size"/> pixels.</summary>
    public static void Frame(SKCanvas c, float size, ActorDrawer draw, ActorPose pose) =>
        ArtStyle.InBox(c, size, box =>
        {
            ArtStyle.Faded(box, 1f - (pose.Death * pose.Death * 0.85f), faded => Posed(faded, draw, pose));
            if (pose.Death > 0)
            {
                Puffs(box, pose.Death);
            }
        });

    private static void Posed(SKCanvas c, ActorDrawer draw, ActorPose pose)
    {
        c.Save();
        c.Translate(0, FeetY);
        c.RotateDegrees(pose.Lean);
        c.Scale(1f + ((1f - pose.Squash) * 0.6f), pose.Squash);
        c.Translate(0, -FeetY + pose.Bob);
        if (pose.Flash > 0)
        {
            c.SaveLayer();
            draw(c, pose);
            using var white = new SKPaint { Color = SKColors.White.WithAlpha((byte)(pose.Flash * 255)), BlendMode = SKBlendMode.SrcATop };
            c.DrawRect(-80, -80, 160, 160, white);
            c.Restore();
        }
        else
        {
            draw(c, pose);
        }

        c.Restore();
    }

    /// <summary>Dust puffs that swell and thin out as the actor goes.</summary>
    private static void Puffs(SKCanvas c, float t)
    {
        ReadOnlySpan<float> angles = [200f, 250f, 300f, 340f, 20f, 160f, 120f];
        for (var i = 0; i < angles.Length; i++)
        {
            var a = angles[i] * MathF.PI / 180f;
            var d = 18f + (34f * t) + (i % 3 * 4f);
            var r = (6f + (i % 2 * 3f)) * (0.6f + t);
            var x = MathF.Cos(a) * d;
            var y = 18f + (MathF.Sin(a) * d * 0.7f);
            ArtStyle.Glow(c, x, y, r * 1.6f, new SKColor(0xFF, 0xF4, 0xE0, (byte)(200 * (1 - t))));
        }
    }
}
