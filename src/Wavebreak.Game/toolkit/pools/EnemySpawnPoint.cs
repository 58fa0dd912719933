namespace Wavebreak.Game;

/// <summary>The enemy waves' markers; the waves find it on the object named "SpawnPoint".</summary>
public class EnemySpawnPoint : SpawnPoints
{
}
