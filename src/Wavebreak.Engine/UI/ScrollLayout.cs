namespace Wavebreak.Engine;

/// <summary>How a scroll list places its content's active children.</summary>
public enum ScrollLayout
{
    /// <summary>The children stay where the scene put them.</summary>
    None = 0,

    /// <summary>One column from the top, each child at its own height, centred across.</summary>
    Vertical = 1,

    /// <summary>Rows of equal cells from the top, the block centred across.</summary>
    Grid = 2,
}
