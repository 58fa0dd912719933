using System.Globalization;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The character screen's side panels on a wide window: the character in use at the left, the one looked at
/// at the right, each with its level, health at that level and kills to its next level, and under the one
/// looked at what USE would change. Rewritten only when either character or their levels change.
/// </summary>
public class CharacterSideCompare : BaseBehaviour, IUpdate
{
    public Transform? _panelUsing;
    public Transform? _panelLooked;

    [NonSerialized]
    private (PlayerSO? Using, PlayerSO? Looked, int UsingLevel, int LookedLevel, int UsingKills, int LookedKills) shown;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadChild(ref _panelUsing, Transform, "PanelLeft/Character");
        LoadChild(ref _panelLooked, Transform, "PanelRight/Character");
    }

    public virtual void Update()
    {
        var inUse = MySystemCtrl.InstanceMySystemCtrl?.GetPlayerUsing();
        var looked = CharacterController.Instance?.PlayerCheckTemp;
        var now = (inUse, looked, inUse?.Level_Player_Current ?? 0, looked?.Level_Player_Current ?? 0, inUse?.Kill_Enemy ?? 0, looked?.Kill_Enemy ?? 0);
        if (now == shown)
        {
            return;
        }

        shown = now;
        Show(_panelUsing, inUse);
        Show(_panelLooked, looked);
        TextSlots.Fill(_panelLooked, "txtChange", Change(inUse, looked));
    }

    /// <summary>What pressing USE on <paramref name="looked"/> would do to the run's starting health.</summary>
    public static string Change(PlayerSO? inUse, PlayerSO? looked)
    {
        if (looked == null)
        {
            return "";
        }

        if (ReferenceEquals(inUse, looked))
        {
            return "This character is in use";
        }

        return "USE: health " + FigureChange.Of(inUse?.HpMax ?? 0f, looked.HpMax);
    }

    private static void Show(Transform? panel, PlayerSO? player)
    {
        if (panel == null || player == null)
        {
            return;
        }

        if (panel.Find("imgPortrait")?.SceneObject.GetComponent<Image>() is { } portrait)
        {
            portrait.Sprite = player.ImageHeadDelegate ?? player.ImagePlayerRepresent;
        }

        var level = player.Level_Player_Current;
        TextSlots.Fill(panel, "txtName", player.ObjName);
        TextSlots.Fill(panel, "txtLevel", "Lv. " + level.ToString(CultureInfo.InvariantCulture) + " / " + player.Level_Max.ToString(CultureInfo.InvariantCulture));
        TextSlots.Fill(panel, "txtHealth", FigureChange.Number(player.HpMax) + " health");
        TextSlots.Fill(panel, "txtKills", player.Kill_Enemy.ToString(CultureInfo.InvariantCulture) + " / " +
            PlayerManager.KillsForLevel(level).ToString(CultureInfo.InvariantCulture) + " kills to Lv. " + (level + 1).ToString(CultureInfo.InvariantCulture));
    }
}
