namespace Wavebreak.Game;

/// <summary>Base of the components on a direct child of the store root.</summary>
public abstract class StoreInventoryAbstract : BaseBehaviour
{
    public StoreInventoryCtrl? _storeCtrl;

    public StoreInventoryCtrl? StoreCtrl => _storeCtrl;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadStoreInventoryCtrl();
    }

    protected virtual void LoadStoreInventoryCtrl() => LoadOnParent(ref _storeCtrl);
}
