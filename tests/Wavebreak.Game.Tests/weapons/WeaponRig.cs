using System.Numerics;
using Wavebreak.Content;
using Wavebreak.Game;

namespace Wavebreak.Game.Tests;

/// <summary>
/// A small run: run controller, touch input, one character ("Player_01") whose hand weapon is dressed by
/// the content, the enemy pool's holder, the camera holder at the origin, and the content's weapon pool.
/// Records are made here, so tests change levels and speeds freely; the controller's catalog holds only
/// the weapon and the gloves in use (armor and boots give no bonus).
/// </summary>
internal sealed class WeaponRig : IDisposable
{
    public WeaponRig()
    {
        Resources.UseSource(new MemoryResourceSource().Add("MovableObj/Player/Player_01", """{ "ObjName": "Ninja" }"""));
        for (var n = 1; n <= 9; n++)
        {
            Records.Add(new WeaponInfSO
            {
                Name = RecordNaming.NameWithNumber("Weapon_", n),
                ObjCode = n <= 3 ? ObjCode.Kunai : n <= 6 ? ObjCode.Sword : ObjCode.Gun,
                LevelMax = 20,
                Level_Current = 1,
                Base_Damage = 10,
                Base_Speed = 0.2f,
                Speed_Limit = 1f,
                MinSpawnTime = 0.1f,
                Animator_Weapon_Using = WeaponAnimators.Get(RecordNaming.NameWithNumber("Weapon_", n)),
            });
        }
    }

    public EngineFixture Fx { get; } = new();

    public List<WeaponInfSO> Records { get; } = [];

    public GlovesInfoSO Gloves { get; } = new() { Name = "Gloves_01", LevelMax = 20 };

    public GameController Game { get; private set; } = null!;

    public WeaponSpawner Pool { get; private set; } = null!;

    public WeaponSpawnerByTarget Firing { get; private set; } = null!;

    public PlayerCtrl Player { get; private set; } = null!;

    public Transform SpWeapon { get; private set; } = null!;

    public Transform Arrow { get; private set; } = null!;

    public Transform EnemyHolder { get; private set; } = null!;

    public Transform CameraHolder { get; private set; } = null!;

    public WeaponInfSO Weapon(int number) => Records[number - 1];

    /// <summary>Builds the run with that weapon in use and plays past the weapon notice at 0.5 s.</summary>
    public void Start(int weaponNumber, Action? build = null)
    {
        var weapon = Weapon(weaponNumber);
        Fx.Load(_ =>
        {
            Game = new SceneObject("GameController").AddComponent<GameController>(g =>
            {
                g.List_Weapon_SO.Add(weapon);
                g.List_Gloves_SO.Add(Gloves);
                g.List_Armor_SO.Add(new ArmorInfoSO { Name = "Armor_01" });
                g.List_Boots_SO.Add(new BootsInfoSO { Name = "Boots_01" });
                g.List_Items_SO.Add(new ItemProfileSO { Name = "Item_01" });
                g.List_Player_SO.Add(new PlayerSO { Name = "Player_01" });
            });
            new SceneObject("InputManager").AddComponent<InputManager>();
            CameraHolder = new SceneObject("CameraHolder").Transform;
            BuildPlayer();
            var enemies = new SceneObject("EnemySpawner");
            new SceneObject("Prefabs", enemies.Transform);
            EnemyHolder = new SceneObject("Holder", enemies.Transform).Transform;
            enemies.AddComponent<EnemySpawner>();

            Pool = WeaponTemplates.Add(new SceneObject("Weapons").Transform).GetComponent<WeaponSpawner>()!;
            Firing = Pool.GetComponent<WeaponSpawnerByTarget>()!;
            var prefabs = Pool.Transform.Find("Prefabs")!;
            for (var i = 0; i < prefabs.ChildCount; i++)
            {
                prefabs.GetChild(i).SceneObject.GetComponent<WeaponCtrl>()!._weaponInfSO = Records[i];
            }

            build?.Invoke();
        });
        Fx.Host.RunSeconds(0.55f);
    }

    private void BuildPlayer()
    {
        var manager = new SceneObject("PlayerManager");
        var root = new SceneObject("Player_01", manager.Transform) { Tag = "Player" };
        var model = new SceneObject("Model", root.Transform);
        SpWeapon = new SceneObject("spWeapon", model.Transform).Transform;
        WeaponInHand.Add(SpWeapon);
        new SceneObject("PlayerFindTarget", root.Transform).AddComponent<PlayerFindTarget>();
        var arrow = new SceneObject("ArrowDirectPlayer", root.Transform);
        new SceneObject("ArrowDir", arrow.Transform);
        arrow.AddComponent<ArrowDirectPlayer>();
        Arrow = arrow.Transform;
        Player = root.AddComponent<PlayerCtrl>();
        manager.AddComponent<PlayerManager>();
    }

    /// <summary>An active enemy in the pool's holder with a body circle on its receiver child.</summary>
    public TargetReceiver AddEnemy(Vector3 at, string tag = "Enemy", Transform? parent = null)
    {
        var root = new SceneObject("Enemy_01", parent ?? EnemyHolder) { Tag = tag };
        root.Transform.Position = at;
        root.AddComponent<Rigidbody2D>(b => b.IsKinematic = true);
        var child = new SceneObject("EnemyDamReceiver", root.Transform);
        child.AddComponent<CircleCollider2D>();
        return child.AddComponent<TargetReceiver>(r => r._maxHP = 100);
    }

    /// <summary>Copies in the holder, in the order they were first made.</summary>
    public List<Transform> Copies()
    {
        var holder = Pool.Holder!;
        var copies = new List<Transform>();
        for (var i = 0; i < holder.ChildCount; i++)
        {
            copies.Add(holder.GetChild(i));
        }

        return copies;
    }

    public void Touch() => Fx.Backend.Press(new Vector2(540, 400));

    public void Untouch() => Fx.Backend.Release();

    public void Dispose()
    {
        Fx.Dispose();
        Resources.Reset();
    }

    internal sealed class TargetReceiver : ObjDamagerReceiver
    {
        protected override void OnDead()
        {
        }
    }

    /// <summary>Records each notice with the fixed step it came in.</summary>
    internal sealed class NoticeProbe(EngineFixture fx) : IEventWeaponSpawned
    {
        public List<(long Step, bool Spawned)> Notices { get; } = [];

        public void SpawnWeapon() => Notices.Add((fx.Host.FixedSteps, true));

        public void NotSpawnWeapon() => Notices.Add((fx.Host.FixedSteps, false));
    }
}
