namespace Wavebreak.Game.Tests;

/// <summary>The code as an enum, which the serializer boxes as an enum record.</summary>
[Serializable]
public sealed class FormatterItem
{
    public FormatterItemCode ItemCode;
    public int CountItem;
}
