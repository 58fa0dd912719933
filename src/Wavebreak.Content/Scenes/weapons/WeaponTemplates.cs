using System.Numerics;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Content;

/// <summary>
/// The play scene's weapon pool "WeaponSpawner": one template per weapon record ("Weapon_01".."Weapon_09"),
/// the holder of the copies, and the firing timer beside the pool. Each template finds its record by its
/// own name; swords and guns carry their aim marker on the root's +x axis, bullets a trail.
/// </summary>
internal static class WeaponTemplates
{
    public const string PoolName = "WeaponSpawner";

    public const int WeaponCount = 9;

    /// <summary>Above the enemies, just below the character.</summary>
    private const int ProjectileSortingOrder = 24;

    /// <summary>Farther than one step of the fastest weapon, so the marker never shortens a step.</summary>
    private const float MarkerDistance = 1f;

    public static SceneObject Add(Transform parent)
    {
        WeaponAnimators.FillAll();
        var pool = new SceneObject(PoolName, parent);
        var prefabs = new SceneObject("Prefabs", pool.Transform);
        new SceneObject("Holder", pool.Transform);
        for (var n = 1; n <= WeaponCount; n++)
        {
            BuildWeapon(RecordNaming.NameWithNumber("Weapon_", n), prefabs.Transform);
        }

        pool.AddComponent<WeaponSpawner>();
        pool.AddComponent<WeaponSpawnerByTarget>();
        pool.AddComponent<WeaponSpawnerCtrl>();

        var sound = new SceneObject(nameof(WeaponSound), pool.Transform);
        sound.AddComponent<AudioSource>(s => s.PlayOnAwake = false);
        sound.AddComponent<WeaponSound>(s =>
        {
            s._auClipKunai = AudioClips.Get("ShotKunai");
            s._auClipSword = AudioClips.Get("ShotSword");
            s._auClipGun = AudioClips.Get("ShotGun");
            s._auClipGatling = AudioClips.Get("ShotGatling");
        });
        return pool;
    }

    /// <summary>
    /// A root tagged "Weapon" with its controller, one child per working part, the aim marker, the model two
    /// levels down, and for bullets the trail under its switch.
    /// </summary>
    public static SceneObject BuildWeapon(string name, Transform parent)
    {
        var number = RecordNaming.GetNumber(name);
        var root = new SceneObject(name, parent) { Tag = "Weapon" };
        root.AddComponent<WeaponCtrl>();

        if (number >= 4)
        {
            var marker = new SceneObject(number <= 6 ? "Target_Sword" : "Target_Gun", root.Transform);
            marker.Transform.LocalPosition = new Vector3(MarkerDistance, 0f, 0f);
        }

        new SceneObject("WeaponFly", root.Transform).AddComponent<WeaponFly>();
        var impact = new SceneObject("WeaponImpact", root.Transform);
        impact.AddComponent<CircleCollider2D>();
        impact.AddComponent<Rigidbody2D>(b => b.IsKinematic = true);
        if (number is >= 4 and <= 6)
        {
            impact.AddComponent<WeaponKnifeImpact>();
        }
        else
        {
            impact.AddComponent<WeaponImpact>();
        }

        new SceneObject("WeaponDamSender", root.Transform).AddComponent<WeaponDamSender>();
        new SceneObject("WeaponDespawnByDistance", root.Transform).AddComponent<WeaponDespawnByDistance>();

        var model = new SceneObject("Model", root.Transform);
        var picture = new SceneObject("SpriteModel", model.Transform);
        picture.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = Sprites.Get(name + "_Projectile");
            r.SortingOrder = ProjectileSortingOrder;
        });
        picture.AddComponent<WeaponModelCtrl>();
        picture.AddComponent<WeaponModelDelegate>();
        picture.AddComponent<WeaponModelAnimation>();

        if (number >= 7)
        {
            AddTrail(root.Transform, number);
        }

        return root;
    }

    /// <summary>A short streak left behind in world space; the gatling's is thinner and denser.</summary>
    private static void AddTrail(Transform root, int number)
    {
        var trails = new SceneObject("Trails", root);
        trails.AddComponent<ActiveTrailObject>();
        var trail = new SceneObject("Trail", trails.Transform);
        trail.AddComponent<ParticleSystem>(p =>
        {
            p.Sprite = Sprites.Get("UI_White");
            p.EmissionRate = number == 9 ? 90f : 60f;
            p.MaxParticles = 40;
            p.LifetimeMin = 0.12f;
            p.LifetimeMax = 0.18f;
            p.SpeedMin = 0f;
            p.SpeedMax = 0.05f;
            p.SizeMin = number == 9 ? 0.035f : 0.05f;
            p.SizeMax = number == 9 ? 0.045f : 0.06f;
            p.EndSizeFactor = 0.2f;
            p.StartColor = new Color(1f, 0.9f, 0.55f, 0.9f);
            p.EndColor = new Color(1f, 0.55f, 0.2f, 0f);
            p.SortingOrder = ProjectileSortingOrder - 1;
        });
    }
}
