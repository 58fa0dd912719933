/*
 * Hands the parent of each touched collider to the actor's damage sender, and sets isImpact only
 * when a sender exists.
 */
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>An actor's own contact damage: whatever it touches gets its sender's damage, with no tag filter.</summary>
internal class MovableObjImpact : ObjImpact
{
    public MovableObjCtrl? _movableObjCtrl;

    public MovableObjCtrl? MovableObjCtrl => _movableObjCtrl;

    protected override void LoadComponents()
    {
        // Runs before the base loading, so the controller is already looked up when the base asks
        // GetMaxRadius for the circle's radius.
        LoadMovableObjCtrl();
        base.LoadComponents();
    }

    protected virtual void LoadMovableObjCtrl()
    {
        LoadOnParent(ref _movableObjCtrl);
    }

    public override void OnTriggerEnter2D(Collider2D other)
    {
        _parentObj = other.Transform.Parent;
        var sender = _movableObjCtrl?.ObjSender;
        if (sender == null)
        {
            Log.Error($"{GetType().Name} on {SceneObject.Path} has no damage sender");
            return;
        }

        sender.Send(_parentObj);
        // Set even if the touched object had no receiver to hurt.
        isImpact = true;
    }
}
