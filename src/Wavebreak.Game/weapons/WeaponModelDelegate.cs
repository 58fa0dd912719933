/*
 * Sets the copy's sprite once, in Start, from the record held by the WeaponModelCtrl on the same
 * object.
 */
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>Shows the flying picture of the copy's weapon, which differs from the one held in the hand.</summary>
public class WeaponModelDelegate : BaseBehaviour
{
    public WeaponModelCtrl? _weaponModelCtrl;

    public SpriteRenderer? _spWeaponSpawn;

    public WeaponModelCtrl? WeaponModelCtrl => _weaponModelCtrl;

    public SpriteRenderer? SPDeleagate => _spWeaponSpawn;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadWeaponModelCtrl();
        LoadSpriteRendererSPDeleagate();
    }

    protected virtual void LoadWeaponModelCtrl() => LoadOnSelf(ref _weaponModelCtrl);

    protected virtual void LoadSpriteRendererSPDeleagate() => LoadOnSelf(ref _spWeaponSpawn);

    protected override void Start()
    {
        base.Start();
        // The record comes down from the copy's root through the model controller. If a link, the
        // record or its picture is missing, the renderer keeps the sprite it already has.
        var sprite = _weaponModelCtrl?.WeaponInfSO?.spWeaponSpawn;
        if (_spWeaponSpawn != null && sprite != null)
        {
            _spWeaponSpawn.Sprite = sprite;
        }
    }
}
