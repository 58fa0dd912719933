/*
 * Runs the skill offer from opening to choice. Toggle flips isOpen, then either shows the panel
 * root and has SkillChoiceUISpawner fill a row for each skill that GetListSkillChoiceFilter lets
 * through, or hides the root and resumes the run. On a choice,
 * ProcessCancelAllInvokeAndNotInteractAllButton locks the rows, and ProcessAfterUpgradeSkillChoice
 * closes the panel and hands the record to SkillChoiceManager.
 */
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// Opens and closes the offer panel, fills it with the skills of the current tier and locks its buttons once
/// one is chosen. The panel root starts active so its parts can register; the first frame hides it.
/// </summary>
public class SkillChoiceUIInventory : SkillChoiceUIAbstract
{
    /// <summary>Skills numbered below this form the first tier.</summary>
    public const int SecondTierFirstNumber = 4;

    private static readonly InstanceSlot<SkillChoiceUIInventory> Slot = new();

    public bool isOpen;

    /// <summary>
    /// Reused by each filter call and returned directly, so a caller must finish with the list
    /// before the next call clears it.
    /// </summary>
    [NonSerialized]
    private readonly List<SkillChoiceInfoSO> filtered = [];

    public static SkillChoiceUIInventory? Instance => Slot.Value;

    public bool IsOpenStore => isOpen;

    protected override void Awake()
    {
        base.Awake();
        Slot.Register(this);
    }

    protected override void Start()
    {
        base.Start();
        // A panel already marked open by its first frame stays visible.
        if (!isOpen)
        {
            CloseSkillChoice();
        }
    }

    public virtual void Toggle()
    {
        var wasOpen = isOpen;
        isOpen = !isOpen;
        if (wasOpen)
        {
            CloseSkillChoice();
        }
        else
        {
            OpenSkillChoice();
        }
    }

    protected virtual void OpenSkillChoice()
    {
        if (_skillChoiceUICtrl == null)
        {
            Log.Error($"{nameof(SkillChoiceUIInventory)} on {SceneObject.Path} has no SkillChoiceUICtrl on its parent");
            return;
        }

        // The root goes active before the rows are filled, so that showing a row can run its
        // enable hook at once.
        _skillChoiceUICtrl.SceneObject.SetActive(true);
        ShowAllButtonSkillChoice();
    }

    protected virtual void CloseSkillChoice()
    {
        var gameController = GameController.Instance;
        if (gameController != null)
        {
            // Closing resumes the run even when the panel root is missing; opening does not touch
            // the pause here.
            gameController.PauseGame = false;
        }

        _skillChoiceUICtrl?.SceneObject.SetActive(false);
    }

    protected virtual void ShowAllButtonSkillChoice()
    {
        var manager = SkillChoiceManager.Instance;
        var spawner = SkillChoiceUISpawner.Instance;
        if (manager == null || spawner == null)
        {
            Log.Error($"{nameof(SkillChoiceUIInventory)}: the offer needs a SkillChoiceManager and a SkillChoiceUISpawner");
            return;
        }

        foreach (var skillChoiceSO in GetListSkillChoiceFilter(manager.ListSkillChoiceSO))
        {
            spawner.SpawnItem(skillChoiceSO);
        }
    }

    /// <summary>
    /// The whole first tier while any of it can still grow; after that the first tier's rows are hidden and
    /// every later skill is offered, whatever its level.
    /// </summary>
    public virtual List<SkillChoiceInfoSO> GetListSkillChoiceFilter(List<SkillChoiceInfoSO> listSkillChoiceSO)
    {
        filtered.Clear();
        var firstTierOpen = false;
        foreach (var skillChoiceSO in listSkillChoiceSO)
        {
            // With records numbered 1 to 5, this pass gathers 1 to 3 and leaves 4 and 5 for the
            // second pass.
            if (RecordNaming.GetNumber(skillChoiceSO.Name) < SecondTierFirstNumber)
            {
                filtered.Add(skillChoiceSO);
                // One skill below its maximum keeps the tier open, and skills already at theirs
                // are still returned: levels 5, 5 and 4 out of 5 give all three. With no
                // first-tier records the flag stays false and the later skills are offered.
                firstTierOpen |= skillChoiceSO.Level_Current < skillChoiceSO.LevelMax;
            }
        }

        if (firstTierOpen)
        {
            return filtered;
        }

        var spawner = SkillChoiceUISpawner.Instance;
        foreach (var firstTier in filtered)
        {
            // Rows stay in the holder between offers, so a first-tier row left active would show
            // beside the later skills. A skill that never got a row is skipped.
            spawner?.CheckSkillChoiceExistOnHolder(firstTier)?.SceneObject.SetActive(false);
        }

        filtered.Clear();
        foreach (var skillChoiceSO in listSkillChoiceSO)
        {
            if (RecordNaming.GetNumber(skillChoiceSO.Name) >= SecondTierFirstNumber)
            {
                filtered.Add(skillChoiceSO);
            }
        }

        return filtered;
    }

    /// <summary>Every row, hidden ones too, is locked; the others also stop blinking.</summary>
    public virtual void ProcessCancelAllInvokeAndNotInteractAllButton(BtnSkillChoice btnSkillChoice)
    {
        var holder = SkillChoiceUISpawner.Instance?.Holder;
        if (holder == null)
        {
            Log.Error($"{nameof(SkillChoiceUIInventory)}: no button pool holder to lock");
            return;
        }

        for (var i = 0; i < holder.ChildCount; i++)
        {
            var row = holder.GetChild(i).SceneObject.GetComponent<BtnSkillChoice>();
            if (row == null)
            {
                continue;
            }

            if (row._btnExect != null)
            {
                // The chosen row is locked too, so it cannot be clicked again while the panel is
                // still up.
                row._btnExect.Interactable = false;
            }

            if (!ReferenceEquals(row, btnSkillChoice))
            {
                row.DisplayStartRepresentLevelSkillChoiceLevel(false);
            }
        }
    }

    public virtual void ProcessAfterUpgradeSkillChoice(SkillChoiceInfoSO skillChoiceInfoSO)
    {
        // Toggle only flips the state, so the panel must be open here; a closed one would open. It
        // runs before the manager check, so the panel closes even when the upgrade cannot be
        // applied.
        Toggle();
        var manager = SkillChoiceManager.Instance;
        if (manager == null)
        {
            Log.Error($"{nameof(SkillChoiceUIInventory)}: no SkillChoiceManager to apply {skillChoiceInfoSO.Name}");
            return;
        }

        manager.ProcessAfterUpgradeSkillChoice(skillChoiceInfoSO);
    }
}
