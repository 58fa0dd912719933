using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The enemy's body: a solid circle, so crowds spread out. On death it plays the fall, stops taking hits,
/// waits for most of the animation, goes back to the pool (the kill is counted there) and drops the loot
/// where it lay. If the enemy is pooled before the wait ends, the wait stops with it and nothing drops.
/// The wait is a scheduled call rather than a coroutine, so a death allocates nothing.
/// </summary>
public class EnemyDamReceiver : MovableDamReceiver
{
    /// <summary>Share of the animator's current state that the body stays on the ground.</summary>
    private const float DeathWaitShare = 0.75f;

    public EnemyCtrl? _enemyCtrl;

    public EnemyCtrl? EnemyCtrl => _enemyCtrl;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadEnemyCtrl();
    }

    protected virtual void LoadEnemyCtrl()
    {
        LoadOnParent(ref _enemyCtrl);
    }

    protected override void LoadCircleCollider()
    {
        base.LoadCircleCollider();
        if (_circleCollider2D != null)
        {
            _circleCollider2D.IsTrigger = false;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_circleCollider2D != null)
        {
            _circleCollider2D.Enabled = true;
        }
    }

    public override float GetMaxHp()
    {
        LoadEnemyCtrl();
        return _enemyCtrl?.EnemySO?.HpMax ?? base.GetMaxHp();
    }

    public override string GetNameTextDropDeductHP() => TextDropSpawner.txtDeductHPEnemy;

    protected override void OnHit()
    {
        base.OnHit();
        if (!isDead)
        {
            _enemyCtrl?.EnemySound?.RunSoundEnemyHit();
        }
    }

    protected override void OnDead()
    {
        base.OnDead();
        _enemyCtrl?.EnemyAnimation?.SetAnimationDead();
        _enemyCtrl?.EnemySound?.RunSoundEnemyDead();
        Dying();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Like a coroutine, the wait ends with the enemy: one pooled early must not despawn or drop later.
        CancelInvoke(nameof(DeathWaitOver));
    }

    protected virtual void Dying()
    {
        if (_circleCollider2D != null)
        {
            _circleCollider2D.Enabled = false;
        }

        // The state playing as the trigger fires, not the fall it leads to.
        var animator = _enemyCtrl?.EnemyAnimation?.DelegateObjAnim;
        Invoke(nameof(DeathWaitOver), DeathWaitShare * (animator?.CurrentStateLength ?? 0));
    }

    protected virtual void DeathWaitOver()
    {
        var despawn = _enemyCtrl?.EnemyDespawn;
        if (despawn == null)
        {
            Log.Error($"{nameof(EnemyDamReceiver)} on {SceneObject.Path}: no {nameof(EnemyDespawn)} to return the enemy");
            return;
        }

        despawn.DespawnObject();
        var drops = _enemyCtrl?.EnemySO?.DropList;
        if (drops != null)
        {
            ItemDropSpawner.Instance?.Drop(drops, Transform.Position, Quaternion.Identity);
        }
    }
}
