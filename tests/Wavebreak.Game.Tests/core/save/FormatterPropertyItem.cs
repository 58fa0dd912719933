namespace Wavebreak.Game.Tests;

/// <summary>Auto-properties, and the code as a plain Int32.</summary>
[Serializable]
public sealed class FormatterPropertyItem
{
    public int ItemCode { get; set; }

    public int CountItem { get; set; }
}
