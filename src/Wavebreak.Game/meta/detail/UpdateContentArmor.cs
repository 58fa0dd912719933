/*
 * Supplies the armor values for the shared detail refresh. The base class has the selected armor
 * copied from the backpack panel first, then asks for the current properties and for those
 * computed at the next level.
 */
namespace Wavebreak.Game;

/// <summary>The armor's detail: extra health and the damage share it adds.</summary>
public class UpdateContentArmor : UpdateContentEquip
{
    public ArmorInfoSO? _armorInfSO_Selected;

    protected override BackPackEquipment? GetPiece() => _armorInfSO_Selected;

    /// <summary>
    /// When the panel is missing or has no armor selected, the armor shown before is kept.
    /// </summary>
    public override void SetRecordEquipSO() =>
        _armorInfSO_Selected = MyEquipSelectOrUpgrade.InstanceMyEquip?.ArmorSelectedSO ?? _armorInfSO_Selected;

    public override string GetConfigureDataProperties01Equip() => "+ " + Plain(_armorInfSO_Selected?.HP_Number_Additional ?? 0f);

    public override string GetConfigureDataProperties02Equip() => "+ " + Plain(_armorInfSO_Selected?.Support_Percent_DamageAdded ?? 0f) + " %";

    /// <summary>
    /// Armor at level 3 is asked for its level 4 value.
    /// </summary>
    public override string GetConfigureDataPropertiesSub01Equip() =>
        " + " + Plain(_armorInfSO_Selected?.GetHPAddtionalArmorByLevel(_armorInfSO_Selected.Level_Current + 1) ?? 0f);

    public override string GetConfigureDataPropertiesSub02Equip() =>
        " + " + Plain(_armorInfSO_Selected?.GetSupportPercentDamageArmorByLevel(_armorInfSO_Selected.Level_Current + 1) ?? 0f) + " %";
}
