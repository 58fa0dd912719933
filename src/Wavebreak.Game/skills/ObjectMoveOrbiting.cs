using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// A launch that swings out sideways: for the first <see cref="_timeDelay"/> seconds the speed ramps up
/// from 0 and the heading is turned by 180 × sin(timer × <see cref="_SpeedRot"/>) degrees, so the copy
/// curls back towards its target; after that it homes at the speed it reached.
/// </summary>
public class ObjectMoveOrbiting : SkillChoiceFly
{
    public bool isLaunched;

    public float _timer;

    public float _timeDelay = 0.8f;

    public float _SpeedRot = 1;

    protected override void Reborn()
    {
        base.Reborn();
        isLaunched = false;
        _timer = 0;
    }

    protected override Vector3 GetDirectionMove()
    {
        if (isLaunched)
        {
            return base.GetDirectionMove();
        }

        SetUpTimerAfterLauched();
        var d = base.GetDirectionMove();
        var turn = 180f * MathF.Sin(_timer * _SpeedRot) * MathF.PI / 180f;
        return Vector3.Transform(d, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn));
    }

    protected virtual void SetUpTimerAfterLauched()
    {
        _timer += Time.FixedDeltaTime;
        isLaunched = _timer > _timeDelay;
        _speed = GetSpeedOrigin() * _timer / _timeDelay;
    }

    protected virtual float GetSpeedOrigin() => Record?.Speed_Move ?? _speed;
}
