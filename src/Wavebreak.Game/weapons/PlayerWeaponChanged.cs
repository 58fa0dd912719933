using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The weapon in the hand: its picture, the muzzle point bullets leave from, the gun's flash object, and
/// the gun's aim, turned every fixed step at the first living enemy of the pool (not necessarily the
/// nearest) or along the joystick. The aim is multiplied by the model's mirror sign, which the volley's
/// half turn for a mirrored character undoes. Swords and kunai keep the angle set at the weapon change.
/// </summary>
public class PlayerWeaponChanged : BaseBehaviour, IFixedUpdate
{
    public const string PointTargetGunPlayerName = "PointTargetGunPlayer";

    public const string FOVName = "FOV";

    private const float Deg = 180f / MathF.PI;

    public SpriteRenderer? _spWeaponPlayer;

    public WeaponPlayerCtrl? _weaponPlayerCtrl;

    public Transform? _pointSpawn;

    public Transform? _FOV;

    public bool isGun;

    /// <summary>The model's mirror sign last seen.</summary>
    public float _localX = 1f;

    /// <summary>The last gun aim applied; kept across steps and weapon changes.</summary>
    public Quaternion _preQuaternion = Quaternion.Identity;

    public SpriteRenderer? SPWeaponPlayer => _spWeaponPlayer;

    public Transform? PointGunSpawnBullet => _pointSpawn;

    public Transform? FOV => _FOV;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadSPWeaponPlayer();
        LoadWeaponPlayerCtrl();
        LoadPointTargetSpawn();
        LoadFOVTransform();
    }

    protected virtual void LoadSPWeaponPlayer() => LoadOnSelf(ref _spWeaponPlayer);

    protected virtual void LoadWeaponPlayerCtrl() => LoadOnSelf(ref _weaponPlayerCtrl);

    protected virtual void LoadFOVTransform() => LoadChild(ref _FOV, Transform, FOVName);

    protected virtual void LoadPointTargetSpawn() => LoadChild(ref _pointSpawn, Transform, PointTargetGunPlayerName);

    public void EventChangeSelectedWeapon(WeaponInfSO weaponInfSO)
    {
        isGun = GameController.Instance?.CheckWeaponCurrentIsGun(weaponInfSO) ?? RecordNaming.GetNumber(weaponInfSO.Name) is >= 7 and <= 9;
        SetRepresentWeaponPlayerUsing(weaponInfSO);
    }

    public virtual void SetRepresentWeaponPlayerUsing(WeaponInfSO weaponInfSO)
    {
        if (_spWeaponPlayer != null)
        {
            _spWeaponPlayer.Sprite = weaponInfSO.spDelegate;
        }

        SetRepresentZoneWeapon(weaponInfSO);
        SetRepresentZoneKnife(weaponInfSO);
    }

    /// <summary>The gatling is held level and lower; every other weapon at a slight upward tilt.</summary>
    public virtual void SetRepresentZoneWeapon(WeaponInfSO weaponInfSO)
    {
        var isGatling = RecordNaming.GetNumber(weaponInfSO.Name) == 9;
        SetActiveFOVWhenUsingGatling(isGun);
        var y = isGatling ? -0.103f : 0.05f;
        if (isGun && _FOV != null)
        {
            _FOV.LocalPosition = new Vector3(isGatling ? 0.314f : 0.709f, y, 0f);
        }

        if (_pointSpawn != null)
        {
            _pointSpawn.LocalPosition = new Vector3(_pointSpawn.LocalPosition.X, y, 0f);
        }

        Transform.LocalEulerAngles = isGatling ? Vector3.Zero : new Vector3(0f, 0f, 16.05f);
    }

    public virtual void SetRepresentZoneKnife(WeaponInfSO weaponInfSO)
    {
        _weaponPlayerCtrl?.SwordTrailManager?.EventChangeSelectedWeapon(weaponInfSO);
    }

    /// <summary>Flips the flash: the gatling's flash shows for one step after each volley.</summary>
    public virtual void SetActiveFOVWhenUsingGatling()
    {
        _FOV?.SceneObject.SetActive(!_FOV.SceneObject.ActiveSelf);
    }

    public virtual void SetActiveFOVWhenUsingGatling(bool isAllowActive)
    {
        _FOV?.SceneObject.SetActive(isAllowActive);
    }

    /// <summary>No direction, or one straight along +x, keeps the previous aim.</summary>
    public virtual void FixedUpdate()
    {
        if (!isGun)
        {
            return;
        }

        var rotation = GetQuaternionDrectMove(GetValuePressFormInput());
        if (Euler.ToEuler(rotation).Z == 0f)
        {
            Transform.Rotation = _preQuaternion;
            return;
        }

        Transform.Rotation = rotation;
        _preQuaternion = rotation;
    }

    public virtual Vector3 GetValuePressFormInput()
    {
        _localX = _weaponPlayerCtrl?.PlayerCtrl?.Model?.LocalScale.X ?? _localX;
        var direction = GetDirectionFollow();
        return direction.LengthSquared() < 1e-10f ? Vector3.Zero : direction * _localX;
    }

    /// <summary>The aiming stick where pushed; else the first living enemy of the pool, else the joystick (zero when it is centred).</summary>
    public virtual Vector3 GetDirectionFollow()
    {
        var aim = InputManager.Instance?.GetAimInput() ?? Vector3.Zero;
        if (aim != Vector3.Zero)
        {
            return aim;
        }

        var enemy = EnemySpawner.Instance?.GetChildEnemyActive();
        if (enemy == null)
        {
            return InputManager.Instance?.GetNomalizePressInput() ?? Vector3.Zero;
        }

        var root = _weaponPlayerCtrl?.PlayerCtrl?.Transform;
        if (root == null)
        {
            return Vector3.Zero;
        }

        var offset = enemy.Position - root.Position;
        var length = offset.Length();
        return length <= 0.00001f ? Vector3.Zero : offset / length;
    }

    public virtual Quaternion GetQuaternionDrectMove(Vector3 direction) =>
        Euler.FromZ(MathF.Atan2(direction.Y, direction.X) * Deg);
}
