namespace Wavebreak.Game;

/// <summary>Base of an actor's behaviours: each sits on a direct child of the root and reaches it through its parent.</summary>
public abstract class MovableObjAbstract : BaseBehaviour
{
    public MovableObjCtrl? _movableObjCtrl;

    public MovableObjCtrl? MovableObjCtrl => _movableObjCtrl;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadObjectCtrl();
    }

    protected virtual void LoadObjectCtrl()
    {
        LoadOnParent(ref _movableObjCtrl);
    }
}
