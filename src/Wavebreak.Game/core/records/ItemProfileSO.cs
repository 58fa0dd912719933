using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>A currency.</summary>
public class ItemProfileSO : Record
{
    public ItemCode ItemCode;

    public ItemType itemType;

    public Sprite? SpriteMoney;

    /// <summary>Live: the profile's amount of this currency.</summary>
    public int Count;

    public string itemName = "no-name";
}
