using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// Gives the enemy back to the pool, either when it reaches the player (then it bursts into an effect that
/// hurts the player, and no kill is counted) or at the end of its death (then the run controller counts
/// the kill). An enemy without a target never reaches anything.
/// </summary>
public class EnemyDespawn : ObjDespawnByDistance
{
    public EnemyCtrl? _emeyCtrl;

    public IEnemyOnDeadObserver? observer;

    public EnemyCtrl? EnemyCtrl => _emeyCtrl;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadOnParent(ref _emeyCtrl);
        LoadByName(ref observer, "GameController");
    }

    protected override void ResetValue()
    {
        base.ResetValue();
        distanceLimit = 0.3f;
    }

    public virtual void SetTargetDespawnByDistance(Transform? target)
    {
        _target = target;
    }

    protected override bool CanDespawn() => _target.IsAlive() && base.CanDespawn();

    public override void DespawnObject()
    {
        var spawner = EnemySpawner.Instance;
        var root = Transform.Parent;
        if (spawner == null || root == null)
        {
            Log.Error($"{nameof(EnemyDespawn)} on {SceneObject.Path}: no {nameof(EnemySpawner)} to return the enemy to");
            return;
        }

        spawner.Despawn(root);
        if (_emeyCtrl?.ObjDamagerReceiver?.ObjIsDead == true)
        {
            if (_emeyCtrl is EnemyBossCtrl)
            {
                GameController.Instance?.CountBossBeaten();
            }

            observer?.AfterEnemyDespawn();
            return;
        }

        DespawnVFXAdjustment(FXSpawner.boom_01);
    }

    protected virtual void DespawnVFXAdjustment(string nameVFX)
    {
        var fx = FXSpawner.Instance?.Spawn(nameVFX, Transform.Position, Quaternion.Identity);
        if (fx == null)
        {
            return;
        }

        // A copy made just now has not woken yet, so its controller may not have found the sender.
        var sender = fx.SceneObject.GetComponent<FXCtrl>()?.FXDamSender ?? fx.SceneObject.GetComponentInChildren<FXDamSender>(true);
        var damage = _emeyCtrl?.EnemySO?.Damage_Attack ?? 0;
        sender?.SetDamageSendTarget(GameController.Instance?.Rules.ContactDamage(damage) ?? damage);
        fx.SceneObject.SetActive(true);
    }
}
