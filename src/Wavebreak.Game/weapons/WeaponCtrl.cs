namespace Wavebreak.Game;

/// <summary>Root of a weapon projectile; holds the record the copy flies and hurts with.</summary>
public class WeaponCtrl : BaseBehaviour
{
    public WeaponInfSO? _weaponInfSO;

    public WeaponInfSO? WeaponInfSO => _weaponInfSO;
}
