using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The offer's buttons. Rows are never given back: each skill keeps the row it first got for the whole
/// scene, named "btn" and the record's name, and is refilled in place on every later offer.
/// </summary>
public class SkillChoiceUISpawner : RecordRowSpawner
{
    public const float RowScale = 0.9f;

    private static readonly InstanceSlot<SkillChoiceUISpawner> Slot = new();

    public SkillChoiceUICtrl? _skillChoiceUICtrl;

    public static SkillChoiceUISpawner? Instance => Slot.Value;

    public SkillChoiceUICtrl? SkillChoiceUICtrl => _skillChoiceUICtrl;

    protected override void Awake()
    {
        base.Awake();
        Slot.Register(this);
    }

    protected override void LoadStoreInventoryCtrl() => LoadOnParent(ref _skillChoiceUICtrl);

    protected override Transform? ListContent => _skillChoiceUICtrl?.Content;

    public virtual void SpawnItem(SkillChoiceInfoSO skillChoiceInfoSO)
    {
        var row = CheckSkillChoiceExistOnHolder(skillChoiceInfoSO);
        if (row != null)
        {
            SetDataForButtonSkillChoiceStore(row, skillChoiceInfoSO);
        }
        else
        {
            row = SpawnRow(skillChoiceInfoSO.Name, RowScale, r => SetDataForButtonSkillChoiceStore(r, skillChoiceInfoSO));
            if (row == null)
            {
                return;
            }
        }

        row.SceneObject.SetActive(true);
    }

    /// <summary>The first row whose name contains the record's name.</summary>
    public virtual Transform? CheckSkillChoiceExistOnHolder(SkillChoiceInfoSO skillChoiceInfoSO) => FindRow(skillChoiceInfoSO.Name);

    /// <summary>Hidden first, so showing it again runs its enable hook: blinking and clickability start anew.</summary>
    public virtual void SetDataForButtonSkillChoiceStore(Transform row, SkillChoiceInfoSO skillChoiceInfoSO)
    {
        row.SceneObject.SetActive(false);
        var button = row.SceneObject.GetComponent<BtnSkillChoice>();
        if (button == null)
        {
            Log.Error($"{nameof(SkillChoiceUISpawner)}: row {row.SceneObject.Path} has no BtnSkillChoice");
            return;
        }

        button.SetDataForSkillChoiceButton(skillChoiceInfoSO);
    }
}
