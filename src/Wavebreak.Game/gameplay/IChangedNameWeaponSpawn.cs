namespace Wavebreak.Game;

/// <summary>Told which weapon is in use: 0.5 s into the run and on every change from the store.</summary>
public interface IChangedNameWeaponSpawn
{
    void EventChangeSelectedWeapon(WeaponInfSO weaponInfSO);
}
