namespace Wavebreak.Game;

/// <summary>What a pick-up is worth. Serializable so every pooled copy carries its own, never the template's.</summary>
[Serializable]
public class ItemInventory
{
    public ItemCode itemProfile_Code;

    public int itemCount;

    public ItemInventory(ItemCode itemProfile_Code, int itemCount)
    {
        this.itemProfile_Code = itemProfile_Code;
        this.itemCount = itemCount;
    }
}
