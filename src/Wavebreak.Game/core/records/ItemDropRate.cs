namespace Wavebreak.Game;

/// <summary>One row of an enemy's drop list.</summary>
public class ItemDropRate
{
    public ItemProfileSO? itemSO;

    /// <summary>Chance in hundred-thousandths (100000 is certain), before the run's drop factor.</summary>
    public float dropRate;

    public int minCountDrop;

    public int maxCountDrop;
}
