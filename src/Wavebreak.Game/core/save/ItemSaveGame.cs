namespace Wavebreak.Game;

/// <summary>One currency of the profile, matched to its record by <see cref="ItemCode"/>.</summary>
public class ItemSaveGame
{
    public ItemCode ItemCode;
    public int CountItem;
}
