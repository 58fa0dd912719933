namespace Wavebreak.Game;

/// <summary>A skill copy's damage, taken from the record's current level each time the copy is enabled.</summary>
public class SkillChoiceDamSender : ObjDamSender
{
    public SkillChoiceCtrl? _Sk_ChoiceCtrl;

    public SkillChoiceCtrl? SK_ChoiceCtrl => _Sk_ChoiceCtrl;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadOnParent(ref _Sk_ChoiceCtrl);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        var record = _Sk_ChoiceCtrl?.SkillChoiceInfoSO;
        if (record != null)
        {
            _damage = record.Damage;
        }
    }
}
