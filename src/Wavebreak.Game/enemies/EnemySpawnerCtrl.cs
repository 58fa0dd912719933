namespace Wavebreak.Game;

/// <summary>Wires the enemy pool to the markers the waves spawn at.</summary>
public class EnemySpawnerCtrl : BaseBehaviour
{
    public EnemySpawner? _enemySpawner;

    public EnemySpawnPoint? _enemySpawnPoint;

    public EnemySpawner? EnemySpawner => _enemySpawner;

    public EnemySpawnPoint? EnemySpawnPoint => _enemySpawnPoint;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadOnSelf(ref _enemySpawner);
        LoadByName(ref _enemySpawnPoint, "SpawnPoint");
    }
}
