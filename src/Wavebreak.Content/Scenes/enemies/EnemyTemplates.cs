using System.Numerics;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Content;

/// <summary>
/// The play scene's enemy pool: one template per rank and grade ("Enemy_01".."Enemy_09"), the four bosses
/// ("Boss_01".."Boss_04"), the holder of the copies, and the wave components beside the pool. Each template
/// finds its record by its own name.
/// </summary>
internal static class EnemyTemplates
{
    public const string PoolName = "EnemySpawner";

    /// <summary>Enemies draw above the arena and the shadows, below the character's bar and texts.</summary>
    private const int BodySortingOrder = 20;

    private const int ShadowSortingOrder = 10;

    public static SceneObject Add(Transform? parent = null)
    {
        var pool = new SceneObject(PoolName, parent);
        var prefabs = new SceneObject("Prefabs", pool.Transform);
        new SceneObject("Holder", pool.Transform);
        for (var n = 1; n <= 9; n++)
        {
            BuildEnemy(RecordNaming.NameWithNumber("Enemy_", n), prefabs.Transform);
        }

        for (var n = 1; n <= 4; n++)
        {
            BossTemplates.BuildBoss(RecordNaming.NameWithNumber("Boss_", n), prefabs.Transform);
        }

        pool.AddComponent<EnemySpawner>();
        pool.AddComponent<EnemySpawnerCtrl>();
        pool.AddComponent<EnemySpawnerRandom>();
        return pool;
    }

    /// <summary>
    /// The enemy layout: a root tagged "Enemy" with the controller and its body, the mirrored "Model" with
    /// the animator one level further down, and one child per behaviour.
    /// </summary>
    public static SceneObject BuildEnemy(string name, Transform parent) => BuildEnemy<EnemyCtrl, EnemyMovement>(name, parent);

    /// <summary>The same layout with another controller and movement, and a clip each copy announces itself with (the bosses').</summary>
    public static SceneObject BuildEnemy<TCtrl, TMovement>(string name, Transform parent, string? arrivalClip = null)
        where TCtrl : EnemyCtrl, new()
        where TMovement : EnemyMovement, new()
    {
        var root = new SceneObject(name, parent) { Tag = "Enemy" };
        root.AddComponent<TCtrl>();
        root.AddComponent<Rigidbody2D>();

        var shadow = new SceneObject("Shadow", root.Transform);
        shadow.Transform.LocalPosition = new Vector3(0, -0.2f, 0);
        shadow.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = Sprites.Get("Shadow");
            r.SortingOrder = ShadowSortingOrder;
        });

        var model = new SceneObject("Model", root.Transform);
        var body = model.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = Sprites.Get(name);
            r.SortingOrder = BodySortingOrder;
        });
        model.AddComponent<SpriteFlash>(f => (f._flashColor, f._flashWhite) = (new Color(1f, 0.8f, 0.75f), 0.7f));
        var animation = new SceneObject("Animation", model.Transform);
        var controller = ArtAnimators.Actor(name);
        animation.AddComponent<Animator>(a =>
        {
            a.Controller = controller;
            a.Renderer = body;
        });
        animation.AddComponent<EnemyAnimation>();

        new SceneObject("EnemyMovement", root.Transform).AddComponent<TMovement>();
        var receiver = new SceneObject("EnemyDamReceiver", root.Transform);
        receiver.AddComponent<CircleCollider2D>();
        receiver.AddComponent<EnemyDamReceiver>();
        new SceneObject("EnemyDespawn", root.Transform).AddComponent<EnemyDespawn>();
        var sound = new SceneObject("EnemySound", root.Transform);
        sound.AddComponent<AudioSource>(s => s.PlayOnAwake = false);
        sound.AddComponent<EnemySound>(s =>
        {
            s._auClipDead = AudioClips.Get("EnemyDeath");
            s._auClipHit = AudioClips.Get("Hit");
            s._auClipArrival = arrivalClip == null ? null : AudioClips.Get(arrivalClip);
        });
        return root;
    }
}
