using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// Homing flight of a skill copy: each unpaused fixed step the root steers straight at its target's current
/// position and moves at most <see cref="_speed"/> world units (per step, not scaled by time), facing the
/// way it steers. A copy left without a target flies on straight until a despawner takes it.
/// </summary>
public class SkillChoiceFly : SkillChoiceAbstract, IFixedUpdate
{
    private const float MinDirection = 0.00001f;

    public Transform? _Target;

    public float _speed;

    public Vector3 _currentPos;

    public Vector3 _destinationTarget;

    public Vector3 _direction;

    public Transform? Target => _Target;

    public float Speed => _speed;

    public virtual void SetTargetFollow(Transform? target)
    {
        _Target = target;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Reborn();
    }

    protected override void ResetValue()
    {
        base.ResetValue();
        _speed = 0;
    }

    protected virtual void Reborn()
    {
        SetSpeedMove();
    }

    protected virtual void SetSpeedMove()
    {
        var record = Record;
        if (record != null)
        {
            _speed = record.Speed_Move;
        }
    }

    public virtual void FixedUpdate()
    {
        if (GameController.Instance?.PauseGame == true)
        {
            return;
        }

        UpdateDestinationForSkillChoice();
        if (!SceneObject.ActiveInHierarchy)
        {
            // Losing the target sent the copy home.
            return;
        }

        _currentPos = Root.Position;
        var d = GetDirectionMove();
        _direction = d;
        _destinationTarget = _currentPos + d;
        MovingAndLookTarget();
    }

    protected virtual void UpdateDestinationForSkillChoice()
    {
        if (_Target != null && (!_Target.IsAlive() || !_Target.SceneObject.ActiveInHierarchy))
        {
            ProcessWhenTargetNull();
        }
    }

    protected virtual void ProcessWhenTargetNull()
    {
        _Target = null;
    }

    protected virtual void MovingAndLookTarget()
    {
        Moving();
        SetRotationWhenMoving();
    }

    /// <summary>Lands on the destination when it is nearer than one step.</summary>
    protected virtual void Moving()
    {
        var delta = _destinationTarget - _currentPos;
        var length = delta.Length();
        Root.Position = length <= _speed || length < MinDirection
            ? _destinationTarget
            : _currentPos + (delta / length * _speed);
    }

    protected virtual void SetRotationWhenMoving()
    {
        var angle = MathF.Atan2(_direction.Y, _direction.X);
        Root.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
    }

    /// <summary>
    /// To the target; without one, one step along the last direction (the way the copy faces if it never
    /// moved), so a copy that lost its enemy keeps going instead of turning away.
    /// </summary>
    protected virtual Vector3 GetDirectionMove()
    {
        if (_Target != null)
        {
            return _Target.Position - _currentPos;
        }

        var last = new Vector3(_direction.X, _direction.Y, 0);
        if (last.Length() < MinDirection)
        {
            var facing = Root.Right;
            last = new Vector3(facing.X, facing.Y, 0);
        }

        return last.Length() < MinDirection ? Vector3.Zero : Vector3.Normalize(last) * _speed;
    }
}
