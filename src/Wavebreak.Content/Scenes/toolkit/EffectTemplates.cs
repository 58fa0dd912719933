using System.Numerics;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Content;

/// <summary>
/// The effect pool's templates: the enemy's blast, which hurts the character, and the level-up and
/// upgrade glows, which only play. Each plays its frames under "Model" and goes back to the pool after 2 s.
/// </summary>
public static class EffectTemplates
{
    public const int SortingOrder = 30;

    // The blast circle's authored radius is 5; the impact object's scale brings it to the blast's picture.
    private const float BlastScale = 0.1f;

    public static void BuildPool(Transform? parent = null)
    {
        var pool = new SceneObject(nameof(FXSpawner), parent);
        var prefabs = new SceneObject("Prefabs", pool.Transform);
        new SceneObject("Holder", pool.Transform);
        BuildBlast(FXSpawner.boom_01, prefabs.Transform);
        BuildGlow(FXSpawner.playerLevelUp, prefabs.Transform);
        BuildGlow(FXSpawner.upgradeSucces_01, prefabs.Transform);
        BuildGlow(FXSpawner.upgradeSucces_02, prefabs.Transform);
        BuildGlow(FXSpawner.upgradeSucces_03, prefabs.Transform);
        pool.AddComponent<FXSpawner>();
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
