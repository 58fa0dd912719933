using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>One row of an enemy's drop list.</summary>
public class ItemDropRate
{
    [RequiredField]
    public ItemProfileSO? itemSO;

    /// <summary>Chance in hundred-thousandths (100000 is certain), before the run's drop factor.</summary>
    [NotNegative]
    public float dropRate;

    [NotNegative]
    public int minCountDrop;

    [NotNegative]
    public int maxCountDrop;
}
