using System.Numerics;
using Wavebreak.Content;
using Wavebreak.Game;

namespace Wavebreak.Game.Tests;

/// <summary>
/// A boss arena: a run controller that skips the profile, a real character at the origin (the current
/// player), the camera holder at the origin, the enemy pool with the boss templates (waves off) and a boss
/// projectile pool that records every firing.
/// </summary>
internal sealed class BossScene : IDisposable
{
    public BossScene()
    {
        Assert.True(RecordCatalog.UseEmbeddedRecords(out var error), error);
        Fx.Load(_ =>
        {
            Run = new SceneObject("GameController").AddComponent<QuietGameController>();
            new SceneObject("CameraHolder");
            Player = PlayerTemplates.Build("Player_01", new SceneObject("Players").Transform).GetComponent<PlayerCtrl>()!;
            new SceneObject("PlayerManager").AddComponent<PlayerManager>(m => m._currentPlayer = Player);

            var pool = new SceneObject(BossTemplates.PoolName);
            var prefabs = new SceneObject("Prefabs", pool.Transform);
            for (var n = 1; n <= BossTemplates.BossCount; n++)
            {
                BossTemplates.BuildProjectile(RecordNaming.NameWithNumber("Weapon_Boss_", n), prefabs.Transform);
            }

            new SceneObject("Holder", pool.Transform);
            Shots = pool.AddComponent<RecordingWeaponBossSpawner>();

            Enemies = EnemyTemplates.Add(new SceneObject("Enemies").Transform).GetComponent<EnemySpawner>()!;
        });
        Enemies.GetComponent<EnemySpawnerRandom>()!.Enabled = false;

        // Past the start-up timeline: the character's health has its equipment bonus from 0.5 s on.
        Fx.Host.RunSeconds(0.6f);
    }

    public EngineFixture Fx { get; } = new();

    public QuietGameController Run { get; private set; } = null!;

    public PlayerCtrl Player { get; private set; } = null!;

    public EnemySpawner Enemies { get; private set; } = null!;

    public RecordingWeaponBossSpawner Shots { get; private set; } = null!;

    /// <summary>A boss that has already acquired the character, as one does 0.3 s after its first frame.</summary>
    public EnemyBossCtrl SpawnBoss(Vector3 at, string name = "Boss_01")
    {
        var boss = Enemies.Spawn(name, at, Quaternion.Identity)!;
        boss.SceneObject.SetActive(true);
        var ctrl = boss.SceneObject.GetComponent<EnemyBossCtrl>()!;
        ctrl.EnemyMovement!.SetTransformTargetPlayer(Player.Transform);
        ctrl.EnemyDespawn!.SetTargetDespawnByDistance(Player.Transform);
        return ctrl;
    }

    /// <summary>A projectile fired the way a boss fires it, homing on the character.</summary>
    public WeaponBossCtrl Fire(Vector3 at, string name = "Weapon_Boss_01")
    {
        var shot = Shots.Spawn(name, at, Quaternion.Identity)!;
        var ctrl = shot.SceneObject.GetComponent<WeaponBossCtrl>()!;
        ctrl.WeaponBossMovement!.SetTargetFollow(Player.Transform);
        shot.SceneObject.SetActive(true);
        return ctrl;
    }

    public void Dispose()
    {
        Fx.Dispose();
        Resources.Reset();
    }
}

internal sealed class RecordingWeaponBossSpawner : WeaponBossSpawner
{
    /// <summary>Game time and muzzle position of each firing.</summary>
    public List<(float Time, Vector3 At)> Fired { get; } = [];

    public override Transform? Spawn(string prefabName, Vector3 spawnPos, Quaternion rotation)
    {
        Fired.Add((Time.CurrentTime, spawnPos));
        return base.Spawn(prefabName, spawnPos, rotation);
    }
}
