namespace Wavebreak.Game;

/// <summary>A part of the offer panel that sits on a direct child of the panel's root.</summary>
public abstract class SkillChoiceUIAbstract : BaseBehaviour
{
    public SkillChoiceUICtrl? _skillChoiceUICtrl;

    public SkillChoiceUICtrl? SkillChoiceUICtrl => _skillChoiceUICtrl;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadSkillChoiceUICtrl();
    }

    protected virtual void LoadSkillChoiceUICtrl() => LoadOnParent(ref _skillChoiceUICtrl);
}
