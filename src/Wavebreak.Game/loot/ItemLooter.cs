using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>The character's pick-up circle: a touched pick-up goes into the purse if the purse takes it.</summary>
public class ItemLooter : InventoryAbstract, ITriggerEnter2D
{
    public CircleCollider2D? _collider2D;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadCollider();
    }

    protected virtual void LoadCollider()
    {
        LoadOnSelf(ref _collider2D);
        if (_collider2D != null)
        {
            _collider2D.IsTrigger = true;
            _collider2D.Radius = 0.18f;
        }
    }

    public virtual void OnTriggerEnter2D(Collider2D other)
    {
        var pickable = other.SceneObject.GetComponent<ItemPickable>();

        // A looted pick-up keeps its circle until it is back in the pool; touching it again must not pay twice.
        if (pickable == null || pickable.IsPicked())
        {
            return;
        }

        if (_inventory == null)
        {
            Log.Error($"{nameof(ItemLooter)} on {SceneObject.Path} has no {nameof(Inventory)} to loot into");
            return;
        }

        var itemInventory = pickable.ItemCtrl?.ItemInventory;
        if (itemInventory == null || !_inventory.AddItemDropInScene(pickable.GetItemCode(), itemInventory))
        {
            return;
        }

        pickable.Picked();
        _inventory.NotifyAllObserverUpdateTextMoney();
    }
}
