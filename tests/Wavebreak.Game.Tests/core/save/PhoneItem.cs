namespace Wavebreak.Game.Tests;

/// <summary>The code as an enum, which the serializer boxes as an enum record.</summary>
[Serializable]
public sealed class PhoneItem
{
    public PhoneItemCode ItemCode;
    public int CountItem;
}
