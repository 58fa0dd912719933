/*
 * Eases a parent object's rotation toward a live target by blending in a fixed fraction of the
 * remaining turn per step, so turning slows as it nears the facing.
 */
using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>Turns its owner (the parent object) about z toward the target, a share of the way each fixed step.</summary>
internal class ObjLookAtTarget : BaseBehaviour, IFixedUpdate
{
    public Transform? _target;

    public float _speedRotate = 2;

    public virtual void FixedUpdate()
    {
        if (_target.IsAlive())
        {
            LookAtTarget();
        }
    }

    public virtual void SetRotSpeed(float speed)
    {
        _speedRotate = speed;
    }

    protected virtual void LookAtTarget()
    {
        var gap = _target!.Position - Transform.Position;
        var length = gap.Length();
        // Coinciding positions give a zero direction; Atan2(0, 0) is 0, so the owner then turns
        // toward +x.
        var direction = length > 0.00001f ? gap / length : Vector3.Zero;
        var facing = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(direction.Y, direction.X));
        var owner = Transform.Parent ?? Transform;
        // Capped at 1 so a high speed lands on the facing without overshooting; speed 2 with a
        // 0.02 s step gives 0.04.
        var t = Math.Clamp(_speedRotate * Time.FixedDeltaTime, 0f, 1f);
        owner.Rotation = Quaternion.Lerp(owner.Rotation, facing, t);
    }
}
