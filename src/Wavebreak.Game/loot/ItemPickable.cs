using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>The trigger circle the looter touches.</summary>
public class ItemPickable : ItemAbstract
{
    public CircleCollider2D? _circlieCollider;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadCircleCollider();
    }

    protected virtual void LoadCircleCollider()
    {
        LoadOnSelf(ref _circlieCollider);
        if (_circlieCollider != null)
        {
            _circlieCollider.IsTrigger = true;
            _circlieCollider.Radius = 0.1f;
        }
    }

    /// <summary>Read from the root's name, which the pool keeps equal to the template's.</summary>
    public virtual ItemCode GetItemCode() => String2ItemCode(itemCtrl?.SceneObject.Name ?? "");

    /// <summary>Whether this pick-up was looted in its current life; it goes back to the pool shortly after.</summary>
    public virtual bool IsPicked() => itemCtrl?.ItemDespawn?.IsPicked == true;

    public virtual void Picked()
    {
        if (itemCtrl == null)
        {
            Log.Error($"{nameof(ItemPickable)} on {SceneObject.Path} has no {nameof(ItemCtrl)} above it");
            return;
        }

        itemCtrl.ItemSound?.RunSoundItemLooted();
        itemCtrl.Model?.SceneObject.SetActive(false);
        itemCtrl.ItemPop?.Pop();
        itemCtrl.ItemDespawn?.ProcessDespawnItem();
    }

    public static ItemCode String2ItemCode(string name)
    {
        if (ItemCodeParser.TryParse(name, out var code))
        {
            return code;
        }

        Log.Error(ItemCodeParser.Describe(name));
        return ItemCode.NoItem;
    }
}
