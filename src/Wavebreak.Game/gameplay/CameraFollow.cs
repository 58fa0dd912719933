using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// Follows the character with the camera holder, inside bounds tighter than the character's by the view's
/// half size (2 wide, 3.7 high), so the camera never shows beyond the arena's edge. The top bound rises by
/// <see cref="_topLimitRaise"/>: the HUD covers the top of the view, and a character at the top wall must
/// still be seen below it.
/// </summary>
public class CameraFollow : FollowTarget, ILateUpdate
{
    public float _spaceLimit_X = 4.7f;
    public float _spaceLimit_Y = 0.95f;

    /// <summary>World units the top bound rises above the bottom one's mirror (the height the HUD covers).</summary>
    public float _topLimitRaise;

    protected override void ResetValue()
    {
        base.ResetValue();
        _speed = 2f;
    }

    /// <summary>The current character is chosen 0.2 s in; the camera picks it up after that.</summary>
    protected override void Start()
    {
        base.Start();
        Invoke(nameof(LoadTargetSpecific), 0.5f);
    }

    protected virtual void LoadTargetSpecific()
    {
        if (!FollowCurrentPlayer(out var player))
        {
            return;
        }

        var movement = player!.PlayerMovement;
        if (movement != null)
        {
            _spaceLimit_X = movement.SpaceLimit_X - 2f;
            _spaceLimit_Y = movement.SpaceLimit_Y - GameFacts.CameraHalfHeight;
        }
    }

    public virtual void LateUpdate()
    {
        if (!_Target.IsAlive())
        {
            return;
        }

        var position = Transform.Position;
        if (MathF.Abs(position.X) > _spaceLimit_X)
        {
            position.X = Math.Clamp(position.X, -_spaceLimit_X, _spaceLimit_X);
            position.Z = 0f;
        }

        if (position.Y < -_spaceLimit_Y || position.Y > _spaceLimit_Y + _topLimitRaise)
        {
            position.Y = Math.Clamp(position.Y, -_spaceLimit_Y, _spaceLimit_Y + _topLimitRaise);
            position.Z = 0f;
        }

        Transform.Position = position;
        Moving();
    }
}
