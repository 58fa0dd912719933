using System.Numerics;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Content;

/// <summary>
/// The bosses' additions to the enemy layout (their controller and movement, a muzzle on the model, the
/// attack child) and the pool of their projectiles, one template per boss named "Weapon_" + the boss's name.
/// </summary>
internal static class BossTemplates
{
    public const string PoolName = "WeaponBossSpawner";

    public const int BossCount = 4;

    /// <summary>Projectiles fly above the actors.</summary>
    private const int ProjectileSortingOrder = 25;

    // In front of the boss's chest; the model mirrors, so the muzzle follows the facing.
    private static readonly Vector3 MuzzleOffset = new(0.22f, 0.08f, 0f);

    public static SceneObject BuildBoss(string name, Transform parent)
    {
        var root = EnemyTemplates.BuildEnemy<EnemyBossCtrl, BossMovement>(name, parent, "BossArrival");
        var muzzle = new SceneObject("SpawnPoint", root.Transform.Find("Model"));
        muzzle.Transform.LocalPosition = MuzzleOffset;

        // After the movement's child, so the attack reads the movement's flag of the same step.
        new SceneObject(nameof(BossAttackPlayer), root.Transform).AddComponent<BossAttackPlayer>();
        return root;
    }

    public static SceneObject AddWeaponBossPool(Transform? parent = null)
    {
        var pool = new SceneObject(PoolName, parent);
        var prefabs = new SceneObject("Prefabs", pool.Transform);
        new SceneObject("Holder", pool.Transform);
        for (var n = 1; n <= BossCount; n++)
        {
            BuildProjectile("Weapon_" + RecordNaming.NameWithNumber("Boss_", n), prefabs.Transform);
        }

        pool.AddComponent<WeaponBossSpawner>();
        return pool;
    }

    public static SceneObject BuildProjectile(string name, Transform parent)
    {
        var root = new SceneObject(name, parent) { Tag = "WeaponBoss" };
        root.AddComponent<WeaponBossCtrl>();

        var model = new SceneObject("Model", root.Transform);
        model.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = Sprites.Get(name);
            r.SortingOrder = ProjectileSortingOrder;
        });

        new SceneObject(nameof(WeaponBossDamSender), root.Transform).AddComponent<WeaponBossDamSender>();
        var impact = new SceneObject(nameof(WeaponBossImpact), root.Transform);
        impact.AddComponent<CircleCollider2D>();
        impact.AddComponent<Rigidbody2D>();
        impact.AddComponent<WeaponBossImpact>();
        new SceneObject(nameof(WeaponBossDespawn), root.Transform).AddComponent<WeaponBossDespawn>();
        new SceneObject(nameof(WeaponBossMovement), root.Transform).AddComponent<WeaponBossMovement>();
        return root;
    }
}
