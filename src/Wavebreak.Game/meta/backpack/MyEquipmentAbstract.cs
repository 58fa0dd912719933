namespace Wavebreak.Game;

/// <summary>Base of the components on a direct child of the backpack list's root.</summary>
public abstract class MyEquipmentAbstract : BaseBehaviour
{
    public MyEquipmentCtrl? _myEquipCtrl;

    public MyEquipmentCtrl? MyEquipmentCtrl => _myEquipCtrl;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadOnParent(ref _myEquipCtrl);
    }
}
