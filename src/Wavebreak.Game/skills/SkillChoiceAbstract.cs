using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>A part of a skill copy on a direct child of the copy's root.</summary>
public abstract class SkillChoiceAbstract : BaseBehaviour
{
    public SkillChoiceCtrl? _Sk_ChoiceCtrl;

    public SkillChoiceCtrl? SK_ChoiceCtrl => _Sk_ChoiceCtrl;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadSkillChoiceCtrl();
    }

    protected virtual void LoadSkillChoiceCtrl() => LoadOnParent(ref _Sk_ChoiceCtrl);

    protected SkillChoiceInfoSO? Record => _Sk_ChoiceCtrl?.SkillChoiceInfoSO;

    protected Transform Root => _Sk_ChoiceCtrl != null ? _Sk_ChoiceCtrl.Transform : Transform.Parent ?? Transform;
}
