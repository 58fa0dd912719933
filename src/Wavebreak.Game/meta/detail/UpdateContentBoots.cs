/*
 * Supplies the boots values for the shared detail refresh. The selected boots are copied from the
 * backpack panel first; the current properties come from their fields, the next ones from lookups
 * by level.
 */
namespace Wavebreak.Game;

/// <summary>The boots' detail: extra health and extra damage.</summary>
public class UpdateContentBoots : UpdateContentEquip
{
    public BootsInfoSO? _bootsInfSO_Selected;

    protected override BackPackEquipment? GetPiece() => _bootsInfSO_Selected;

    /// <summary>
    /// A missing panel or an empty selection keeps the boots shown before.
    /// </summary>
    public override void SetRecordEquipSO() =>
        _bootsInfSO_Selected = MyEquipSelectOrUpgrade.InstanceMyEquip?.BootsSelectedSO ?? _bootsInfSO_Selected;

    public override string GetConfigureDataProperties01Equip() => "+ " + Plain(_bootsInfSO_Selected?.Supprort_HP_Number_Additional ?? 0f);

    public override string GetConfigureDataProperties02Equip() => "+ " + Plain(_bootsInfSO_Selected?.Supprort_Damage_Additional ?? 0f);

    /// <summary>
    /// Boots at level 3 show the health computed for level 4.
    /// </summary>
    public override string GetConfigureDataPropertiesSub01Equip() =>
        " + " + Plain(_bootsInfSO_Selected?.GetHPAddtionalBootsByLevel(_bootsInfSO_Selected.Level_Current + 1) ?? 0f);

    public override string GetConfigureDataPropertiesSub02Equip() =>
        " + " + Plain(_bootsInfSO_Selected?.GetDamageAddtionalBootssByLevel(_bootsInfSO_Selected.Level_Current + 1) ?? 0f);
}
