/*
 * Counts how long a boss has stood still and launches a projectile when the count reaches the
 * delay. FixedUpdate passes through three gates: a pause or the boss's death leaves the count
 * where it is, while movement sets it to zero. SpawnWeaponBoss then gets the projectile from
 * WeaponBossSpawner, gives it the living player as target and activates it.
 */
using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// Fires one projectile from the muzzle per <see cref="_TImeDelay"/> seconds of standing; every step the
/// boss moves starts the count again. Sits on a behaviour child after the movement's, so it reads the
/// movement's flag of the same fixed step.
/// </summary>
public class BossAttackPlayer : BaseBehaviour, IFixedUpdate
{
    public EnemyCtrl? _enemyBossCtrl;

    public Transform? _SpawnPoint;

    public float _TImeDelay = 1.25f;

    public float _timer;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        // The controller comes first because the muzzle is searched for under its model.
        LoadEnemyBossCtrl();
        LoadSpawnPoint();
    }

    protected virtual void LoadEnemyBossCtrl()
    {
        LoadOnParent(ref _enemyBossCtrl);
    }

    protected virtual void LoadSpawnPoint()
    {
        var model = _enemyBossCtrl?.Model ?? Transform.Parent?.Find("Model");
        LoadChild(ref _SpawnPoint, model, "SpawnPoint");
    }

    protected override void ResetValue()
    {
        base.ResetValue();
        _TImeDelay = 1.25f;
        _timer = 0;
    }

    public virtual void FixedUpdate()
    {
        if (GameController.Instance?.PauseGame == true)
        {
            return;
        }

        if (_enemyBossCtrl == null || _enemyBossCtrl.EnemyDamReceiver?.ObjIsDead == true)
        {
            return;
        }

        if (_enemyBossCtrl.EnemyMovement?.Move == true)
        {
            _timer = 0;
            return;
        }

        // With a fixed step of 0.02 s, the 63rd standing step brings the count to about 1.26 and
        // fires; the surplus is dropped by the reset. The reset also follows a failed spawn, so
        // the next try, and any error line, waits a full delay.
        _timer += Time.FixedDeltaTime;
        if (_timer < _TImeDelay)
        {
            return;
        }

        SpawnWeaponBoss();
        _timer = 0;
    }

    protected virtual void SpawnWeaponBoss()
    {
        var spawner = WeaponBossSpawner.Instance;
        if (spawner == null || _SpawnPoint == null)
        {
            Log.Error($"{nameof(BossAttackPlayer)} on {SceneObject.Path}: no {(spawner == null ? nameof(WeaponBossSpawner) : "SpawnPoint muzzle")} to fire from");
            return;
        }

        // The null-forgiving mark relies on the check in FixedUpdate; another caller must make the
        // same check first.
        var name = spawner.GetNameWeaponByBoss(_enemyBossCtrl!.SceneObject.Name);
        var weapon = spawner.Spawn(name, _SpawnPoint.Position, Quaternion.Identity);
        if (weapon == null)
        {
            return;
        }

        var player = PlayerManager.Instance?.CurrentPlayer;
        // The target is set before activation, and a missing or dead player sets it to null, so
        // the projectile does not start with an earlier target.
        weapon.SceneObject.GetComponent<WeaponBossCtrl>()?.WeaponBossMovement?.SetTargetFollow(player.IsAlive() ? player.Transform : null);
        weapon.SceneObject.SetActive(true);
    }
}
