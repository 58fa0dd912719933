/*
 * Gives a rocket a new enemy through its launcher. Start finds the launcher's timer component from
 * the rocket's record and caches it, and ProcessWhenTargetNull later asks that cached component
 * for a target.
 */
namespace Wavebreak.Game;

/// <summary>A rocket: when its enemy dies it takes its launcher's first living enemy instead.</summary>
public class SkillChoiceRocketFly : ObjectMoveOrbiting
{
    public SkillChoiceByTargetUsingTimer? _SK_ChoiceByTargetUsingTimer;

    protected override void Start()
    {
        base.Start();
        SetSkillChoiceByTargetUsingTimer();
    }

    protected virtual void SetSkillChoiceByTargetUsingTimer()
    {
        var record = Record;
        if (!IsUnset(_SK_ChoiceByTargetUsingTimer) || record == null)
        {
            return;
        }

        var launcher = SkillChoiceManager.Instance?.GetManagerSkillChoiceBySO(record);
        // A lookup that fails at any step leaves the field as it was.
        _SK_ChoiceByTargetUsingTimer = launcher?.SceneObject.GetComponent<SkillChoiceByTargetUsingTimer>() ?? _SK_ChoiceByTargetUsingTimer;
    }

    protected override void ProcessWhenTargetNull()
    {
        _Target = _SK_ChoiceByTargetUsingTimer?.FindTargetEnemyOnsideHolder();
    }
}
