using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The character in use, animated: the animator on this object plays the record's represent controller.
/// Assigning the controller it already plays does not restart it, so the animation runs on between steps.
/// </summary>
public class RepresentPlayer : RepresentImagePlayerUsing
{
    public Animator? _AnimPlayerRep;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadAnimatorPlayerRepresent();
    }

    protected virtual void LoadAnimatorPlayerRepresent() => LoadOnSelf(ref _AnimPlayerRep);

    protected override void ChangeRepresentPlayerByPlayerSO(PlayerSO? playerSO)
    {
        base.ChangeRepresentPlayerByPlayerSO(playerSO);
        if (playerSO != null && _AnimPlayerRep != null)
        {
            _AnimPlayerRep.Controller = playerSO.Animator_Represent;
        }
    }
}
