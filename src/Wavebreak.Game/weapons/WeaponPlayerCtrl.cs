/*
 * Joins the parts of the hand weapon and relays each weapon change to them. The parts on this
 * object reach one another through its links: the aim reads the character's model and position
 * through PlayerCtrl, and the animation reaches the flash and the sword trails the same way.
 * Changes arrive only after Start has registered this object with GameController.
 */
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// On the character's "spWeapon" (under "Model", under the character root): hears the weapon change and
/// passes it to the picture, then to the animation. Only the active character registers, on its first frame.
/// </summary>
public class WeaponPlayerCtrl : BaseBehaviour, IChangedNameWeaponSpawn
{
    public PlayerCtrl? _playerCtrl;

    public PlayerWeaponChanged? _playerWeaponChanged;

    public WeaponPlayerAnimation? _weaponPlayerAnimation;

    public SwordTrailManager? _swordTrailManager;

    public PlayerCtrl? PlayerCtrl => _playerCtrl;

    public PlayerWeaponChanged? PlayerWeaponChanged => _playerWeaponChanged;

    public SwordTrailManager? SwordTrailManager => _swordTrailManager;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadPlayerCtrl();
        LoadPlayerWeaponChanged();
        LoadWeaponPlayerAnimation();
        LoadSwordTrailManager();
    }

    protected virtual void LoadPlayerCtrl()
    {
        if (IsUnset(_playerCtrl))
        {
            // The character root is two levels up, past the model; if nothing is found there, the
            // field keeps its value.
            _playerCtrl = Transform.Parent?.Parent?.SceneObject.GetComponent<PlayerCtrl>() ?? _playerCtrl;
        }
    }

    protected virtual void LoadPlayerWeaponChanged() => LoadOnSelf(ref _playerWeaponChanged);

    protected virtual void LoadWeaponPlayerAnimation() => LoadOnSelf(ref _weaponPlayerAnimation);

    protected virtual void LoadSwordTrailManager() => LoadInChildren(ref _swordTrailManager);

    protected override void Start()
    {
        base.Start();
        var gameController = GameController.Instance;
        if (gameController == null)
        {
            Log.Error($"{nameof(WeaponPlayerCtrl)} on {SceneObject.Path}: no GameController to hear weapon changes from");
            return;
        }

        gameController.AddNameChangedObserver(this);
    }

    public virtual void EventChangeSelectedWeapon(WeaponInfSO weaponInfSO)
    {
        // The first call sets the sprite, pose, isGun and sword trail; the second sets the
        // animator and the isKnife and isGatling flags, which decide whether a volley drives that
        // trail or the flash.
        _playerWeaponChanged?.EventChangeSelectedWeapon(weaponInfSO);
        _weaponPlayerAnimation?.EventChangeSelectedWeapon(weaponInfSO);
    }
}
