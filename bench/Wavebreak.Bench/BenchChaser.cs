/*
 * Writes the raw, unnormalised gap to Target into the base class's press fields, and leaves them
 * as they were when there is no Target.
 */
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Bench;

/// <summary>An enemy-like walk: toward the target every step, always allowed.</summary>
public sealed class BenchChaser : MovableObjectMovement
{
    public Transform? Target;

    protected override void GetValuePressFormInput()
    {
        if (Target == null)
        {
            return;
        }

        var gap = Target.Position - Transform.Position;
        pressHorizontal = gap.X;
        pressVertical = gap.Y;
    }

    protected override bool CheckCanMove() => true;
}
