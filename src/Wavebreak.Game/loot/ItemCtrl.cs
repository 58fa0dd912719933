using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The root of a pick-up, named as its currency code. A pooled copy is created at its first activation,
/// after the drop has handed it its amount, so loading keeps an amount it already carries.
/// </summary>
public class ItemCtrl : BaseBehaviour
{
    public Transform? _model;

    public ItemDespawn? itemDespawn;

    public ItemInventory? _itemInventory;

    public ItemSound? _itemSound;

    public ItemPop? _itemPop;

    public Transform? Model => _model;

    public ItemDespawn? ItemDespawn => itemDespawn;

    public ItemInventory? ItemInventory => _itemInventory;

    public ItemSound? ItemSound => _itemSound;

    public ItemPop? ItemPop => _itemPop;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadModelItem();
        LoadItemDespawn();
        LoadItemInventory();
        LoadItemSound();
        LoadItemPop();
    }

    protected virtual void LoadModelItem() => LoadChild(ref _model, Transform, "Model");

    protected virtual void LoadItemDespawn() => LoadInChildren(ref itemDespawn);

    protected virtual void LoadItemInventory() =>
        _itemInventory ??= new ItemInventory(ItemCodeParser.FromString(SceneObject.Name), 0);

    protected virtual void LoadItemSound() => LoadInChildren(ref _itemSound);

    /// <summary>The pop waits hidden, so it is looked up by its child's name.</summary>
    protected virtual void LoadItemPop() => LoadChild(ref _itemPop, Transform, "Pop");

    /// <summary>A reused copy was hidden when it was looted.</summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        _model?.SceneObject.SetActive(true);
        _itemPop?.SceneObject.SetActive(false);
    }

    public virtual void SetItemInventory(ItemInventory itemInventory) => _itemInventory = itemInventory;
}
