using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>Makes the panel's weapon the one in use for the rest of the run and for the profile; a level-0 weapon is refused.</summary>
public class ButtonSelectWeapon : BaseButton
{
    public const int NoticeLevelZero = 1;

    public override bool WouldRefuse() => StoreSelectOrUpgrade.Instance?.WeaponSelectedSO is { Level_Current: 0 };

    protected override void OnClick()
    {
        var panel = StoreSelectOrUpgrade.Instance;
        var weapon = panel?.WeaponSelectedSO;
        if (panel == null || weapon == null)
        {
            Log.Error($"{nameof(ButtonSelectWeapon)}: no select-or-upgrade panel or no weapon on it");
            return;
        }

        if (weapon.Level_Current == 0)
        {
            panel.SetContentNotifyByNumberContent(NoticeLevelZero);
            return;
        }

        GameController.Instance?.ChangeNameWeaponSpawn(weapon);
        panel.AfterSelectWeaponSpawner();
    }
}
