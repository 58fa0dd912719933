using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The character's run purse. It works on the profile's own currency records, so what is looted or spent
/// in a run is the profile's amount, saved with it.
/// </summary>
public class Inventory : BaseBehaviour
{
    protected List<ItemProfileSO> items = [];
    protected List<IPlayerLootMoneyObserver> _observers = [];

    public List<IPlayerLootMoneyObserver> Observer => _observers;

    public List<ItemProfileSO> Items => items;

    protected override void Start()
    {
        base.Start();
        if (items.Count == 0 && GameController.Instance != null)
        {
            items = GameController.Instance.List_Items_SO;
        }
    }

    public virtual ItemProfileSO? FindItemInInventory(ItemCode itemCode)
    {
        // A loop, not Find with a lambda: a pick-up must not allocate a closure.
        foreach (var record in items)
        {
            if (record.ItemCode == itemCode)
            {
                return record;
            }
        }

        return null;
    }

    /// <summary>False, and the pick-up stays, when the purse has no record of that currency. The run's purse bonus applies.</summary>
    public virtual bool AddItemDropInScene(ItemCode itemCode, ItemInventory itemInventory)
    {
        var amount = itemInventory.itemCount;
        return SetItemCountInventory(itemCode, GameController.Instance?.PickUpAmount(itemCode, amount) ?? amount);
    }

    /// <summary>False, and nothing taken, when the purse holds less than <paramref name="count"/>.</summary>
    public virtual bool DeductItemToUpGradeWeapon(ItemCode itemCode, int count) => SetItemCountInventory(itemCode, -count);

    public virtual void SubtractMoney(ItemCode itemCode, int count) => DeductItemToUpGradeWeapon(itemCode, count);

    public virtual void AddObserverInventoryWhenPlayerLootItem(IPlayerLootMoneyObserver observer) => _observers.Add(observer);

    public virtual void NotifyAllObserverUpdateTextMoney()
    {
        foreach (var observer in _observers)
        {
            observer.UpdateMoneyInUI();
        }
    }

    /// <summary>Refused as a whole when the amount would fall below 0; observers hear only of a change made.</summary>
    protected virtual bool SetItemCountInventory(ItemCode itemCode, int delta)
    {
        var record = FindItemInInventory(itemCode);
        if (record == null)
        {
            return false;
        }

        var count = (float)record.Count + delta;
        if (count < 0f)
        {
            return false;
        }

        record.Count = (int)count;
        NotifyAllObserverUpdateTextMoney();
        return true;
    }
}
