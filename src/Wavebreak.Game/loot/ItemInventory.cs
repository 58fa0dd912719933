namespace Wavebreak.Game;

/// <summary>
/// What a pick-up is worth. Serializable with a parameterless constructor, so every pooled copy carries its
/// own (the copier clones only such types), never the template's; a drop then rewrites it in place.
/// </summary>
[Serializable]
public class ItemInventory
{
    public ItemCode itemProfile_Code;

    public int itemCount;

    public ItemInventory()
        : this(ItemCode.NoItem, 0)
    {
    }

    public ItemInventory(ItemCode itemProfile_Code, int itemCount)
    {
        this.itemProfile_Code = itemProfile_Code;
        this.itemCount = itemCount;
    }
}
