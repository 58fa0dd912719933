namespace Wavebreak.Game;

/// <summary>A part of a pick-up, on a direct child of its root.</summary>
public abstract class ItemAbstract : BaseBehaviour
{
    public ItemCtrl? itemCtrl;

    public ItemCtrl? ItemCtrl => itemCtrl;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadItemCtrl();
    }

    protected virtual void LoadItemCtrl() => LoadOnParent(ref itemCtrl);
}
