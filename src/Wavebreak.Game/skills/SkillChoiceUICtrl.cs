/*
 * Gathers the panel's shared references in LoadComponents so that other parts reach them through
 * this one root. SkillChoiceUISpawner takes its list container from Content, and
 * SkillChoiceUIInventory switches this object on and off to show or hide the offer.
 */
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>Root of the skill offer panel: links the row container, the button pool and the panel's zoom.</summary>
public class SkillChoiceUICtrl : BaseBehaviour
{
    public const string ContentPath = "Skill_Choice_UsingZoomix/Panel_SkillChoice/Scroll_View_Skill_Choice/Viewport/Content";

    public Transform? Content;

    public SkillChoiceUISpawner? _skillChoiceUISpawner;

    public SkillPanelAnimator? _panelAnimatorSKChoice;

    public SkillChoiceUISpawner? SkillChoiceUISpawner => _skillChoiceUISpawner;

    public SkillPanelAnimator? PanelAnimatorSKChoice => _panelAnimatorSKChoice;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadContent();
        LoadSkillChoiceUISpawner();
        LoadPanelAnimatorSKChoice();
    }

    protected virtual void LoadContent()
    {
        if (IsUnset(Content))
        {
            // The path is relative to this transform, so renaming an object along it breaks the
            // lookup, and Content then keeps its earlier value.
            Content = Transform.Find(ContentPath) ?? Content;
        }
    }

    protected virtual void LoadSkillChoiceUISpawner() => LoadInChildren(ref _skillChoiceUISpawner);

    protected virtual void LoadPanelAnimatorSKChoice() => LoadInChildren(ref _panelAnimatorSKChoice);
}
