/*
 * Equips each character's "spWeapon" object with what it needs to show and fire a weapon. AddToAll
 * finds the objects and passes each to Add, which completes the renderer and animator, hangs the
 * muzzle, flash, shells and sword trails beneath as children, and then attaches the three weapon
 * components. Several child names come from constants on those component classes, so builder and
 * components share one spelling. The flash and shells start inactive, and the sword trails do not
 * play on awake.
 */
using System.Numerics;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Content;

/// <summary>
/// Dresses a character's "spWeapon" as the weapon in the hand: picture and animator, the muzzle point
/// "PointTargetGunPlayer", the gun flash "FOV", the gatling's shells "Gun_Shell_Partical" and the sword
/// trails. Until the first weapon notice the hand shows the first weapon's held picture.
/// </summary>
internal static class WeaponInHand
{
    /// <summary>Just above the character's body; the flash above the weapon.</summary>
    private const int WeaponSortingOrder = 26;

    private const int FlashSortingOrder = 27;

    /// <summary>Every character under the player manager, each at "Model" → "spWeapon".</summary>
    public static void AddToAll(Transform playerManager)
    {
        // Looks at direct children only; a child without the "Model/spWeapon" path is skipped.
        for (var i = 0; i < playerManager.ChildCount; i++)
        {
            var spWeapon = playerManager.GetChild(i).Find("Model/spWeapon");
            if (spWeapon != null)
            {
                Add(spWeapon);
            }
        }
    }

    /// <summary>
    /// Call once per weapon object: an existing renderer or animator is reused, but the children
    /// and the last three components are added without a check, so a second call would duplicate
    /// them.
    /// </summary>
    public static void Add(Transform spWeapon)
    {
        var obj = spWeapon.SceneObject;
        // A renderer already present keeps its own sprite and sorting order; the defaults below
        // apply only to a new one.
        var picture = obj.GetComponent<SpriteRenderer>() ?? obj.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = Sprites.Get("Weapon_01_Held");
            r.SortingOrder = WeaponSortingOrder;
        });
        if (obj.GetComponent<Animator>() == null)
        {
            // The animator must be given the same renderer that shows the held picture, because
            // its pose states carry that picture as frames.
            obj.AddComponent<Animator>(a => a.Renderer = picture);
        }

        var muzzle = new SceneObject(PlayerWeaponChanged.PointTargetGunPlayerName, spWeapon);
        muzzle.Transform.LocalPosition = new Vector3(0.3f, 0.05f, 0f);

        var flash = new SceneObject(PlayerWeaponChanged.FOVName, spWeapon);
        // Same height as the muzzle but 0.409 further along x, so the flash is centred ahead of
        // the muzzle point.
        flash.Transform.LocalPosition = new Vector3(0.709f, 0.05f, 0f);
        flash.Transform.LocalScale = new Vector3(0.35f, 0.25f, 1f);
        flash.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = Sprites.Get("FX_Boom_01_0");
            r.Color = new Color(1f, 0.85f, 0.4f, 0.85f);
            r.SortingOrder = FlashSortingOrder;
        });
        flash.SetActive(false);

        AddShells(spWeapon);
        AddSwordTrails(spWeapon);

        obj.AddComponent<PlayerWeaponChanged>();
        obj.AddComponent<WeaponPlayerCtrl>();
        obj.AddComponent<WeaponPlayerAnimation>();
    }

    /// <summary>Brass thrown up and back, falling fast.</summary>
    private static void AddShells(Transform spWeapon)
    {
        var shells = new SceneObject(WeaponPlayerAnimation.GunShellParticalName, spWeapon);
        shells.Transform.LocalPosition = new Vector3(0.05f, 0.02f, 0f);
        shells.AddComponent<ParticleSystem>(p =>
        {
            p.Sprite = Sprites.Get("UI_White");
            p.Burst = 2;
            p.EmissionRate = 0f;
            // Room for six bursts of two.
            p.MaxParticles = 12;
            p.LifetimeMin = 0.25f;
            p.LifetimeMax = 0.35f;
            p.SpeedMin = 0.8f;
            p.SpeedMax = 1.2f;
            p.Direction = 110f;
            p.Spread = 40f;
            // Over the longest life of 0.35 this adds 2.1 of downward speed, more than the top
            // launch speed of 1.2, so long-lived shells end up falling.
            p.Gravity = new Vector2(0f, -6f);
            p.SizeMin = 0.03f;
            p.SizeMax = 0.04f;
            p.StartColor = new Color(0.95f, 0.75f, 0.3f, 1f);
            p.EndColor = new Color(0.8f, 0.55f, 0.2f, 0.6f);
            p.SortingOrder = WeaponSortingOrder;
        });
        shells.SetActive(false);
    }

    /// <summary>One arc of sparks per sword, and sword 6's burning shield.</summary>
    private static void AddSwordTrails(Transform spWeapon)
    {
        var holder = new SceneObject("SwordTrail", spWeapon);
        AddSwordTrail(holder.Transform, "SwordTrail_Attack_04", new Color(0.85f, 0.95f, 1f, 0.9f));
        AddSwordTrail(holder.Transform, "SwordTrail_Attack_05", new Color(0.6f, 1f, 0.7f, 0.9f));
        AddSwordTrail(holder.Transform, "SwordTrail_Attack_06", new Color(1f, 0.6f, 0.25f, 0.9f));
        var shield = new SceneObject("SwordTrail_Shield_06", holder.Transform);
        shield.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1f);
        shield.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = Sprites.Get("FX_CirceMagicLevelMax");
            r.Color = new Color(1f, 0.5f, 0.2f, 0.45f);
            // Gives 24, behind the sparks at 25 and the weapon at 26.
            r.SortingOrder = WeaponSortingOrder - 2;
        });
        // Added once all four effect children exist under the holder.
        holder.AddComponent<SwordTrailManager>();
    }

    /// <summary>
    /// The swords share every setting here except name and colour.
    /// </summary>
    private static void AddSwordTrail(Transform holder, string name, Color color)
    {
        var trail = new SceneObject(name, holder);
        trail.Transform.LocalPosition = new Vector3(0.2f, 0f, 0f);
        trail.AddComponent<ParticleSystem>(p =>
        {
            p.Sprite = Sprites.Get("UI_White");
            p.PlayOnAwake = false;
            p.Burst = 10;
            p.EmissionRate = 0f;
            // Room for three bursts of ten, so quick swings can overlap.
            p.MaxParticles = 30;
            p.LifetimeMin = 0.15f;
            p.LifetimeMax = 0.25f;
            p.SpeedMin = 0.6f;
            p.SpeedMax = 1.4f;
            p.Direction = 90f;
            p.Spread = 160f;
            p.Radius = 0.08f;
            p.SizeMin = 0.03f;
            p.SizeMax = 0.06f;
            p.EndSizeFactor = 0.2f;
            p.StartColor = color;
            // Keeps the hue and drops only alpha to 0, so sparks fade out without changing colour.
            p.EndColor = new Color(color.R, color.G, color.B, 0f);
            p.SortingOrder = WeaponSortingOrder - 1;
        });
    }
}
