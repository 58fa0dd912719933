namespace Wavebreak.Game;

/// <summary>Told after every successful upgrade.</summary>
public interface IUpgradeWeaponSuccess
{
    void UpgradeWeaponSuccess();
}
