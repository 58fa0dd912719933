namespace Wavebreak.Game;

/// <summary>
/// Walks like an enemy but never gives up resting when near, and halts for good within <c>_minDistance</c>
/// of the player, where it stands and shoots. A halted boss keeps its place in the walk-and-rest cycle.
/// </summary>
public class BossMovement : EnemyMovement
{
    /// <summary>Counts as moving until its first step, so it does not fire before it has a target.</summary>
    protected override void Reborn()
    {
        base.Reborn();
        _move = true;
        timeDelay = 5;
        _timer = 0;
    }

    protected override void ProcessTimeByDistance()
    {
    }

    protected override bool CheckCanMove()
    {
        if (_distance <= _minDistance)
        {
            return false;
        }

        return base.CheckCanMove();
    }
}
