using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// A blade circling its target at <see cref="_radiusMove"/>, <see cref="SkillChoiceFly._speed"/> degrees per
/// second. It is placed on the circle each step, with no speed limit and no turning.
/// </summary>
public class SkillChoiceGuillotineFly : SkillChoiceFly
{
    public float _orderAngle;

    public float _radiusMove = 1.5f;

    public float OrderAngle => _orderAngle;

    public override void FixedUpdate()
    {
        if (GameController.Instance?.PauseGame == true)
        {
            return;
        }

        _currentPos = Root.Position;
        if (_Target == null || !_Target.IsAlive() || !_Target.SceneObject.ActiveInHierarchy)
        {
            _destinationTarget = _currentPos;
        }
        else
        {
            // Wrapped so the angle stays precise however long the run lasts; every blade turns alike, so
            // the even spacing holds.
            _orderAngle = WrapAngle(_orderAngle + (_speed * Time.FixedDeltaTime));
            var radians = _orderAngle * MathF.PI / 180f;
            var target = _Target.Position;
            _destinationTarget = new Vector3(
                target.X + (_radiusMove * MathF.Cos(radians)),
                target.Y + (_radiusMove * MathF.Sin(radians)),
                Transform.Position.Z);
        }

        Root.Position = _destinationTarget;
    }

    private static float WrapAngle(float degrees)
    {
        var wrapped = degrees % SkillChoiceByLevelUp.CIRCLE;
        return wrapped < 0 ? wrapped + SkillChoiceByLevelUp.CIRCLE : wrapped;
    }
}
