using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The root of an enemy. The pool and the waves reach an enemy only through this root. A new copy acquires
/// the player 0.3 s after its first frame (the player manager has chosen the character by then); the target
/// survives pooling, so a reused copy chases at once.
/// </summary>
public class EnemyCtrl : MovableObjCtrl
{
    public EnemySO? _enemySO;

    public EnemyMovement? _enemyMovement;

    public EnemyDamReceiver? _enemyDamReceiver;

    public EnemyDespawn? _enemyDespawn;

    public EnemyAnimation? _enemyAnimation;

    public EnemySound? _enemySound;

    public EnemySO? EnemySO => _enemySO;

    public EnemyMovement? EnemyMovement => _enemyMovement;

    public EnemyDamReceiver? EnemyDamReceiver => _enemyDamReceiver;

    public EnemyDespawn? EnemyDespawn => _enemyDespawn;

    public EnemyAnimation? EnemyAnimation => _enemyAnimation;

    public EnemySound? EnemySound => _enemySound;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadEnemySO();
        LoadEnemyMovement();
        LoadEnemyDamReceiver();
        LoadEnemyDespawn();
        LoadEnemyAnimation();
        LoadEnemySound();
    }

    protected override void Start()
    {
        base.Start();
        Invoke(nameof(LoadTargetEnemy), 0.3f);
    }

    protected virtual void LoadEnemySO()
    {
        if (_enemySO != null || _resPathSO.Length == 0)
        {
            return;
        }

        _enemySO = Resources.Load<EnemySO>(_resPathSO);
    }

    public virtual void LoadTargetEnemy()
    {
        if (_enemyMovement?.TargetPlayer.IsAlive() == true)
        {
            return;
        }

        var player = PlayerManager.Instance?.CurrentPlayer;
        if (!player.IsAlive())
        {
            return;
        }

        _enemyMovement?.SetTransformTargetPlayer(player.Transform);
        _enemyDespawn?.SetTargetDespawnByDistance(player.Transform);
    }

    protected virtual void LoadEnemyMovement()
    {
        LoadInChildren(ref _enemyMovement);
    }

    protected virtual void LoadEnemyDamReceiver()
    {
        LoadInChildren(ref _enemyDamReceiver);
    }

    protected virtual void LoadEnemyAnimation()
    {
        LoadInChildren(ref _enemyAnimation);
    }

    protected virtual void LoadEnemyDespawn()
    {
        LoadInChildren(ref _enemyDespawn);
    }

    protected virtual void LoadEnemySound()
    {
        LoadInChildren(ref _enemySound);
    }

    /// <summary>A weightless body that never spins: enemies move by position and are only pushed apart.</summary>
    protected override void LoadRigidbody2D()
    {
        base.LoadRigidbody2D();
        if (_rigib2D == null)
        {
            return;
        }

        _rigib2D.Mass = 0;
        _rigib2D.GravityScale = 0;
        _rigib2D.FreezeRotation = true;
    }
}
