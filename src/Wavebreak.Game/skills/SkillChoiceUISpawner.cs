using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The offer's buttons. Rows are never given back: each skill keeps the row it first got for the whole
/// scene, named "btn" and the record's name, and is refilled in place on every later offer.
/// </summary>
public class SkillChoiceUISpawner : Spawner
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

    protected override void LoadComponents()
    {
        LoadStoreInventoryCtrl();
        base.LoadComponents();
    }

    protected virtual void LoadStoreInventoryCtrl() => LoadOnParent(ref _skillChoiceUICtrl);

    protected override void LoadHolder()
    {
        if (IsUnset(_holder))
        {
            _holder = _skillChoiceUICtrl?.Content ?? _holder;
        }
    }

    public virtual void SpawnItem(SkillChoiceInfoSO skillChoiceInfoSO)
    {
        var row = CheckSkillChoiceExistOnHolder(skillChoiceInfoSO);
        if (row != null)
        {
            SetDataForButtonSkillChoiceStore(row, skillChoiceInfoSO);
        }
        else
        {
            if (prefabs.Count == 0)
            {
                Log.Error($"{nameof(SkillChoiceUISpawner)} on {SceneObject.Path} has no button template");
                return;
            }

            var prefab = prefabs[0];
            row = Spawn(prefab, Transform.Position, prefab.Rotation);
            SetDataForButtonSkillChoiceStore(row, skillChoiceInfoSO);
            row.SceneObject.Name = "btn" + skillChoiceInfoSO.Name;
            row.LocalScale = new Vector3(RowScale);
        }

        row.SceneObject.SetActive(true);
    }

    /// <summary>The first row whose name contains the record's name.</summary>
    public virtual Transform? CheckSkillChoiceExistOnHolder(SkillChoiceInfoSO skillChoiceInfoSO)
    {
        if (_holder == null)
        {
            return null;
        }

        for (var i = 0; i < _holder.ChildCount; i++)
        {
            var child = _holder.GetChild(i);
            if (child.SceneObject.Name.Contains(skillChoiceInfoSO.Name, StringComparison.Ordinal))
            {
                return child;
            }
        }

        return null;
    }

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
