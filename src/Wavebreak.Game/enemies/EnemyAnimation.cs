/*
 * Copies the inherited _move flag to the animator on each fixed step, while the death trigger is
 * fired from outside, by EnemyDamReceiver when the enemy dies. Without an animator the setters do
 * nothing.
 */
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>Drives the animator's "Move" bool from the movement every fixed step, and fires "Dead" on death.</summary>
public class EnemyAnimation : MovableAnimation
{
    public const string MoveParameter = "Move";

    public const string DeadParameter = "Dead";

    public EnemyCtrl? _enemyCtrl;

    public EnemyCtrl? EnemyCtrl => _enemyCtrl;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadEnemyCtrl();
    }

    protected virtual void LoadEnemyCtrl()
    {
        if (IsUnset(_enemyCtrl))
        {
            // The controller is looked up exactly two levels above this object, so moving it in
            // the hierarchy breaks the lookup; a failed lookup leaves the field as it was.
            _enemyCtrl = Transform.Parent?.Parent?.SceneObject.GetComponent<EnemyCtrl>() ?? _enemyCtrl;
        }
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        if (_move)
        {
            SetAnimationMove();
        }
        else
        {
            SetAnimationIdle();
        }
    }

    public virtual void SetAnimationDead()
    {
        _delegateObjAnim?.SetTrigger(DeadParameter);
    }

    public virtual void SetAnimationMove()
    {
        _delegateObjAnim?.SetBool(MoveParameter, true);
    }

    public virtual void SetAnimationIdle()
    {
        _delegateObjAnim?.SetBool(MoveParameter, false);
    }
}
