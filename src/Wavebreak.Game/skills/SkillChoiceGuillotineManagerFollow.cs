/*
 * Keeps the circle hidden and the following switched off until the skill's last level calls in
 * with the character to follow, after which each fixed step runs the inherited movement.
 */
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>Carries the blades' magic circle onto the character once the skill is at its last level.</summary>
public class SkillChoiceGuillotineManagerFollow : FollowTarget, IFixedUpdate
{
    public const string FXCircleMagicName = "FX_CirceMagicLevelMax";

    public Transform? _fxCircleMagic;

    public bool _allowFollow;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadCircleMagic();
    }

    protected virtual void LoadCircleMagic()
    {
        if (IsUnset(_fxCircleMagic))
        {
            _fxCircleMagic = Transform.Find(FXCircleMagicName) ?? _fxCircleMagic;
        }

        // Applies to a circle assigned beforehand too, so one stored as visible still starts
        // hidden.
        _fxCircleMagic?.SceneObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Enabling again stops the following until the next call at the last level, but leaves the
        // circle's visibility alone.
        _allowFollow = false;
        _speed = 100;
    }

    public virtual void ProcessLevelSkillChoiceReachMax(Transform? playerTarget)
    {
        _fxCircleMagic?.SceneObject.SetActive(true);
        SetTarget(playerTarget);
        _allowFollow = true;
    }

    public virtual void FixedUpdate()
    {
        if (_allowFollow)
        {
            Moving();
        }
    }
}
