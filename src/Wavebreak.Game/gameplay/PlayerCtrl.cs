/*
 * Gathers a character's parts on its root object, so that other code reaches them through
 * PlayerManager's current character instead of searching the hierarchy. LoadComponents fills the
 * fields and the read-only properties hand them out. A part may be null, so callers test for it
 * before use.
 */
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The root of a character. The object is named like its character record, so the record path built from
/// the name leads into "MovableObj/Player". The weapon is shown under "Model" → "spWeapon".
/// </summary>
public class PlayerCtrl : MovableObjCtrl
{
    /// <summary>
    /// Holds changing state as well as settings: PlayerManager writes the kill count and level into
    /// this record, and PlayerDamReceiver takes the maximum health from it.
    /// </summary>
    public PlayerSO? _playerSO;
    public PlayerFindTarget? _playerFindTarget;
    public PlayerDamReceiver? _playerDamReceiver;
    public PlayerMovement? _playerMovement;
    public Transform? _spWeapon;
    public ArrowDirectPlayer? _arrowDirPlayer;
    public Inventory? _inventory;

    public PlayerSO? PlayerSO => _playerSO;

    public PlayerFindTarget? PlayerFindTarget => _playerFindTarget;

    public PlayerDamReceiver? PlayerDamReceiver => _playerDamReceiver;

    public PlayerMovement? PlayerMovement => _playerMovement;

    public Transform? SPWeapon => _spWeapon;

    public ArrowDirectPlayer? ArrowDirectPlayer => _arrowDirPlayer;

    public Inventory? Inventory => _inventory;

    protected override void LoadComponents()
    {
        // LoadPlayerSO and LoadSPWeapon read the inherited _resPathSO and _model, so both must be
        // set by the time this call returns.
        base.LoadComponents();
        LoadPlayerDamReceiver();
        LoadPlayerSO();
        LoadPlayerFindTarget();
        LoadSPWeapon();
        LoadPlayerMovement();
        LoadArrowDirectPlayer();
        LoadInventory();
    }

    protected virtual void LoadPlayerDamReceiver() => LoadInChildren(ref _playerDamReceiver);

    protected virtual void LoadPlayerSO()
    {
        // A record already assigned is kept, and an empty path loads nothing, leaving the field
        // null.
        if (_playerSO == null && _resPathSO.Length > 0)
        {
            _playerSO = Resources.Load<PlayerSO>(_resPathSO);
        }
    }

    protected virtual void LoadPlayerFindTarget() => LoadInChildren(ref _playerFindTarget);

    protected virtual void LoadSPWeapon() => LoadChild(ref _spWeapon, _model, "spWeapon");

    protected virtual void LoadPlayerMovement() => LoadInChildren(ref _playerMovement);

    protected virtual void LoadArrowDirectPlayer() => LoadInChildren(ref _arrowDirPlayer);

    protected virtual void LoadInventory() => LoadInChildren(ref _inventory);
}
