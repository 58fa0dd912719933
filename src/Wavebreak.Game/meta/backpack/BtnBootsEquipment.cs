/*
 * Holds the boots one list row stands for: the setter stores and draws them, and a click passes
 * them to the base's OpenPanel.
 */
namespace Wavebreak.Game;

/// <summary>A boots row of the backpack list.</summary>
public class BtnBootsEquipment : BtnMyEquipment
{
    public BootsInfoSO? _bootsInfSO;

    public BootsInfoSO? BootsInfoSO => _bootsInfSO;

    public virtual void SetDataBootsEqipment(BootsInfoSO piece)
    {
        _bootsInfSO = piece;
        ShowPiece(piece, nativeSize: false);
    }

    protected override void OnClick()
    {
        // A row that was never given its boots ignores the click.
        if (_bootsInfSO is not { } piece)
        {
            return;
        }

        OpenPanel("Open Panel Boots!", p => p.SetIsSelectingBoots(piece), c => c.OpenContentBoots());
    }
}
