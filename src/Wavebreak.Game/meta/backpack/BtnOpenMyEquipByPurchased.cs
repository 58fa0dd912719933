namespace Wavebreak.Game;

/// <summary>A list filter tab: the upgraded pieces, or those not upgraded yet.</summary>
public class BtnOpenMyEquipByPurchased : BaseButton
{
    public bool upgraded;

    protected override void OnClick() => MyEquipInventory.Instance?.ShowAllMyEquipmentUpgradedOrNotUpgrade(upgraded);
}
