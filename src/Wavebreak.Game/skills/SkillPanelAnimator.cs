/*
 * Scales the panel's own RectTransform when it is shown and when a choice is made. OnEnable grows
 * it to full size, while RunZoomOutSkillChoicePanel waits for a caller and shrinks it to zero,
 * from where the next showing grows again.
 */
using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>The offer panel's zoom: in from wherever it was each time it is shown, out on a choice.</summary>
public class SkillPanelAnimator : BaseBehaviour
{
    public RectTransform? _SK_Choice_Panel;

    public float _revealDuration = 0.5f;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadScrollViewSKillChoiceUI();
    }

    protected virtual void LoadScrollViewSKillChoiceUI()
    {
        if (IsUnset(_SK_Choice_Panel))
        {
            _SK_Choice_Panel = Transform as RectTransform ?? _SK_Choice_Panel;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        RunZoomInSkillChoicePanel();
    }

    protected virtual void RunZoomInSkillChoicePanel() => _SK_Choice_Panel?.TweenScale(Vector3.One, _revealDuration);

    /// <summary>
    /// Only the scale changes; the object stays active until something else hides it.
    /// </summary>
    public virtual void RunZoomOutSkillChoicePanel() => _SK_Choice_Panel?.TweenScale(Vector3.Zero, _revealDuration);
}
