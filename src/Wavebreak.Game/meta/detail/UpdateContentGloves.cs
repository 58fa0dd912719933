/*
 * Supplies the gloves values for the shared detail refresh. The selected gloves are copied from
 * the backpack panel first; the firing speed share and health are then read as they are now and as
 * computed for the next level.
 */
namespace Wavebreak.Game;

/// <summary>The gloves' detail: faster firing and extra health.</summary>
public class UpdateContentGloves : UpdateContentEquip
{
    public GlovesInfoSO? _glovesInfSO_Selected;

    protected override BackPackEquipment? GetPiece() => _glovesInfSO_Selected;

    /// <summary>
    /// Without a panel or a selection, the gloves shown before stay.
    /// </summary>
    public override void SetRecordEquipSO() =>
        _glovesInfSO_Selected = MyEquipSelectOrUpgrade.InstanceMyEquip?.GlovesSelectedSO ?? _glovesInfSO_Selected;

    public override string GetConfigureDataProperties01Equip() => "+ " + Plain(_glovesInfSO_Selected?.UpPerSpeed_SpawnWP ?? 0f) + " %";

    public override string GetConfigureDataProperties02Equip() => "+ " + Plain(_glovesInfSO_Selected?.Supprort_HP_Number_Additional ?? 0f);

    /// <summary>
    /// Gloves at level 3 show the share computed for level 4.
    /// </summary>
    public override string GetConfigureDataPropertiesSub01Equip() =>
        " +" + Plain(_glovesInfSO_Selected?.GetUpPerSpeedSpawnPercentLevelUp(_glovesInfSO_Selected.Level_Current + 1) ?? 0f) + "%";

    public override string GetConfigureDataPropertiesSub02Equip() =>
        " + " + Plain(_glovesInfSO_Selected?.GetHPAddtionalGlovesByLevel(_glovesInfSO_Selected.Level_Current + 1) ?? 0f);
}
