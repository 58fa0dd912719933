using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>Spins its parent about z, paused run or not: one full turn per second by default.</summary>
public class ShurikenRotate : BaseBehaviour, IFixedUpdate
{
    public float _speed = 360;

    public float _orderAngle;

    public Quaternion rot = Quaternion.Identity;

    public float OrderAngle => _orderAngle;

    protected override void OnEnable()
    {
        base.OnEnable();
        _orderAngle = 0;
    }

    public virtual void FixedUpdate()
    {
        // Kept within one turn so the angle never loses precision.
        _orderAngle = (_orderAngle + (_speed * Time.FixedDeltaTime)) % 360f;
        rot = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, _orderAngle * MathF.PI / 180f);
        var parent = Transform.Parent;
        if (parent != null)
        {
            parent.Rotation = rot;
        }
    }
}
