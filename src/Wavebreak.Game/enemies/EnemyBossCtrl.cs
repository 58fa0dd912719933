namespace Wavebreak.Game;

/// <summary>A boss: an enemy that also carries a ranged attack on one of its behaviour children.</summary>
public class EnemyBossCtrl : EnemyCtrl
{
    public BossAttackPlayer? _bossAttackPlayer;

    public BossAttackPlayer? BossAttackPlayer => _bossAttackPlayer;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadBossAttackPlayer();
    }

    protected virtual void LoadBossAttackPlayer()
    {
        LoadInChildren(ref _bossAttackPlayer);
    }
}
