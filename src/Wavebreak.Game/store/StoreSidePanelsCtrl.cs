using System.Globalization;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// While the in-run store is open on a wide window, its own side panels stand over the run's: the weapon in
/// use at the left ("PanelUsing"), the weapon of the row under the focus frame, else of the row last chosen, at the right ("PanelSelected"), with
/// what choosing it would change. The run's panels stay live underneath, so they are current when it closes.
/// </summary>
public class StoreSidePanelsCtrl : SidePanelsCtrl
{
    /// <summary>The store's canvas: the panels show while it is open.</summary>
    public Transform? _store;

    [NonSerialized]
    private (WeaponInfSO? Using, WeaponInfSO? Chosen, int UsingLevel, int ChosenLevel) shown;

    protected override string LeftPanelName => "PanelUsing";

    protected override string RightPanelName => "PanelSelected";

    public bool StoreOpen => _store != null && _store.SceneObject.ActiveInHierarchy;

    public override void LateUpdate()
    {
        base.LateUpdate();
        var open = StoreOpen && Placement.Shown;
        if (_canvas != null)
        {
            _canvas.Enabled = open;
        }

        if (open)
        {
            Refresh();
        }
    }

    protected virtual void Refresh()
    {
        var inUse = MySystemCtrl.InstanceMySystemCtrl?.GetWeaponUsing();
        var chosen = FocusedRow() ?? StoreSelectOrUpgrade.Instance?.WeaponSelectedSO;
        var now = (inUse, chosen, inUse?.Level_Current ?? 0, chosen?.Level_Current ?? 0);
        if (now == shown)
        {
            return;
        }

        shown = now;
        Show(_panelCharacter, inUse);
        Show(_panelRun, chosen);
        TextSlots.Fill(_panelRun, "Weapon/txtChange", Change(inUse, chosen));
        TextSlots.Fill(_panelRun, "Weapon/txtNone", chosen == null ? "Choose a row to compare it with the weapon in use" : "");
    }

    /// <summary>With keys or a pad the row under the focus frame is the one compared, before it is pressed.</summary>
    private static WeaponInfSO? FocusedRow() =>
        FocusNavigator.Current is { FrameVisible: true, Focused: { } button } ? button.GetComponent<BtnWeaponStore>()?._weaponInfSO : null;

    /// <summary>What choosing <paramref name="chosen"/> would change against the weapon in use.</summary>
    public static string Change(WeaponInfSO? inUse, WeaponInfSO? chosen)
    {
        if (chosen == null)
        {
            return "";
        }

        if (ReferenceEquals(inUse, chosen))
        {
            return "This weapon is in use";
        }

        if (chosen.Level_Current == 0)
        {
            return "Not bought yet: upgrade it to level 1 to use it";
        }

        return "Damage " + FigureChange.Of(inUse?.Damage ?? 0f, chosen.Damage);
    }

    private static void Show(Transform? panel, WeaponInfSO? weapon)
    {
        var section = panel?.Find("Weapon");
        if (section == null)
        {
            return;
        }

        if (section.Find("imgWeapon")?.SceneObject.GetComponent<Image>() is { } picture)
        {
            picture.Enabled = weapon != null;
            picture.Sprite = weapon?.spDelegate;
        }

        TextSlots.Fill(panel, "Weapon/txtName", weapon?.NameEquipment ?? "");
        TextSlots.Fill(panel, "Weapon/txtLevel", weapon == null ? "" : "Lv. " + Int(weapon.Level_Current) + " / " + Int(weapon.LevelMax));
        TextSlots.Fill(panel, "Weapon/txtDamage", weapon == null ? "" : "Damage " + FigureChange.Number(weapon.Damage));
        TextSlots.Fill(panel, "Weapon/txtSpeed", weapon == null ? "" : "Speed " + (weapon.Speed_Move * 100f).ToString("F2", CultureInfo.InvariantCulture) + " m/s");
    }

    private static string Int(int value) => value.ToString(CultureInfo.InvariantCulture);
}
