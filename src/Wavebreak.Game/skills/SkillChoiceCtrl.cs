using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>Root of a skill copy, named as its skill record; links the record and the copy's working parts.</summary>
public class SkillChoiceCtrl : BaseBehaviour
{
    public SkillChoiceInfoSO? SK_Choice_InfSO;

    public SkillChoiceDamSender? _Sk_Choice_DamSender;

    public SkillChoiceFly? _Sk_Choice_Fly;

    public SkillChoiceImpact? _Sk_Choice_Impact;

    public SKChoiceDespawnByDistance? _Sk_Despwn;

    public SkillChoiceInfoSO? SkillChoiceInfoSO => SK_Choice_InfSO;

    public SkillChoiceDamSender? SK_Choice_DamSender => _Sk_Choice_DamSender;

    public SkillChoiceFly? SK_Choice_Fly => _Sk_Choice_Fly;

    public SkillChoiceImpact? SK_Choice_Impact => _Sk_Choice_Impact;

    public SKChoiceDespawnByDistance? SK_Despawn => _Sk_Despwn;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadSkillChoiceInfoSO();
        LoadInChildren(ref _Sk_Choice_DamSender);
        LoadInChildren(ref _Sk_Choice_Fly);
        LoadInChildren(ref _Sk_Choice_Impact);
        LoadInChildren(ref _Sk_Despwn);
    }

    /// <summary>The same record the manager keeps, so a copy always flies at the skill's current level.</summary>
    protected virtual void LoadSkillChoiceInfoSO()
    {
        if (SK_Choice_InfSO == null)
        {
            SK_Choice_InfSO = Resources.Load<SkillChoiceInfoSO>(SkillChoiceManager.SkillChoiceFolder + "/" + SceneObject.Name);
        }
    }
}
