using System.Numerics;

namespace Wavebreak.Game;

/// <summary>
/// A weapon copy's hit circle, a little behind the root. The first accepted contact hurts the touched root
/// and sends the copy home: there is no piercing, and the physics step drops the copy's later contacts.
/// </summary>
public class WeaponImpact : ObjectImpactHarmful
{
    public WeaponCtrl? _weaponCtrl;

    public WeaponCtrl? WeaponCtrl => _weaponCtrl;

    protected override void LoadComponents()
    {
        LoadWeaponCtrl();
        base.LoadComponents();
    }

    protected virtual void LoadWeaponCtrl() => LoadOnParent(ref _weaponCtrl);

    protected override void LoadCircleCollider2D()
    {
        base.LoadCircleCollider2D();
        if (_circleCollider != null)
        {
            _circleCollider.Offset = new Vector2(-0.072f, 0f);
        }
    }

    protected override float GetMaxRadius() => 0.067f;

    /// <summary>A touched root without a receiver is not hurt, but the copy is spent all the same.</summary>
    protected override void ProcessAfterObjectImapact()
    {
        base.ProcessAfterObjectImapact();
        _weaponCtrl?.WeaponDamSender?.Send(_parentObj);
        _weaponCtrl?.WeaponDespawn?.DespawnObject();
    }
}
