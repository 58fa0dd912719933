namespace Wavebreak.Game;

/// <summary>The health of the actor its follower carries it with; until that actor is known it keeps its last value.</summary>
public class HPBar : ValueBar
{
    public MovableObjCtrl? _objCanMoveCtrl;

    protected virtual void LoadObjCanMoveCtrl()
    {
        var target = _valuePBarCtrl?.BarFollowTarget?.TargetFollow;
        if (IsUnset(_objCanMoveCtrl) && target != null)
        {
            _objCanMoveCtrl = target.SceneObject.GetComponent<MovableObjCtrl>() ?? _objCanMoveCtrl;
        }
    }

    public override void FixedUpdate()
    {
        if (IsUnset(_objCanMoveCtrl))
        {
            LoadObjCanMoveCtrl();
            return;
        }

        var receiver = _objCanMoveCtrl!.ObjDamagerReceiver;
        if (receiver == null)
        {
            return;
        }

        _maxValue = receiver.MaxHP;
        _currentValue = receiver.CurrentHp;
        base.FixedUpdate();
    }
}
