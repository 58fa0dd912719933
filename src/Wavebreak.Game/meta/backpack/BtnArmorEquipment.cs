/*
 * Holds the armor one list row stands for: the setter stores and draws it, and a click passes it
 * to the base's OpenPanel.
 */
namespace Wavebreak.Game;

/// <summary>A armor row of the backpack list.</summary>
public class BtnArmorEquipment : BtnMyEquipment
{
    public ArmorInfoSO? _armorInfSO;

    public ArmorInfoSO? ArmorInfoSO => _armorInfSO;

    public virtual void SetDataArmorEquipment(ArmorInfoSO piece)
    {
        _armorInfSO = piece;
        ShowPiece(piece, nativeSize: false);
    }

    protected override void OnClick()
    {
        // A row that was never given its armor ignores the click.
        if (_armorInfSO is not { } piece)
        {
            return;
        }

        OpenPanel("Open Panel Armor!", p => p.SetIsSelectingArmor(piece), c => c.OpenContentArmor());
    }
}
