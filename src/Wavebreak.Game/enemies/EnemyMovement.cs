/*
 * Feeds the inherited movement step a direction and a walk-or-rest answer. Each fixed step
 * measures the distance to the target, derives the cycle length from it, and only then runs the
 * base step, so the order matters. Without a living target, or once the enemy is dead, the step
 * ends early and the timer keeps its value.
 */
using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// Chases the player in bursts: walks <see cref="timeMove"/> seconds of every <see cref="timeDelay"/>-second
/// cycle, and without rest once within <c>_minDistance</c>. The cycle timer stands still while the run is
/// paused. The enemy's displacement goes straight onto the root, not through its body.
/// </summary>
public class EnemyMovement : MovableObjectMovement
{
    public Transform? _targetPlayer;

    public float _distance;

    public float timeMove = 2;

    public float timeDelay = 5;

    public float _timer;

    public Transform? TargetPlayer => _targetPlayer;

    protected override void ResetValue()
    {
        base.ResetValue();
        _minDistance = 2.5f;
    }

    protected override void Reborn()
    {
        base.Reborn();
        timeDelay = 5;
        _timer = 0;
    }

    public virtual void SetTransformTargetPlayer(Transform? target)
    {
        _targetPlayer = target;
    }

    public override void FixedUpdate()
    {
        if (_movableObjCtrl?.ObjDamagerReceiver?.ObjIsDead == true || !_targetPlayer.IsAlive())
        {
            return;
        }

        _distance = Vector3.Distance(Transform.Position, _targetPlayer.Position);
        ProcessTimeByDistance();
        base.FixedUpdate();
    }

    protected virtual void ProcessTimeByDistance()
    {
        // Rewritten on each step that gets here, so another value put in timeDelay does not last.
        timeDelay = _distance < _minDistance ? 0 : 5;
    }

    protected override void GetValuePressFormInput()
    {
        if (_targetPlayer == null)
        {
            return;
        }

        var gap = _targetPlayer.Position - Transform.Position;
        var length = gap.Length();
        // Coinciding positions would otherwise divide by zero. A gap of (3, 4, 0) has length 5 and
        // gives 0.6 and 0.8.
        var direction = length > 0.00001f ? gap / length : Vector3.Zero;
        pressHorizontal = direction.X;
        pressVertical = direction.Y;
    }

    protected override bool CheckCanMove()
    {
        if (GameController.Instance?.PauseGame == true)
        {
            return false;
        }

        _timer += Time.FixedDeltaTime;
        if (_timer < timeMove)
        {
            return true;
        }

        // With timeDelay 5 this holds from 2 to 5 seconds. With 0 it cannot hold, so an enemy
        // resting at 3 restarts its walk at once.
        if (_timer < timeDelay)
        {
            return false;
        }

        _timer = 0;
        return true;
    }

    protected override void MoveObjectParent(Vector3 displacement)
    {
        var owner = _movableObjCtrl?.Transform;
        if (owner != null)
        {
            owner.Position += displacement;
        }
    }
}
