using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// Finds the nearest active enemy for the weapon, which asks before each shot. The live enemies are the
/// active children of the enemy pool's holder; of two at the same distance the later child wins.
/// </summary>
public class PlayerFindTarget : MovableObjAbstract
{
    public const float SearchRadius = 1000f;

    public float _mindisTarget = SearchRadius;
    public Transform? _target;

    public Transform? TargetFind => _target;

    public virtual void ProcessFindTargetForWeapon()
    {
        var own = Transform.Position;
        var holder = EnemySpawner.Instance?.Holder;
        if (holder != null)
        {
            for (var i = 0; i < holder.ChildCount; i++)
            {
                var enemy = holder.GetChild(i);
                if (!enemy.SceneObject.ActiveInHierarchy)
                {
                    continue;
                }

                var distance = Vector3.Distance(own, enemy.Position);
                if (distance <= _mindisTarget)
                {
                    _target = enemy;
                    _mindisTarget = distance;
                }
            }
        }

        // An earlier target stays only while it is alive and in reach.
        if (_target != null &&
            (!_target.IsAlive() || !_target.SceneObject.ActiveInHierarchy || Vector3.Distance(own, _target.Position) > _mindisTarget))
        {
            _target = null;
        }

        _movableObjCtrl?.SetTarget(_target);
        _mindisTarget = SearchRadius;
    }
}
