/*
 * Holds the gloves one list row stands for: the setter stores and draws them, and a click passes
 * them to the base's OpenPanel.
 */
namespace Wavebreak.Game;

/// <summary>A gloves row of the backpack list.</summary>
public class BtnGlovesEquipment : BtnMyEquipment
{
    public GlovesInfoSO? _glovesInfSO;

    public GlovesInfoSO? GlovesInfoSO => _glovesInfSO;

    public virtual void SetDataGlovesEquipment(GlovesInfoSO piece)
    {
        _glovesInfSO = piece;
        ShowPiece(piece, nativeSize: false);
    }

    protected override void OnClick()
    {
        // A row that was never given its gloves ignores the click.
        if (_glovesInfSO is not { } piece)
        {
            return;
        }

        OpenPanel("Open Panel Gloves!", p => p.SetIsSelectingGloves(piece), c => c.OpenContentGloves());
    }
}
