using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>A currency.</summary>
public class ItemProfileSO : Record
{
    [RequiredField]
    public ItemCode ItemCode;

    public ItemType itemType;

    public Sprite? SpriteMoney;

    /// <summary>Live: the profile's amount of this currency.</summary>
    [NotNegative]
    public int Count;

    public string itemName = "no-name";
}
