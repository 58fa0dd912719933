using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// Root of a weapon copy, named after its weapon record; the record is the profile's own, so its current
/// level is what the copy flies and hurts with. The working parts sit on direct children.
/// </summary>
public class WeaponCtrl : BaseBehaviour
{
    public const string ResourceFolder = "Weapon/";

    public WeaponInfSO? _weaponInfSO;

    public WeaponDamSender? _weaponDamSender;

    public WeaponFly? _weaponFly;

    public WeaponImpact? _weaponImpact;

    public WeaponDespawnByDistance? _weaponDespwn;

    public WeaponInfSO? WeaponInfSO => _weaponInfSO;

    public WeaponDamSender? WeaponDamSender => _weaponDamSender;

    public WeaponFly? WeaponFly => _weaponFly;

    public WeaponImpact? WeaponImpact => _weaponImpact;

    public WeaponDespawnByDistance? WeaponDespawn => _weaponDespwn;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadWeaponInfSO();
        LoadWeaponDamSender();
        LoadWeaponFly();
        LoadWeaponImpact();
        LoadWeaponDespawn();
    }

    protected virtual void LoadWeaponInfSO()
    {
        if (_weaponInfSO == null)
        {
            _weaponInfSO = Resources.Load<WeaponInfSO>(ResourceFolder + SceneObject.Name);
        }
    }

    protected virtual void LoadWeaponDamSender() => LoadInTree(ref _weaponDamSender);

    protected virtual void LoadWeaponFly() => LoadInTree(ref _weaponFly);

    protected virtual void LoadWeaponImpact() => LoadInTree(ref _weaponImpact);

    protected virtual void LoadWeaponDespawn() => LoadInTree(ref _weaponDespwn);

    /// <summary>
    /// Hidden parts count too: the pool hides its templates before they are set up, and a fresh copy is
    /// handed its kunai target through these links before it is first activated.
    /// </summary>
    private void LoadInTree<T>(ref T? field) where T : class
    {
        if (IsUnset(field))
        {
            field = SceneObject.GetComponentInChildren<T>(includeInactive: true) ?? field;
        }
    }
}
