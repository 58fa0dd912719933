namespace Wavebreak.Game;

/// <summary>Links a copy's animation to its model; the flight itself carries no animation logic.</summary>
public class WeaponModelAnimation : BaseBehaviour
{
    public WeaponModelCtrl? _weaponModelCtrl;

    public WeaponModelCtrl? WeaponModelCtrl => _weaponModelCtrl;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadWeaponModelCtrl();
    }

    protected virtual void LoadWeaponModelCtrl() => LoadOnSelf(ref _weaponModelCtrl);
}
