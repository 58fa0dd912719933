namespace Wavebreak.Game;

/// <summary>Links a bar to the follower that carries it.</summary>
public class ValueBarCtrl : BaseBehaviour
{
    public BarFollow? _barFollowTarget;

    public BarFollow? BarFollowTarget => _barFollowTarget;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadBarFollow();
    }

    protected virtual void LoadBarFollow() => LoadOnSelf(ref _barFollowTarget);
}
