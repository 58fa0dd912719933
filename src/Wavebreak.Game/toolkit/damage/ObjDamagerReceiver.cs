using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// Hit points and death. Every enabling is a rebirth at full health, which is what makes pooled actors
/// reusable. A life ends inside the hit that brings it to 0: <see cref="OnDead"/> runs once, and later hits
/// change nothing until the next rebirth.
/// </summary>
public abstract class ObjDamagerReceiver : BaseBehaviour
{
    public float _maxHP;

    public float _currentHP;

    public bool isDead;

    public CircleCollider2D? _circleCollider2D;

    public float MaxHP => _maxHP;

    public float CurrentHp => _currentHP;

    public bool ObjIsDead => isDead;

    public CircleCollider2D? CircleCollider2D => _circleCollider2D;

    protected override void OnEnable()
    {
        base.OnEnable();
        ReBorn();
    }

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadCircleCollider();
    }

    /// <summary>Overrides choose trigger or solid after this.</summary>
    protected virtual void LoadCircleCollider()
    {
        if (!IsUnset(_circleCollider2D))
        {
            return;
        }

        LoadOnSelf(ref _circleCollider2D);
        if (_circleCollider2D != null)
        {
            _circleCollider2D.Radius = 0.17f;
        }
    }

    protected override void ResetValue()
    {
        base.ResetValue();
        ReBorn();
    }

    public virtual void ReBorn()
    {
        isDead = false;
        _currentHP = _maxHP;
    }

    /// <summary>No cap at the maximum: a heal may take hit points above it.</summary>
    public virtual void AddHP(float amount)
    {
        if (isDead)
        {
            return;
        }

        _currentHP += amount;
    }

    public virtual void DeductHP(float damage)
    {
        if (isDead)
        {
            return;
        }

        _currentHP -= damage;
        if (_currentHP <= 0)
        {
            _currentHP = 0;
        }

        CheckIsDead();
        OnHit();
    }

    /// <summary>After every hit that landed on a living actor, the killing one included (death has run by then).</summary>
    protected virtual void OnHit()
    {
    }

    public virtual bool IsDead() => _currentHP <= 0;

    protected virtual void CheckIsDead()
    {
        if (IsDead())
        {
            isDead = true;
            OnDead();
        }
    }

    protected abstract void OnDead();
}
