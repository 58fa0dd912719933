namespace Wavebreak.Game;

/// <summary>The tile of the worn boots: after any upgrade it shows the worn piece again, whichever piece was upgraded.</summary>
public class BootsEquipRepresentCtrl : EquipRepresentCtrl
{
    public BootsInfoSO? _bootsInfSO_Using;

    public BootsInfoSO? BootsInfSOUsing => _bootsInfSO_Using;

    public override void UpgradeWeaponSuccess()
    {
        _bootsInfSO_Using = MySystemCtrl.InstanceMySystemCtrl?.GetBootsUsing() ?? _bootsInfSO_Using;
        if (_bootsInfSO_Using != null)
        {
            ChangeRepresentEquip(_bootsInfSO_Using.spDelegate, _bootsInfSO_Using.Level_Current);
        }
    }
}
