using System.Numerics;

namespace Wavebreak.Game;

/// <summary>A skill's burst: a smaller, slightly offset circle that hurts only enemies.</summary>
public class FXSkillChoiceImpact : FXImpact
{
    public float _maxRadiusImpact = 0.5f;

    protected override void LoadCircleCollider2D()
    {
        base.LoadCircleCollider2D();
        if (_circleCollider != null)
        {
            _circleCollider.Offset = new Vector2(0.0356f, 0.07207417f);
        }
    }

    protected override float GetMaxRadius() => _maxRadiusImpact;

    protected override string GetTagObjectKill() => "Enemy";
}
