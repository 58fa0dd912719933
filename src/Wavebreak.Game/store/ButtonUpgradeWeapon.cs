/*
 * Hands the weapon on the select-or-upgrade panel to StoreUpgradeWeapon when clicked.
 */
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>Upgrades the panel's weapon by one level.</summary>
public class ButtonUpgradeWeapon : BaseButton
{
    /// <summary>
    /// With no panel or no weapon the pattern fails and the answer is false, so OnClick reports
    /// that case. OnClick does not consult this check before calling the upgrader.
    /// </summary>
    public override bool WouldRefuse() =>
        StoreSelectOrUpgrade.Instance?.WeaponSelectedSO is { } weapon && !CalculateWeapon.NextUpgrade(weapon).Affordable;

    protected override void OnClick()
    {
        var weapon = StoreSelectOrUpgrade.Instance?.WeaponSelectedSO;
        if (weapon == null || StoreUpgradeWeapon.Instance == null)
        {
            Log.Error($"{nameof(ButtonUpgradeWeapon)}: no weapon on the panel or no upgrader");
            return;
        }

        StoreUpgradeWeapon.Instance.UpgradeWeaponEquipment(weapon);
    }
}
