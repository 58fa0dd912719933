using System.Numerics;

namespace Wavebreak.Game;

/// <summary>
/// Walks the character under the joystick inside its rectangle. The input is not normalised (half a
/// deflection walks at half speed), and a step that would leave the rectangle is refused whole, so the
/// character stops at a wall instead of sliding along it.
/// </summary>
public class PlayerMovement : MovableObjectMovement
{
    public const float CONST_Speed_Player = 1.5f;

    // How far ahead of the character, per unit of deflection, the wall test looks.
    private const float EdgeLookAhead = 0.02f;

    public float _spaceLimit_X = 4.7f;
    public float _spaceLimit_Y = 4.65f;

    public float SpaceLimit_X => _spaceLimit_X;

    public float SpaceLimit_Y => _spaceLimit_Y;

    protected override void ResetValue()
    {
        base.ResetValue();
        _spaceLimit_X = 4.7f;
        _spaceLimit_Y = 4.65f;
        _minDistance = 0.5f;
        _speed = CONST_Speed_Player;
    }

    /// <summary>The record's speed is not used for the character.</summary>
    protected override void Start()
    {
        base.Start();
        _speed = CONST_Speed_Player;
    }

    protected override void GetValuePressFormInput()
    {
        var input = InputManager.Instance;
        pressHorizontal = input?.PressHorizontal ?? 0f;
        pressVertical = input?.PressVertical ?? 0f;
    }

    protected override bool CheckCanMove()
    {
        if (GameController.Instance?.PauseGame == true)
        {
            return false;
        }

        if (GetNewPostionMove().LengthSquared() < 1e-10f)
        {
            return false;
        }

        var position = (_movableObjCtrl?.Transform ?? Transform).Position;
        return MathF.Abs(position.X + (EdgeLookAhead * pressHorizontal)) <= _spaceLimit_X
            && MathF.Abs(position.Y + (EdgeLookAhead * pressVertical)) <= _spaceLimit_Y;
    }

    protected override Vector3 GetNewPostionMove() => new(pressHorizontal, pressVertical, 0f);
}
