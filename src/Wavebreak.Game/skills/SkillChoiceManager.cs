using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// Owner of the level-up skills: the catalog, with levels that start at 0 in every run scene and are never
/// saved, and one behaviour object per skill as its direct children, hidden until the skill's first level.
/// It decides whether a level-up offers anything and applies the choice the offer panel reports.
/// </summary>
public class SkillChoiceManager : BaseBehaviour
{
    public const string SkillChoiceFolder = "SkillChoice";

    private static readonly InstanceSlot<SkillChoiceManager> Slot = new();

    public List<Transform> _ListSkillChoiceManager = [];

    public List<SkillChoiceInfoSO> _ListSkillChoiceSO = [];

    public static SkillChoiceManager? Instance => Slot.Value;

    public List<SkillChoiceInfoSO> ListSkillChoiceSO => _ListSkillChoiceSO;

    public List<Transform> ListSkillChoiceManager => _ListSkillChoiceManager;

    protected override void Awake()
    {
        base.Awake();
        Slot.Register(this);
    }

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadListSkillChoiceManager();
        LoadAllSkillChoiceSO();
    }

    protected virtual void LoadListSkillChoiceManager()
    {
        if (_ListSkillChoiceManager.Count > 0)
        {
            return;
        }

        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i);
            _ListSkillChoiceManager.Add(child);
            child.SceneObject.SetActive(false);
        }
    }

    /// <summary>A stored list is kept as it is, but its levels still start over.</summary>
    protected virtual void LoadAllSkillChoiceSO()
    {
        if (_ListSkillChoiceSO.Count == 0)
        {
            _ListSkillChoiceSO.AddRange(Resources.LoadAll<SkillChoiceInfoSO>(SkillChoiceFolder));
        }

        foreach (var skillChoiceSO in _ListSkillChoiceSO)
        {
            skillChoiceSO.Level_Current = 0;
        }
    }

    /// <summary>The first record whose name the given name contains.</summary>
    public virtual SkillChoiceInfoSO? GetSkillChoiceByName(string nameSkillChoice)
    {
        foreach (var skillChoiceSO in _ListSkillChoiceSO)
        {
            if (nameSkillChoice.Contains(skillChoiceSO.Name, StringComparison.Ordinal))
            {
                return skillChoiceSO;
            }
        }

        return null;
    }

    /// <summary>The first behaviour object whose name contains the record's name.</summary>
    public virtual Transform? GetManagerSkillChoiceBySO(SkillChoiceInfoSO skillChoiceSO)
    {
        foreach (var manager in _ListSkillChoiceManager)
        {
            if (manager.IsAlive() && manager.SceneObject.Name.Contains(skillChoiceSO.Name, StringComparison.Ordinal))
            {
                return manager;
            }
        }

        return null;
    }

    /// <summary>The kill quota is met; the caller has already paused the run.</summary>
    public virtual void ProcessEventLevelGameUp()
    {
        if (CheckCanAllowToggle())
        {
            SetGameControllerDefault();
            return;
        }

        var inventory = SkillChoiceUIInventory.Instance;
        if (inventory == null)
        {
            // Without the panel nothing could ever resume the run.
            Log.Error($"{nameof(SkillChoiceManager)}: no SkillChoiceUIInventory to offer the skills, the level-up completes without one");
            SetGameControllerDefault();
            return;
        }

        RunSound.Instance?.RunSoundLevelUp();
        inventory.Toggle();
    }

    /// <summary>True when there is nothing to offer: every skill at its maximum, or the character is dead.</summary>
    public virtual bool CheckCanAllowToggle()
    {
        var allMax = true;
        foreach (var skillChoiceSO in _ListSkillChoiceSO)
        {
            if (skillChoiceSO.Level_Current < skillChoiceSO.LevelMax)
            {
                allMax = false;
                break;
            }
        }

        if (allMax)
        {
            return true;
        }

        var damReceiver = PlayerManager.Instance?.CurrentPlayer?.PlayerDamReceiver;
        return damReceiver != null && damReceiver.ObjIsDead;
    }

    /// <summary>The chosen skill has gained its level: its first level switches its behaviour object on.</summary>
    public virtual void ProcessAfterUpgradeSkillChoice(SkillChoiceInfoSO skillChoiceSO)
    {
        foreach (var manager in _ListSkillChoiceManager)
        {
            if (!manager.IsAlive() || !manager.SceneObject.Name.Contains(skillChoiceSO.Name, StringComparison.Ordinal))
            {
                continue;
            }

            if (skillChoiceSO.Level_Current == 1)
            {
                manager.SceneObject.SetActive(true);
            }

            var behaviour = manager.SceneObject.GetComponent<SkillChoiceGetTarget>();
            if (behaviour == null)
            {
                Log.Error($"{nameof(SkillChoiceManager)}: {manager.SceneObject.Path} has no skill behaviour to level up");
                continue;
            }

            behaviour.ProcessUpLevelAfterUseUpgradeSkillChoice();
        }

        SetGameControllerDefault();
    }

    /// <summary>Completes the level-up and resumes the run.</summary>
    public virtual void SetGameControllerDefault()
    {
        var gameController = GameController.Instance;
        if (gameController == null)
        {
            Log.Error($"{nameof(SkillChoiceManager)}: no GameController to complete the level-up");
            return;
        }

        gameController.ProcessLevelGamePlayUpAfterUpgradeSkillChoice();
        gameController.PauseGame = false;
    }
}
