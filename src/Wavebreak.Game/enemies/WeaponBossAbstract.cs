namespace Wavebreak.Game;

/// <summary>Shared base of the parts of a boss projectile that sit on a direct child of its root.</summary>
internal abstract class WeaponBossAbstract : BaseBehaviour
{
    public WeaponBossCtrl? _weaponBossCtrl;

    public WeaponBossCtrl? WeaponBossCtrl => _weaponBossCtrl;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadWeaponBossCtrl();
    }

    protected virtual void LoadWeaponBossCtrl()
    {
        LoadOnParent(ref _weaponBossCtrl);
    }
}
