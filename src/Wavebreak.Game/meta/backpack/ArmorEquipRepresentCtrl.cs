namespace Wavebreak.Game;

/// <summary>The tile of the worn armor: after any upgrade it shows the worn piece again, whichever piece was upgraded.</summary>
public class ArmorEquipRepresentCtrl : EquipRepresentCtrl
{
    public ArmorInfoSO? _armorInfSO_Using;

    public ArmorInfoSO? ArmorInfSOUsing => _armorInfSO_Using;

    public override void UpgradeWeaponSuccess()
    {
        _armorInfSO_Using = MySystemCtrl.InstanceMySystemCtrl?.GetArmorUsing() ?? _armorInfSO_Using;
        if (_armorInfSO_Using != null)
        {
            ChangeRepresentEquip(_armorInfSO_Using.spDelegate, _armorInfSO_Using.Level_Current);
        }
    }
}
