using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>Turns an enemy toward the player; the shipped templates do not carry it, as nothing gives it a target.</summary>
internal class EnemyLookAtTarget : ObjLookAtTarget
{
    protected override void ResetValue()
    {
        base.ResetValue();
        _speedRotate = 2;
    }

    public virtual void SetTargetPlayer(Transform? target)
    {
        _target = target;
    }
}
