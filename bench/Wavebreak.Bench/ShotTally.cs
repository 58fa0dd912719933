using Wavebreak.Game;

namespace Wavebreak.Bench;

/// <summary>
/// Counts the weapon's shots as the firing timer tells them. The live projectile count alone hides a fast gun
/// firing into a crowd pressed on the character: each bullet is spent on its first fixed step.
/// </summary>
public sealed class ShotTally : IEventWeaponSpawned
{
    private WeaponSpawnerByTarget? timer;

    public long Volleys { get; private set; }

    public long Shots { get; private set; }

    /// <summary>Listens to the play scene's firing timer; false when the scene has none.</summary>
    public bool Listen()
    {
        timer = WeaponSpawner.Instance?.WeaponSpawnerCtrl?.WeaponSpawnerByTarget;
        timer?.AddListObserverSpawnWeapon(this);
        return timer != null;
    }

    public void Reset()
    {
        Volleys = 0;
        Shots = 0;
    }

    public void SpawnWeapon()
    {
        Volleys++;
        Shots += timer?.WeaponSpawnSO?.Spawn_Count_Once ?? 0;
    }

    public void NotSpawnWeapon()
    {
    }
}
