namespace Wavebreak.Game;

/// <summary>Told by the firing timer, at most once per fixed step, whether a volley left in that step.</summary>
public interface IEventWeaponSpawned
{
    void SpawnWeapon();

    void NotSpawnWeapon();
}
