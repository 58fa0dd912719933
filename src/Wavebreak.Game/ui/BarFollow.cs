using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// Carries a bar with an actor. With its stored speed of 500 it snaps onto the target every fixed step.
/// The current character is chosen 0.2 s in, so the default target is taken at 0.5 s.
/// </summary>
public class BarFollow : FollowTarget, IFixedUpdate
{
    protected override void ResetValue()
    {
        base.ResetValue();
        _speed = 500f;
    }

    protected override void Start()
    {
        base.Start();
        Invoke(nameof(LoadTargetSpecific), 0.5f);
    }

    protected virtual void LoadTargetSpecific() => FollowCurrentPlayer(out _);

    public virtual void FixedUpdate()
    {
        if (_Target.IsAlive())
        {
            Moving();
        }
    }
}
