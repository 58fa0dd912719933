using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// Moves the copy's root by at most <see cref="_speed"/> per fixed step (not scaled by time) towards its
/// target and turns it along the move. Kunai steer at their enemy; swords and bullets steer at their own
/// marker child ahead of them, so they fly straight along the rotation they were released with. A kunai
/// whose enemy is gone flies on straight and never homes again in that flight.
/// </summary>
public class WeaponFly : WeaponAbstract, IFixedUpdate
{
    private const float MinLength = 0.00001f;

    private const float Deg = 180f / MathF.PI;

    public Transform? _enemmyTarget;

    public float _speed;

    public Vector3 _currentPos;

    public Vector3 _destinationTarget;

    public Vector3 _direction;

    protected override void OnEnable()
    {
        base.OnEnable();
        Reborn();
    }

    protected override void ResetValue()
    {
        base.ResetValue();
        Reborn();
    }

    /// <summary>The marker target is set once per copy and kept through every reuse.</summary>
    protected override void Start()
    {
        base.Start();
        Reborn();
        SetEnemyByWeaponGun();
    }

    public virtual void SetEnemyTarget(Transform? target)
    {
        _enemmyTarget = target;
    }

    public virtual void SetEnemyByWeaponGun()
    {
        var root = _weaponCtrl?.Transform;
        var record = _weaponCtrl?.WeaponInfSO;
        if (root == null || record == null)
        {
            Log.Error($"{nameof(WeaponFly)} on {SceneObject.Path}: no weapon root with a record to aim by");
            return;
        }

        var number = GetNumberWeapoon(record.Name);
        if (number >= 4 && number <= 6)
        {
            _enemmyTarget = root.Find("Target_Sword");
        }
        else if (number >= 7)
        {
            _enemmyTarget = root.Find("Target_Gun");
        }
    }

    public virtual int GetNumberWeapoon(string nameWeapon) => RecordNaming.GetNumber(nameWeapon);

    /// <summary>Speed comes from the record's current level at each release.</summary>
    public virtual void Reborn()
    {
        var record = _weaponCtrl?.WeaponInfSO;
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

        var root = _weaponCtrl?.Transform;
        if (root == null)
        {
            return;
        }

        _currentPos = root.Position;
        if (_enemmyTarget == null || !_enemmyTarget.IsAlive() || !_enemmyTarget.SceneObject.ActiveInHierarchy)
        {
            _destinationTarget = _currentPos + _direction;
            _enemmyTarget = null;
        }
        else
        {
            _destinationTarget = _enemmyTarget.Position;
        }

        MovingAndLookTarget();
    }

    /// <summary>
    /// Lands exactly on a destination nearer than one step. A copy resting on its destination takes its
    /// own position's direction from the origin, so a copy that lost its target before ever moving still
    /// leaves instead of hanging in place.
    /// </summary>
    public virtual void MovingAndLookTarget()
    {
        var root = _weaponCtrl?.Transform;
        if (root == null)
        {
            return;
        }

        var offset = _destinationTarget - _currentPos;
        var length = offset.Length();
        root.Position = length <= _speed ? _destinationTarget : _currentPos + (offset / length * _speed);

        if (offset.LengthSquared() < 1e-10f)
        {
            var fromOrigin = _currentPos.Length();
            _direction = fromOrigin < MinLength ? Vector3.Zero : _currentPos / fromOrigin;
        }
        else
        {
            _direction = length < MinLength ? Vector3.Zero : offset / length;
        }

        root.Rotation = Euler.FromZ(MathF.Atan2(_direction.Y, _direction.X) * Deg);
    }
}
