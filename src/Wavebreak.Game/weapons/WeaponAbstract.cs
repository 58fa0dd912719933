namespace Wavebreak.Game;

/// <summary>Base of a weapon copy's parts that sit on a direct child of its root.</summary>
public abstract class WeaponAbstract : BaseBehaviour
{
    public WeaponCtrl? _weaponCtrl;

    public WeaponCtrl? WeaponCtrl => _weaponCtrl;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadWeaponCtrl();
    }

    protected virtual void LoadWeaponCtrl() => LoadOnParent(ref _weaponCtrl);
}
