namespace Wavebreak.Game;

/// <summary>The tile of the worn gloves: after any upgrade it shows the worn piece again, whichever piece was upgraded.</summary>
public class GlovesEquipRepresentCtrl : EquipRepresentCtrl
{
    public GlovesInfoSO? _glovesInfSO_Using;

    public GlovesInfoSO? GlovesInfSOUsing => _glovesInfSO_Using;

    public override void UpgradeWeaponSuccess()
    {
        _glovesInfSO_Using = MySystemCtrl.InstanceMySystemCtrl?.GetGlovesUsing() ?? _glovesInfSO_Using;
        if (_glovesInfSO_Using != null)
        {
            ChangeRepresentEquip(_glovesInfSO_Using.spDelegate, _glovesInfSO_Using.Level_Current);
        }
    }
}
