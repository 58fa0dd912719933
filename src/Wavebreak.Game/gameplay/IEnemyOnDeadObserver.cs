namespace Wavebreak.Game;

/// <summary>Told once per enemy death, after the enemy has gone back to its pool.</summary>
public interface IEnemyOnDeadObserver
{
    void AfterEnemyDespawn();
}
