using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// A wide lobby's side panels, the parts that are not goal rows: the last run at the left ("LastRun/txtLine1"…),
/// the lasting records at the right ("Records/&lt;figure&gt;/txtValue") and each mode with its best result
/// ("Modes/&lt;mode&gt;/txtBest"), the one PLAY starts marked. Rewritten when shown and twice a second, as the
/// goal rows beside them are.
/// </summary>
public class LobbySideProgress : BaseBehaviour, IUpdate
{
    public const int LastRunLines = 4;
    private const float RefreshSeconds = 0.5f;

    public static readonly string[] RecordRows = ["bestLevel", "longestSurvivedUnpaused", "mostKills", "totalKills", "runsPlayed", "timePlayed"];

    public Transform? _left;
    public Transform? _right;

    [NonSerialized]
    private float since = RefreshSeconds;

    protected override void OnEnable()
    {
        base.OnEnable();
        since = RefreshSeconds;
    }

    public virtual void Update()
    {
        if ((since += Time.DeltaTime) >= RefreshSeconds)
        {
            since = 0f;
            Refresh();
        }
    }

    public virtual void Refresh()
    {
        var file = RecordsFile.Current;
        ShowLastRun(LastRun.Lines(file, CharacterName));
        var all = Records.Current.All;
        string[] values =
        [
            RecordsScreen.Whole(all.BestLevel), RecordsScreen.Clock(all.LongestSurvivedUnpaused), RecordsScreen.Whole(all.MostKills),
            RecordsScreen.Whole(all.TotalKills), RecordsScreen.Whole(all.RunsPlayed), RecordsScreen.Hours(all.TimePlayed),
        ];
        for (var i = 0; i < RecordRows.Length; i++)
        {
            TextSlots.Fill(_right, "Records/" + RecordRows[i] + "/txtValue", values[i]);
        }

        var modes = new ModeRecords(file);
        var choice = RunChoice.Current;
        foreach (var mode in Enum.GetValues<RunMode>())
        {
            var row = "Modes/" + mode + "/";
            TextSlots.Fill(_right, row + "txtBest", ModeSelector.BestLine(mode, choice.Difficulty, modes, RunChoice.Today));
            _right?.Find(row + "imgChosen")?.SceneObject.SetActive(mode == choice.Mode);
        }
    }

    private void ShowLastRun(string[] lines)
    {
        TextSlots.Fill(_left, "LastRun/txtNone", lines.Length == 0 ? "No run finished yet: press PLAY" : "");
        for (var i = 0; i < LastRunLines; i++)
        {
            TextSlots.Fill(_left, "LastRun/txtLine" + (i + 1), i < lines.Length ? lines[i] : "");
        }
    }

    private static string CharacterName(string record) =>
        MySystemCtrl.InstanceMySystemCtrl?.List_Player_SO.Find(p => p.Name == record)?.ObjName ?? record;
}
