namespace Wavebreak.Game;

/// <summary>The equipment screen's hit-point total, equipment bonus included.</summary>
public class TextHPPlayerCurrent : BaseTextProfileTotal
{
    protected override float? ReadTotal(MySystemCtrl? profile) => profile?.GetMaxHPConsiderAddtionalEquipSupport();
}
