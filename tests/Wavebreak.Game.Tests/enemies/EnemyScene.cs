using System.Numerics;
using Wavebreak.Content;
using Wavebreak.Game;

namespace Wavebreak.Game.Tests;

/// <summary>
/// A small play scene around the real enemy pool: a run controller that skips the profile, a player to
/// chase (through the player manager), the blast effect pool, a recording pick-up pool and boss warning,
/// and markers for the waves. The wave timer is off unless a test asks for it.
/// </summary>
internal sealed class EnemyScene : IDisposable
{
    public EnemyScene(bool waves = false, Vector3? playerAt = null)
    {
        Assert.True(RecordCatalog.UseEmbeddedRecords(out var error), error);
        Fx.Load(_ =>
        {
            Run = new SceneObject("GameController").AddComponent<QuietGameController>();
            var player = new SceneObject("Player_01") { Tag = "Player" };
            player.Transform.Position = playerAt ?? Vector3.Zero;
            Player = player.AddComponent<PlayerCtrl>();
            new SceneObject("PlayerManager").AddComponent<PlayerManager>(m => m._currentPlayer = Player);

            var fx = new SceneObject("FXSpawner");
            var boom = new SceneObject(FXSpawner.boom_01, new SceneObject("Prefabs", fx.Transform).Transform);
            boom.AddComponent<FXCtrl>();
            new SceneObject("FXDamSender", boom.Transform).AddComponent<FXDamSender>();
            new SceneObject("Holder", fx.Transform);
            fx.AddComponent<FXSpawner>();

            var drops = new SceneObject("ItemDropSpawner");
            new SceneObject("Prefabs", drops.Transform);
            new SceneObject("Holder", drops.Transform);
            Drops = drops.AddComponent<RecordingDropSpawner>();
            Warning = new SceneObject("UIGeneralManager").AddComponent<RecordingWarning>();

            var points = new SceneObject("SpawnPoint");
            var marker = new SceneObject("Marker", points.Transform);
            marker.Transform.Position = new Vector3(20, 0, 0);
            points.AddComponent<EnemySpawnPoint>();

            Pool = EnemyTemplates.Add(new SceneObject("Enemies").Transform).GetComponent<EnemySpawner>()!;
        });
        Waves = Pool.GetComponent<EnemySpawnerRandom>()!;
        Waves.Enabled = waves;
        Fx.Host.Frame();
    }

    public EngineFixture Fx { get; } = new();

    public QuietGameController Run { get; private set; } = null!;

    public PlayerCtrl Player { get; private set; } = null!;

    public EnemySpawner Pool { get; private set; } = null!;

    public EnemySpawnerRandom Waves { get; }

    public RecordingDropSpawner Drops { get; private set; } = null!;

    public RecordingWarning Warning { get; private set; } = null!;

    public EnemyCtrl Spawn(string name, Vector3 at)
    {
        var enemy = Pool.Spawn(name, at, Quaternion.Identity)!;
        enemy.SceneObject.SetActive(true);
        return enemy.SceneObject.GetComponent<EnemyCtrl>()!;
    }

    /// <summary>Chases the player at once, as a copy that has already acquired its target does.</summary>
    public EnemyCtrl SpawnChasing(string name, Vector3 at)
    {
        var enemy = Spawn(name, at);
        enemy.EnemyMovement!.SetTransformTargetPlayer(Player.Transform);
        enemy.EnemyDespawn!.SetTargetDespawnByDistance(Player.Transform);
        return enemy;
    }

    public void Dispose()
    {
        Fx.Dispose();
        Resources.Reset();
    }
}

/// <summary>The run controller without the save file: the tests set its level and kills.</summary>
internal sealed class QuietGameController : GameController
{
    public override void ReadDataManagerFromDataBaseSavedAndSetSO()
    {
    }
}

internal sealed class RecordingDropSpawner : ItemDropSpawner
{
    public List<Vector3> Dropped { get; } = [];

    public override List<ItemDropRate> Drop(List<ItemDropRate> dropList, Vector3 position, Quaternion rotation)
    {
        Dropped.Add(position);
        return [];
    }
}

internal sealed class RecordingWarning : UIGeneralManagerCtrl
{
    public int Shown { get; private set; }

    public override void EnableWarningBossComing() => Shown++;
}
