using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The copy's damage, taken again at every release from the record's current level plus the equipment
/// bonus, so copies already flying keep the damage they left with.
/// </summary>
public class WeaponDamSender : ObjDamSender
{
    public WeaponCtrl? _weaponCtrl;

    public WeaponCtrl? WeaponCtrl => _weaponCtrl;

    protected override void OnEnable()
    {
        base.OnEnable();
        Reborn();
    }

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadWeaponCtrl();
    }

    protected override void ResetValue()
    {
        base.ResetValue();
        Reborn();
    }

    protected virtual void LoadWeaponCtrl() => LoadOnParent(ref _weaponCtrl);

    /// <summary>Without a run controller there is no equipment bonus.</summary>
    public virtual void Reborn()
    {
        var record = _weaponCtrl?.WeaponInfSO;
        if (record == null)
        {
            Log.Error($"{nameof(WeaponDamSender)} on {SceneObject.Path}: no weapon record to take the damage from");
            return;
        }

        var bonus = GameController.Instance?.GetDamageSupportConsiderAddtionalEquipSupport(record) ?? 0f;
        _damage = record.Damage + bonus;
    }
}
