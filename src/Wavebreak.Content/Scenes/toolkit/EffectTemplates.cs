using System.Numerics;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Content;

/// <summary>
/// The effect pool's templates: the enemy's blast, which hurts the character, and the level-up and
/// upgrade fireworks, which only play. Each goes back to the pool after 2 s. The fireworks are UI pictures on
/// the pool's own overlay canvas, above every screen, since they celebrate purchases made on full screens.
/// </summary>
internal static class EffectTemplates
{
    public const int SortingOrder = 30;
    public const int OverlaySortingOrder = 45;
    public const float FireworkSize = 560f;

    // The blast circle's authored radius is 5; the impact object's scale brings it to the blast's picture.
    private const float BlastScale = 0.1f;

    public static void BuildPool(Transform? parent = null)
    {
        var pool = new SceneObject(nameof(FXSpawner), parent);
        var prefabs = new SceneObject("Prefabs", pool.Transform);
        new SceneObject("Holder", pool.Transform);
        var overlay = SceneObject.CreateUI("HolderOverlay", pool.Transform);
        overlay.AddComponent<Canvas>(c => c.SortingOrder = OverlaySortingOrder);
        BuildBlast(FXSpawner.boom_01, prefabs.Transform);
        BuildGlow(FXSpawner.playerLevelUp, prefabs.Transform).Transform.Find("Model")!.SceneObject.AddComponent<SoftGlow>();
        BuildFirework(FXSpawner.upgradeSucces_01, prefabs.Transform);
        BuildFirework(FXSpawner.upgradeSucces_02, prefabs.Transform);
        BuildFirework(FXSpawner.upgradeSucces_03, prefabs.Transform);
        pool.AddComponent<FXSpawner>();
    }

    private static void BuildFirework(string name, Transform parent)
    {
        var root = UiParts.Rect(name, parent, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(FireworkSize, FireworkSize));
        root.Tag = "VFX";
        root.AddComponent<Image>(i => (i.Sprite, i.RaycastTarget) = (Sprites.Get(name + "_0"), false));
        var animation = ArtAnimations.For(name).First();
        root.AddComponent<UIEffectFrames>(f =>
        {
            f.Frames = animation.Frames.Select(Sprites.Get).ToArray();
            f.FramesPerSecond = animation.FramesPerSecond;
        });
        new SceneObject("Despawn", root.Transform).AddComponent<FXDespawn>();
    }

    private static SceneObject BuildGlow(string name, Transform parent)
    {
        var root = new SceneObject(name, parent) { Tag = "VFX" };
        var model = new SceneObject("Model", root.Transform);
        var picture = model.AddComponent<SpriteRenderer>(r => (r.Sprite, r.SortingOrder) = (Sprites.Get(name + "_0"), SortingOrder));
        model.AddComponent<Animator>(a => (a.Controller, a.Renderer) = (ArtAnimators.Effect(name), picture));
        new SceneObject("Despawn", root.Transform).AddComponent<FXDespawn>();
        return root;
    }

    private static void BuildBlast(string name, Transform parent)
    {
        var root = BuildGlow(name, parent);
        new SceneObject("DamSender", root.Transform).AddComponent<FXDamSender>();
        var impact = new SceneObject("Impact", root.Transform);
        impact.Transform.LocalScale = new Vector3(BlastScale, BlastScale, 1f);
        impact.AddComponent<Rigidbody2D>(b => (b.IsKinematic, b.GravityScale) = (true, 0f));
        impact.AddComponent<CircleCollider2D>(c => c.IsTrigger = true);
        impact.AddComponent<FXImpact>();
        root.AddComponent<FXCtrl>();
        root.AddComponent<ExplosionShake>();
    }
}
