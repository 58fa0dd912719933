using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// A skill copy's hit: damage to what it touched, then home if it has a distance despawner. Blades have none,
/// so they survive and hit again on the next contact.
/// </summary>
public class SkillChoiceImpact : ObjectImpactHarmful
{
    public SkillChoiceCtrl? _Sk_ChoiceCtrl;

    public float _maxRadiusCollider = 0.2f;

    public SkillChoiceCtrl? SK_ChoiceCtrl => _Sk_ChoiceCtrl;

    protected override void LoadComponents()
    {
        LoadOnParent(ref _Sk_ChoiceCtrl);
        base.LoadComponents();
    }

    protected override float GetMaxRadius() => _maxRadiusCollider;

    protected override void ProcessAfterObjectImapact()
    {
        if (_Sk_ChoiceCtrl == null)
        {
            Log.Error($"{nameof(SkillChoiceImpact)} on {SceneObject.Path} has no SkillChoiceCtrl on its parent");
            return;
        }

        _Sk_ChoiceCtrl.SK_Choice_DamSender?.Send(_parentObj);
        _Sk_ChoiceCtrl.SK_Despawn?.DespawnObject();
    }
}
