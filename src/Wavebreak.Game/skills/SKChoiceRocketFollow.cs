/*
 * Each enable picks up the current player's transform and model if no living target is held, and
 * each fixed step then runs the inherited movement with a goal above that player before matching
 * the launcher's scale to the model's.
 */
using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>Keeps the rocket launcher hovering over the character's head, facing the way the character faces.</summary>
public class SKChoiceRocketFollow : FollowTarget, IFixedUpdate
{
    public Vector3 _offSetPos = new(0, 0.75f, 0);

    public SkillChoiceByTargetUsingTimer? _SK_SpawnByTarget;

    public Transform? _ModelPlayer;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadSkillChoiceByTargetUsingTimer();
    }

    protected virtual void LoadSkillChoiceByTargetUsingTimer() => LoadOnSelf(ref _SK_SpawnByTarget);

    protected override void OnEnable()
    {
        base.OnEnable();
        SetTargetFollow();
    }

    protected virtual void SetTargetFollow()
    {
        // A living target is kept across enables; with no current player, both references stay as
        // they were until this runs again.
        if (_Target.IsAlive())
        {
            return;
        }

        var player = PlayerManager.Instance?.CurrentPlayer;
        if (player == null)
        {
            return;
        }

        _Target = player.Transform;
        _ModelPlayer = player.Model;
    }

    public virtual void FixedUpdate()
    {
        Moving();
        SetLocalViewDirection();
    }

    protected override Vector3 GetPositionTarget() => _Target!.Position + _offSetPos;

    protected virtual void SetLocalViewDirection()
    {
        if (_ModelPlayer.IsAlive())
        {
            // The whole local scale is copied, so a model mirrored with (-1, 1, 1) mirrors the
            // launcher as well.
            Transform.LocalScale = _ModelPlayer.LocalScale;
        }
    }
}
