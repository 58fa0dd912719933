using System.Numerics;
using SkiaSharp;
using S = Wavebreak.Content.ArtStyle;

namespace Wavebreak.Content;

/// <summary>
/// A character as the character screens show it: large, weapon in hand, in an idle loop that reads as alive
/// (the body breathes, the eyes blink once a loop, the weapon sways a little behind the breath). The loop's
/// controller is "Player_NN_Represent"; its first frame is also the character's still portrait.
/// </summary>
internal static class CharacterRepresentArt
{
    public const int Size = 256;
    public const int Frames = 12;
    public const float FramesPerSecond = 6f;

    private const int BlinkFrame = 8;

    // The front hand of the character build, where the grip goes.
    private static readonly Vector2 Hand = new(22f, 24f);

    public static void AddTo(ArtCatalog catalog, string owner, ActorDrawer draw, HeldWeapon weapon, SKColor hand)
    {
        var name = owner + "_Represent";
        catalog.AddFrames(name, "Idle", name, Frames, FramesPerSecond, true, Size, new Vector2(0.5f, 0.5f),
            (c, k) => Frame(c, draw, weapon, hand, k));
        catalog.Add(new ArtPiece(owner, Size, Size, c => Frame(c, draw, weapon, hand, -1)));
    }

    /// <summary>Frame <paramref name="k"/> of the loop; −1 is the still portrait (at rest, eyes open).</summary>
    private static void Frame(SKCanvas c, ActorDrawer draw, HeldWeapon weapon, SKColor hand, int k)
    {
        var a = k < 0 ? 0f : k * MathF.Tau / Frames;
        var breath = MathF.Sin(a);
        var pose = new ActorPose(breath * 1.4f, 1f + (breath * 0.03f), 0, 0, 0, 0) { Blink = k == BlinkFrame };
        var sway = MathF.Sin(a - 0.9f) * 7f;
        ActorArt.Frame(c, Size, (body, p) =>
        {
            draw(body, p);
            Held(body, weapon, sway);
            S.Circle(body, Hand.X, Hand.Y, 7, hand);
        }, pose);
    }

    /// <summary>The weapon raised up and forward from the hand, its grip under the fingers.</summary>
    private static void Held(SKCanvas c, HeldWeapon weapon, float sway)
    {
        var (scale, grip, angle) = weapon switch
        {
            HeldWeapon.Katana or HeldWeapon.Sword => (0.6f, new Vector2(-34f, 0f), -62f),
            HeldWeapon.Pistol => (0.7f, new Vector2(-24f, 8f), -20f),
            HeldWeapon.Shotgun => (0.7f, new Vector2(-22f, 0f), -28f),
            _ => (0.65f, new Vector2(-20f, 0f), -55f),
        };

        c.Save();
        c.Translate(Hand.X, Hand.Y);
        c.RotateDegrees(angle + sway);
        c.Scale(scale);
        c.Translate(-grip.X, -grip.Y);
        switch (weapon)
        {
            case HeldWeapon.Kunai:
                WeaponArt.Kunai(c, 1);
                break;
            case HeldWeapon.GoldKunai:
                WeaponArt.Kunai(c, 2);
                break;
            case HeldWeapon.Katana:
                WeaponArt.Sword(c, 0);
                break;
            case HeldWeapon.Sword:
                WeaponArt.Sword(c, 1);
                break;
            case HeldWeapon.Pistol:
                WeaponArt.Pistol(c);
                break;
            default:
                WeaponArt.Shotgun(c);
                break;
        }

        c.Restore();
    }
}
