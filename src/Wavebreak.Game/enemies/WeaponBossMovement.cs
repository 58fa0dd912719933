using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The boss projectile's flight: for <c>_timeDelay</c> (0.5 s) after firing it speeds up from rest while its
/// heading is swung away from the player, so it curls out of the muzzle; from then on it flies straight at
/// the player at the speed it reached. Speeds are world units per fixed step. Stands still while paused.
/// </summary>
public class WeaponBossMovement : BaseBehaviour, IFixedUpdate
{
    public Transform? _Target;

    public float _speed;

    public Vector3 _currentPos;

    public Vector3 _destinationTarget;

    public Vector3 _direction;

    public bool isLaunched;

    public float _timer;

    public float _timeDelay = 0.8f;

    public float _SpeedRot = 1;

    public WeaponBossCtrl? _weaponBossCtrl;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadOnParent(ref _weaponBossCtrl);
    }

    public virtual void SetTargetFollow(Transform? target)
    {
        _Target = target;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Reborn();
    }

    protected virtual void Reborn()
    {
        _speed = GetSpeedOrigin();
        isLaunched = false;
        _timer = 0;
        _timeDelay = 0.5f;
    }

    protected virtual float GetSpeedOrigin() => _weaponBossCtrl?.WeaponBossSO?.Speed_Move ?? _speed;

    public virtual void FixedUpdate()
    {
        if (GameController.Instance?.PauseGame == true)
        {
            return;
        }

        var root = _weaponBossCtrl?.Transform;
        if (root == null)
        {
            return;
        }

        SetUpTimerAfterLauched();
        UpdateDestinationForSkillChoice();
        _currentPos = root.Position;
        var v = GetDirectionMove();
        if (!isLaunched)
        {
            v = Vector3.Transform(v, Euler.FromZ(MathF.Sin(_timer * _SpeedRot) * 180f));
        }

        _direction = v;
        _destinationTarget = _currentPos + v;
        Moving(root);
        SetRotationWhenMoving(root);
    }

    /// <summary>The launch ramp; the speed keeps its last value, slightly above full, once launched.</summary>
    protected virtual void SetUpTimerAfterLauched()
    {
        if (isLaunched)
        {
            return;
        }

        _timer += Time.FixedDeltaTime;
        isLaunched = _timer > _timeDelay;
        _speed = GetSpeedOrigin() * _timer / _timeDelay;
    }

    /// <summary>A hidden target (the character was switched off) gives way to the current character.</summary>
    protected virtual void UpdateDestinationForSkillChoice()
    {
        if (_Target == null || _Target.SceneObject.ActiveInHierarchy)
        {
            return;
        }

        var player = PlayerManager.Instance?.CurrentPlayer;
        if (player.IsAlive())
        {
            _Target = player.Transform;
        }
    }

    protected virtual Vector3 GetDirectionMove() => _Target != null ? _Target.Position - _currentPos : _currentPos;

    protected virtual void Moving(Transform root)
    {
        var gap = _destinationTarget - _currentPos;
        var length = gap.Length();
        root.Position = length <= _speed || length < 1e-6f ? _destinationTarget : _currentPos + (gap / length * _speed);
    }

    protected virtual void SetRotationWhenMoving(Transform root)
    {
        root.Rotation = Euler.FromZ(MathF.Atan2(_direction.Y, _direction.X) * 180f / MathF.PI);
    }
}
