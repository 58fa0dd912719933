using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The orbiting blades: each level adds one blade and spaces them all evenly around the character again;
/// at the last level the magic circle appears and follows the character.
/// </summary>
public class SkillChoiceByLevelUp : SkillChoiceGetTarget
{
    public const float CIRCLE = 360.0f;

    public SkillChoiceGuillotineManagerFollow? _SKChoiceFollow;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadSkillChoiceGuillotineManagerFollow();
    }

    protected virtual void LoadSkillChoiceGuillotineManagerFollow() => LoadOnSelf(ref _SKChoiceFollow);

    protected override void OnEnable()
    {
        base.OnEnable();
        SetTargetFollow();
    }

    protected virtual void SetTargetFollow()
    {
        if (!_Target.IsAlive())
        {
            _Target = CurrentPlayerTransform();
        }
    }

    public override void ProcessUpLevelAfterUseUpgradeSkillChoice()
    {
        var spawner = SkillChoiceSpawner.Instance;
        if (spawner == null)
        {
            Log.Error($"{nameof(SkillChoiceByLevelUp)}: no SkillChoiceSpawner for the blades");
            return;
        }

        var blade = spawner.Spawn(SkillChoiceSpawner.Skill_Choice_05, Vector3.Zero, Quaternion.Identity);
        if (blade == null)
        {
            return;
        }

        blade.SceneObject.GetComponentInChildren<SkillChoiceFly>(true)?.SetTargetFollow(_Target);
        var blades = spawner.GetListGullotineOnHolder();
        SetPostionAllGuillotine(blades);
        UpdateDataAllGuillotine(blades);
        if (_SK_ChoiceInfoSO != null && _SK_ChoiceInfoSO.Level_Current == _SK_ChoiceInfoSO.LevelMax)
        {
            _SKChoiceFollow?.ProcessLevelSkillChoiceReachMax(_Target);
        }
    }

    protected virtual void SetPostionAllGuillotine(List<Transform> blades)
    {
        var step = CIRCLE / blades.Count;
        for (var i = 0; i < blades.Count; i++)
        {
            var fly = blades[i].SceneObject.GetComponentInChildren<SkillChoiceGuillotineFly>(true);
            if (fly != null)
            {
                fly._orderAngle = step * i;
            }
        }
    }

    /// <summary>Every blade is enabled anew, so all of them take the new level's damage, speed and effect.</summary>
    protected virtual void UpdateDataAllGuillotine(List<Transform> blades)
    {
        foreach (var blade in blades)
        {
            blade.SceneObject.SetActive(false);
            blade.SceneObject.SetActive(true);
        }
    }
}
