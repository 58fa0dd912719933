using System.Numerics;

namespace Wavebreak.Game;

/// <summary>The pool of pick-ups; its templates are named exactly as the currency codes.</summary>
public class ItemDropSpawner : Spawner
{
    private static readonly InstanceSlot<ItemDropSpawner> Slot = new();

    public static ItemDropSpawner? Instance => Slot.Value;

    protected override void Awake()
    {
        base.Awake();
        Slot.Register(this);
    }

    /// <summary>
    /// The drops of a killed enemy at its position; the rows that dropped. Until the loot rolls its table
    /// nothing drops.
    /// </summary>
    public virtual List<ItemDropRate> Drop(List<ItemDropRate> dropList, Vector3 position, Quaternion rotation) => [];
}
