namespace Wavebreak.Game;

/// <summary>A part of the character that works on its purse, on a direct child of the character's root.</summary>
public abstract class InventoryAbstract : BaseBehaviour
{
    public Inventory? _inventory;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadInventory();
    }

    protected virtual void LoadInventory() => LoadOnParent(ref _inventory);
}
