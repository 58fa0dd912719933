namespace Wavebreak.Game;

/// <summary>Drives the character animator's "Move" flag from the movement's state.</summary>
public class PlayerAnimation : MovableAnimation
{
    public override void FixedUpdate()
    {
        base.FixedUpdate();
        _delegateObjAnim?.SetBool("Move", _move);
    }
}
