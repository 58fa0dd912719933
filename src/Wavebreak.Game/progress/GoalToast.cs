using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// Counts the goals twice a second wherever the player is and shows each completion as a toast for a few
/// seconds, one after the other. It never pauses anything and takes no presses, so a run goes on under it.
/// In the menus a completion is written to the records at once; in a run the close of the run writes it.
/// </summary>
public class GoalToast : BaseBehaviour, IUpdate
{
    public const string CompletedCaption = "GOAL COMPLETE";

    private const float CheckSeconds = 0.5f;
    private const float ShownSeconds = 3f;

    public SceneObject? _panel;
    public Text? _txtTitle;
    public Text? _txtReward;

    [NonSerialized]
    private float sinceCheck;

    [NonSerialized]
    private float shownFor;

    [NonSerialized]
    private GoalFacts? facts;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        _panel ??= Transform.Find("pnlToast")?.SceneObject;
        LoadChild(ref _txtTitle, Transform, "pnlToast/txtTitle");
        LoadChild(ref _txtReward, Transform, "pnlToast/txtReward");
    }

    protected override void Start()
    {
        base.Start();
        _panel?.SetActive(false);
    }

    public virtual void Update()
    {
        if (_panel != null && _panel.ActiveSelf && (shownFor += Time.DeltaTime) >= ShownSeconds)
        {
            _panel.SetActive(false);
        }

        if ((sinceCheck += Time.DeltaTime) >= CheckSeconds)
        {
            sinceCheck = 0f;
            Check();
        }

        if (_panel != null && !_panel.ActiveSelf && GoalTracker.Current.TryTakeCompleted(out var goal))
        {
            Show(goal);
        }
    }

    protected virtual void Check()
    {
        var profile = MySystemCtrl.InstanceMySystemCtrl;
        if (profile == null || GoalTracker.Off || (GameController.Instance is { } run && !run.ProfileApplied))
        {
            return;
        }

        var ledger = RunLedger.Instance;
        facts ??= new GoalFacts(Records.Current, ledger, profile);
        var tracker = GoalTracker.Current;
        if (tracker.Refresh(facts) > 0 && ledger == null)
        {
            tracker.WriteTo(RecordsFile.Current);
            RecordsFile.Current.Save();
        }
    }

    public virtual void Show(Goal goal)
    {
        TextSlots.Fill(_txtTitle, goal.Title);
        TextSlots.Fill(_txtReward, GoalText.Reward(goal));

        shownFor = 0f;
        _panel?.SetActive(true);
    }
}
