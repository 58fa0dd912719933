using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// A trigger circle on a kinematic body. <see cref="IsImpact"/> says whether a counted contact happened since
/// the last enabling; in the base every contact counts.
/// </summary>
public class ObjImpact : BaseBehaviour, ITriggerEnter2D
{
    /// <summary>The root of whatever was touched last.</summary>
    public Transform? _parentObj;

    public bool isImpact;

    public Rigidbody2D? _rigidbody;

    public CircleCollider2D? _circleCollider;

    public bool IsImpact => isImpact;

    protected override void OnEnable()
    {
        base.OnEnable();
        isImpact = false;
    }

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadCircleCollider2D();
        LoadRigidbody2D();
    }

    protected virtual void LoadCircleCollider2D()
    {
        if (!IsUnset(_circleCollider))
        {
            return;
        }

        LoadOnSelf(ref _circleCollider);
        if (_circleCollider != null)
        {
            _circleCollider.IsTrigger = true;
            _circleCollider.Radius = GetMaxRadius();
        }
    }

    protected virtual float GetMaxRadius() => 2.0f;

    protected virtual void LoadRigidbody2D()
    {
        if (!IsUnset(_rigidbody))
        {
            return;
        }

        LoadOnSelf(ref _rigidbody);
        if (_rigidbody != null)
        {
            _rigidbody.IsKinematic = true;
        }
    }

    public virtual void OnTriggerEnter2D(Collider2D other)
    {
        isImpact = true;
    }
}
