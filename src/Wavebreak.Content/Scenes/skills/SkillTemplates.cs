using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Content;

/// <summary>
/// The skill pool "SkillChoiceSpawner": one template per skill, named as its record and tagged
/// "SkillChoice", and the bursts ("FX_" and the record's name) of the skills that explode, which live in the
/// effect pool. 01 a spinning shuriken, 02 a bomb and 03 a fire bolt that home, 04 a swerving rocket,
/// 05 an orbiting blade that never leaves, 06 a strike that lands on its enemy.
/// </summary>
internal static class SkillTemplates
{
    public const string Tag = "SkillChoice";
    public const int SortingOrder = 25;
    public const int BurstSortingOrder = 30;

    /// <summary>The skills that burst on a hit or when their enemy is gone.</summary>
    public static readonly string[] Bursting = ["Skill_Choice_02", "Skill_Choice_03", "Skill_Choice_04", "Skill_Choice_06"];

    private const float BladeHitRadius = 0.22f;

    public static SceneObject AddPool(Transform? parent = null)
    {
        var pool = new SceneObject(nameof(SkillChoiceSpawner), parent);
        var prefabs = new SceneObject("Prefabs", pool.Transform);
        new SceneObject("Holder", pool.Transform);

        var shuriken = Launched<SkillChoiceFly>("Skill_Choice_01", prefabs.Transform, burst: false);
        Spin(shuriken, 720f);
        Launched<SkillChoiceGasolineBombFly>("Skill_Choice_02", prefabs.Transform, burst: true);
        var bolt = Launched<SkillChoiceFly>("Skill_Choice_03", prefabs.Transform, burst: true);
        Trail(bolt, new Color(1f, 0.55f, 0.15f, 0.9f));
        var rocket = Launched<SkillChoiceRocketFly>("Skill_Choice_04", prefabs.Transform, burst: true);
        Trail(rocket, new Color(0.8f, 0.8f, 0.8f, 0.7f));
        Blade(prefabs.Transform);
        Launched<SkillChoiceFly>("Skill_Choice_06", prefabs.Transform, burst: true);

        pool.AddComponent<SkillChoiceSpawner>();
        return pool;
    }

    /// <summary>One burst per bursting skill: its frames, a 2 s life, and a circle that hurts only enemies.</summary>
    public static void AddBursts(Transform fxPrefabs)
    {
        foreach (var name in Bursting)
        {
            var fxName = SKChoiceDespawnExplosion.FXPrefix + name;
            var root = new SceneObject(fxName, fxPrefabs) { Tag = "VFX" };
            var model = new SceneObject("Model", root.Transform);
            var picture = model.AddComponent<SpriteRenderer>(r => (r.Sprite, r.SortingOrder) = (Sprites.Get(fxName + "_0"), BurstSortingOrder));
            model.AddComponent<Animator>(a => (a.Controller, a.Renderer) = (ArtAnimators.Effect(fxName), picture));
            new SceneObject("Despawn", root.Transform).AddComponent<FXDespawn>();
            new SceneObject("DamSender", root.Transform).AddComponent<FXDamSender>();
            var impact = new SceneObject("Impact", root.Transform);
            impact.AddComponent<Rigidbody2D>(b => (b.IsKinematic, b.GravityScale) = (true, 0f));
            impact.AddComponent<CircleCollider2D>(c => c.IsTrigger = true);
            impact.AddComponent<FXSkillChoiceImpact>();
            root.AddComponent<FXCtrl>();

            // The character's own blasts shake less than one that hurts it.
            root.AddComponent<ExplosionShake>(s => s._strength = 0.5f);
        }
    }

    private static SceneObject Root(string name, Transform parent, string sprite)
    {
        var root = new SceneObject(name, parent) { Tag = Tag };
        var model = new SceneObject("Model", root.Transform);
        model.AddComponent<SpriteRenderer>(r => (r.Sprite, r.SortingOrder) = (Sprites.Get(sprite), SortingOrder));
        new SceneObject("DamSender", root.Transform).AddComponent<SkillChoiceDamSender>();
        return root;
    }

    private static void Impact(SceneObject root, float radius)
    {
        var impact = new SceneObject("Impact", root.Transform);
        impact.AddComponent<Rigidbody2D>(b => (b.IsKinematic, b.GravityScale) = (true, 0f));
        impact.AddComponent<CircleCollider2D>(c => c.IsTrigger = true);
        impact.AddComponent<SkillChoiceImpact>(i => i._maxRadiusCollider = radius);
    }

    private static SceneObject Launched<TFly>(string name, Transform parent, bool burst) where TFly : SkillChoiceFly, new()
    {
        var root = Root(name, parent, name + "_Projectile");
        new SceneObject("Fly", root.Transform).AddComponent<TFly>();
        Impact(root, 0.2f);
        var despawn = new SceneObject("Despawn", root.Transform);
        if (burst)
        {
            despawn.AddComponent<SKChoiceDespawnExplosion>();
        }
        else
        {
            despawn.AddComponent<SKChoiceDespawnByDistance>();
        }

        root.AddComponent<SkillChoiceCtrl>();
        return root;
    }

    /// <summary>The blade keeps no despawner: it survives every hit and stays for the run.</summary>
    private static void Blade(Transform parent)
    {
        var root = Root(SkillChoiceSpawner.Skill_Choice_05, parent, "Skill_Choice_05_Blade");
        Spin(root, 540f);
        new SceneObject("Fly", root.Transform).AddComponent<SkillChoiceGuillotineFly>();
        Impact(root, BladeHitRadius);
        var electric = new SceneObject("FXElectric", root.Transform);
        electric.AddComponent<ParticleSystem>(p =>
        {
            p.Sprite = Sprites.Get("UI_White");
            p.PlayOnAwake = false;
            p.EmissionRate = 40f;
            p.MaxParticles = 40;
            p.LifetimeMin = 0.08f;
            p.LifetimeMax = 0.2f;
            p.SpeedMin = 0.6f;
            p.SpeedMax = 1.6f;
            p.SizeMin = 0.03f;
            p.SizeMax = 0.07f;
            p.Spread = 360f;
            p.Radius = 0.15f;
            p.StartColor = new Color(0.75f, 0.95f, 1f, 1f);
            p.EndColor = new Color(0.35f, 0.6f, 1f, 0f);
            p.SortingOrder = SortingOrder + 1;
        });
        electric.AddComponent<SkillChoiceGuillotineFXElectric>();
        root.AddComponent<SkillChoiceCtrl>();
    }

    /// <summary>Spins the model; the spinner sits under it because it turns its parent.</summary>
    private static void Spin(SceneObject root, float degreesPerSecond)
    {
        var model = root.Transform.Find("Model")!;
        new SceneObject("Spin", model).AddComponent<ShurikenRotate>(s => s._speed = degreesPerSecond);
    }

    /// <summary>A smoke or fire trail the store can hide behind its panel.</summary>
    private static void Trail(SceneObject root, Color color)
    {
        var trail = new SceneObject("Trail", root.Transform);
        trail.AddComponent<ActiveTrailObject>();
        var smoke = new SceneObject("Smoke", trail.Transform);
        smoke.AddComponent<ParticleSystem>(p =>
        {
            p.Sprite = Sprites.Get("UI_White");
            p.EmissionRate = 30f;
            p.MaxParticles = 30;
            p.LifetimeMin = 0.25f;
            p.LifetimeMax = 0.4f;
            p.SpeedMin = 0.05f;
            p.SpeedMax = 0.2f;
            p.SizeMin = 0.05f;
            p.SizeMax = 0.09f;
            p.EndSizeFactor = 0.3f;
            p.Spread = 360f;
            p.StartColor = color;
            p.EndColor = color.WithAlpha(0f);
            p.SortingOrder = SortingOrder - 1;
        });
    }
}
