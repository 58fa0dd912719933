using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// Gives a pick-up back to its pool when it has lain 25 s of unpaused run time, or 0.4 s after it was looted
/// (long enough for the looted sound).
/// </summary>
public class ItemDespawn : ObjDespawnByTime
{
    public const float delayAfterLooted = 0.4f;

    public ItemCtrl? _itemCtrl;

    /// <summary>
    /// Looted in this life: the scheduled return is then the only one, so a pick-up that would also have
    /// expired in those 0.4 s is not handed back twice.
    /// </summary>
    [NonSerialized]
    private bool picked;

    public bool IsPicked => picked;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadItemCtrl();
    }

    protected virtual void LoadItemCtrl() => LoadOnParent(ref _itemCtrl);

    protected override void ResetValue()
    {
        base.ResetValue();
        delay = 25f;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        picked = false;
    }

    /// <summary>The timer stands still while the run is paused.</summary>
    protected override bool CanDespawn()
    {
        if (picked || GameController.Instance?.PauseGame == true)
        {
            return false;
        }

        return base.CanDespawn();
    }

    public virtual void ProcessDespawnItem()
    {
        picked = true;
        Invoke(nameof(DespawnObject), delayAfterLooted);
    }

    public override void DespawnObject()
    {
        var spawner = ItemDropSpawner.Instance;
        if (spawner == null || _itemCtrl == null)
        {
            Log.Error($"{nameof(ItemDespawn)} on {SceneObject.Path}: no {nameof(ItemDropSpawner)} or pick-up root to return to");
            return;
        }

        spawner.Despawn(_itemCtrl.Transform);
    }
}
