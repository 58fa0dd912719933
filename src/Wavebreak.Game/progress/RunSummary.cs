using System.Globalization;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The run summary: level, time in play, kills and kills per minute, what the run earned of each currency,
/// character levels gained, "new best" badges against the records, the levels to the next boss, and any
/// lines a mode added. On the end panel it shows the run as it stands and then as it closed (the run ends a
/// second after the character falls, and kills in that second count); elsewhere the run last left through home.
/// </summary>
public class RunSummary : BaseBehaviour, IUpdate
{
    public const string NewBestText = "NEW BEST";

    /// <summary>True on the end panel: the run of this scene; false: the run last left without its end panel.</summary>
    public bool _currentRun = true;

    public Text? _txtLevel;
    public Text? _txtTime;
    public Text? _txtKills;
    public Text? _txtPerMinute;
    public Text? _txtCharacter;
    public Text? _txtBoss;
    public Text? _txtGold;
    public Text? _txtDiamond;
    public Text? _txtGreen;
    public Text? _txtExtra;
    public SceneObject? _bestLevel;
    public SceneObject? _bestTime;
    public SceneObject? _bestKills;
    public SceneObject? _bestCharacter;

    [NonSerialized]
    private RunResult? shown;

    public RunResult? Shown => shown;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadChild(ref _txtLevel, Transform, "cellLevel/txtValue");
        LoadChild(ref _txtTime, Transform, "cellTime/txtValue");
        LoadChild(ref _txtKills, Transform, "cellKills/txtValue");
        LoadChild(ref _txtPerMinute, Transform, "cellPerMinute/txtValue");
        LoadChild(ref _txtCharacter, Transform, "cellCharacter/txtValue");
        LoadChild(ref _txtBoss, Transform, "cellBoss/txtValue");
        LoadChild(ref _txtGold, Transform, "earnGold/txtValue");
        LoadChild(ref _txtDiamond, Transform, "earnDiamond/txtValue");
        LoadChild(ref _txtGreen, Transform, "earnGreen/txtValue");
        LoadChild(ref _txtExtra, Transform, "txtExtra");
        _bestLevel = Badge("cellLevel");
        _bestTime = Badge("cellTime");
        _bestKills = Badge("cellKills");
        _bestCharacter = Badge("cellCharacter");
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Source() is { } result)
        {
            Show(result);
        }
    }

    /// <summary>The run this summary shows, or null to leave it as it is.</summary>
    protected virtual RunResult? Source() => _currentRun ? RunLedger.Instance is { } ledger ? ledger.Result ?? ledger.Snapshot() : null : RunLedger.LeftUnseen;

    public virtual void Update()
    {
        if (_currentRun && RunLedger.Instance?.Result is { } closed && !ReferenceEquals(closed, shown))
        {
            Show(closed);
        }
    }

    public virtual void Show(RunResult result)
    {
        shown = result;
        var culture = CultureInfo.CurrentCulture;
        TextSlots.Fill(_txtLevel, NumberText.Of(result.Level));
        var seconds = (int)result.UnpausedSeconds;
        TextSlots.Fill(_txtTime, NumberText.Clock(seconds / 60, seconds % 60));
        TextSlots.Fill(_txtKills, NumberText.Of(result.Kills));
        TextSlots.Fill(_txtPerMinute, MathF.Round(result.KillsPerMinute).ToString("0", culture));
        TextSlots.Fill(_txtCharacter, "+" + NumberText.Of(result.CharacterLevelsGained));
        TextSlots.Fill(_txtBoss, BossText(result));
        TextSlots.Fill(_txtGold, "+" + NumberText.Of(result.Gold));
        TextSlots.Fill(_txtDiamond, "+" + NumberText.Of(result.Diamonds));
        TextSlots.Fill(_txtGreen, "+" + NumberText.Of(result.Green));
        var extra = new List<string>(result.ExtraLines);
        AddExtraLines(result, extra);
        TextSlots.Fill(_txtExtra, string.Join("   ", extra));
        _bestLevel?.SetActive(result.NewBests.HasFlag(NewBest.Level));
        _bestTime?.SetActive(result.NewBests.HasFlag(NewBest.Survived));
        _bestKills?.SetActive(result.NewBests.HasFlag(NewBest.Kills));
        _bestCharacter?.SetActive(result.NewBests.HasFlag(NewBest.CharacterLevel));
    }

    /// <summary>A derived summary adds its own lines under the figures here.</summary>
    protected virtual void AddExtraLines(RunResult result, List<string> lines)
    {
    }

    public static string BossText(RunResult result) => result.Won
        ? "all beaten"
        : result.LevelsToNextBoss switch
        {
            0 => "reached!",
            1 => "1 level",
            var n => NumberText.Of(n) + " levels",
        };

    private SceneObject? Badge(string cell) => Transform.Find(cell + "/imgNewBest")?.SceneObject;
}
