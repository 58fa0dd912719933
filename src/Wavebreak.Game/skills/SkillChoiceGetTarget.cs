using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// A skill's behaviour object, a direct child of the <see cref="SkillChoiceManager"/> and named so that its
/// name contains its record's name. Shown at the skill's first level and strengthened at every level.
/// </summary>
public abstract class SkillChoiceGetTarget : BaseBehaviour
{
    public SkillChoiceInfoSO? _SK_ChoiceInfoSO;

    public Transform? _Target;

    public SkillChoiceInfoSO? SK_ChoiceInfoSO => _SK_ChoiceInfoSO;

    public Transform? Target => _Target;

    protected override void OnEnable()
    {
        base.OnEnable();
        SetSkillChoiceInfoSO();
    }

    protected virtual void SetSkillChoiceInfoSO()
    {
        var manager = Transform.Parent?.SceneObject.GetComponent<SkillChoiceManager>();
        if (manager == null)
        {
            Log.Error($"{GetType().Name} on {SceneObject.Path} is not under a SkillChoiceManager");
            return;
        }

        _SK_ChoiceInfoSO = manager.GetSkillChoiceByName(SceneObject.Name);
    }

    /// <summary>Runs after every level the skill gains, the first one included.</summary>
    public abstract void ProcessUpLevelAfterUseUpgradeSkillChoice();

    protected static Transform? CurrentPlayerTransform() => PlayerManager.Instance?.CurrentPlayer?.Transform;
}
