using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>The pool of pick-ups; its templates are named exactly as the currency codes.</summary>
public class ItemDropSpawner : Spawner
{
    /// <summary>Drop chances are in hundred-thousandths.</summary>
    public const float dropRateScale = 100000f;

    /// <summary>Pick-ups scatter this far, at most, from where the enemy fell.</summary>
    public const float dropScatter = 0.2f;

    private static readonly InstanceSlot<ItemDropSpawner> Slot = new();

    /// <summary>Multiplies every row's chance.</summary>
    public float _gameDropRate = 1f;

    /// <summary>The rows of the last drop, reused so a kill allocates nothing.</summary>
    [NonSerialized]
    private readonly List<ItemDropRate> droppedRows = [];

    public static ItemDropSpawner? Instance => Slot.Value;

    protected override void Awake()
    {
        base.Awake();
        Slot.Register(this);
    }

    protected override void ResetValue()
    {
        base.ResetValue();
        _gameDropRate = 1f;
    }

    public virtual float GameRateDrop() => _gameDropRate;

    /// <summary>
    /// Spawns the drops of a killed enemy around its position; returns the rows that dropped, in a list that
    /// the next drop reuses.
    /// </summary>
    public virtual List<ItemDropRate> Drop(List<ItemDropRate> dropList, Vector3 position, Quaternion rotation)
    {
        droppedRows.Clear();
        if (dropList.Count == 0)
        {
            return droppedRows;
        }

        RollDrops(dropList, Rand.Value, droppedRows);
        foreach (var row in droppedRows)
        {
            DropOne(row, position, rotation);
        }

        return droppedRows;
    }

    protected virtual void DropOne(ItemDropRate row, Vector3 position, Quaternion rotation)
    {
        if (row.itemSO == null)
        {
            return;
        }

        var code = row.itemSO.ItemCode;
        // The generic name lookup does not box the code, as ToString would on every drop.
        var prefab = GetPrefabByName(Enum.GetName(code) ?? "");
        if (prefab == null)
        {
            return;
        }

        var count = Rand.Range(row.minCountDrop, row.maxCountDrop);
        var dx = Rand.Range(-dropScatter, dropScatter);
        var dy = Rand.Range(-dropScatter, dropScatter);
        var copy = Spawn(prefab, position + new Vector3(dx, dy, 0f), rotation);
        var ctrl = copy.SceneObject.GetComponent<ItemCtrl>();
        if (ctrl?.ItemInventory is { } worth)
        {
            // Each pooled copy owns its worth (it is copied with the template), so it is rewritten in place.
            worth.itemProfile_Code = code;
            worth.itemCount = count;
        }
        else
        {
            ctrl?.SetItemInventory(new ItemInventory(code, count));
        }

        copy.SceneObject.SetActive(true);
    }

    /// <summary>
    /// One number for the whole list, so the drops nest: whenever a rarer row drops, every likelier one does.
    /// </summary>
    public virtual List<ItemDropRate> DropItems(List<ItemDropRate> dropList) => DropItems(dropList, Rand.Value);

    public virtual List<ItemDropRate> DropItems(List<ItemDropRate> dropList, float randomValue)
    {
        var dropped = new List<ItemDropRate>();
        RollDrops(dropList, randomValue, dropped);
        return dropped;
    }

    protected virtual void RollDrops(List<ItemDropRate> dropList, float randomValue, List<ItemDropRate> dropped)
    {
        foreach (var row in dropList)
        {
            if (GameRateDrop() * (row.dropRate / dropRateScale) >= randomValue)
            {
                dropped.Add(row);
            }
        }
    }
}
