/*
 * Assembles the object tree of one playable character and returns its root. Build makes the root,
 * then hangs the model, movement, damage receiver, target finder, arrow, sound and purse beneath
 * it. The record name is the key throughout: it names the root and selects both the idle sprite
 * and the animator controller. LootTemplates finishes the purse by tagging it and adding the
 * looter, and the character's controller joins the root last.
 */
using System.Numerics;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Content;

/// <summary>
/// A character object, named exactly like its record so its record path leads into "MovableObj/Player":
/// the root with its controller and body, "Model" (picture, animator, the weapon's "spWeapon"), and one
/// child per behaviour.
/// </summary>
internal static class PlayerTemplates
{
    // Above the enemies (20) and their shadows (10), below effects and floating numbers.
    public const int SortingOrder = 25;
    /// <summary>
    /// With the body at 25, these put the arrow (15) over the shadow (10) and under the body. The
    /// pick-ups of LootTemplates use 5 to 7, so they stay below the whole character.
    /// </summary>
    private const int ShadowOrder = 10;
    private const int ArrowOrder = 15;

    public static SceneObject Build(string recordName, Transform parent)
    {
        var root = new SceneObject(recordName, parent) { Tag = "Player" };
        // A kinematic body without gravity is not pushed by forces, so its position is left to
        // code.
        root.AddComponent<Rigidbody2D>(b =>
        {
            b.IsKinematic = true;
            b.GravityScale = 0f;
            b.FreezeRotation = true;
        });

        var model = new SceneObject("Model", root.Transform);
        var shadow = new SceneObject("Shadow", model.Transform);
        shadow.Transform.LocalPosition = new Vector3(0f, -0.2f, 0f);
        shadow.AddComponent<SpriteRenderer>(r => (r.Sprite, r.SortingOrder) = (Sprites.Get("Shadow"), ShadowOrder));
        var body = new SceneObject("Body", model.Transform);
        // The renderer is kept because the animator on the same object is handed it as its target.
        var picture = body.AddComponent<SpriteRenderer>(r => (r.Sprite, r.SortingOrder) = (Sprites.Get(recordName + "_Idle_0"), SortingOrder));
        body.AddComponent<Animator>(a => (a.Controller, a.Renderer) = (ArtAnimators.Actor(recordName), picture));
        body.AddComponent<PlayerAnimation>();
        body.AddComponent<SpriteFlash>(f => (f._duration, f._blinks) = (0.36f, 3));
        body.AddComponent<PlayerDeathLook>();
        new SceneObject("spWeapon", model.Transform).Transform.LocalPosition = new Vector3(0.12f, -0.05f, 0f);

        new SceneObject("Movement", root.Transform).AddComponent<PlayerMovement>();

        var receiver = new SceneObject("DamReceiver", root.Transform);
        receiver.AddComponent<CircleCollider2D>(c => c.IsTrigger = true);
        receiver.AddComponent<PlayerDamReceiver>();

        new SceneObject("FindTarget", root.Transform).AddComponent<PlayerFindTarget>();

        var arrow = new SceneObject("ArrowDirect", root.Transform);
        arrow.AddComponent<ArrowDirectPlayer>();
        var arrowDir = new SceneObject("ArrowDir", arrow.Transform);
        arrowDir.AddComponent<SpriteRenderer>(r => (r.Sprite, r.SortingOrder) = (Sprites.Get("ArrowDir"), ArrowOrder));

        var sound = new SceneObject(nameof(PlayerSound), root.Transform);
        sound.AddComponent<AudioSource>(s => s.PlayOnAwake = false);
        sound.AddComponent<PlayerSound>(s => s._auClipHurt = AudioClips.Get("PlayerHurt"));

        var purse = new SceneObject("Inventory", root.Transform);
        purse.AddComponent<Inventory>();
        LootTemplates.AddLooter(purse);
        // Added last so that the controller meets a finished tree: a child it looks up on
        // creation, the looter included, already exists.
        root.AddComponent<PlayerCtrl>();
        return root;
    }
}
