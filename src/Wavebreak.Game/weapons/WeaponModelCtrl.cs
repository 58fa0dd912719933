namespace Wavebreak.Game;

/// <summary>The visible model of a copy, two levels below its root; it shows the record of the root.</summary>
public class WeaponModelCtrl : WeaponAbstract
{
    public WeaponInfSO? _weaponInfSO;

    public WeaponInfSO? WeaponInfSO => _weaponInfSO;

    protected override void LoadWeaponCtrl()
    {
        if (IsUnset(_weaponCtrl))
        {
            _weaponCtrl = Transform.Parent?.Parent?.SceneObject.GetComponent<WeaponCtrl>() ?? _weaponCtrl;
        }

        LoadWeaponInfSO();
    }

    protected virtual void LoadWeaponInfSO()
    {
        _weaponInfSO ??= _weaponCtrl?.WeaponInfSO;
    }
}
