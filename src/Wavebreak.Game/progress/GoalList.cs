using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// Goal rows under this object filled from the tracker: every goal in order (the goals screen), or with
/// <see cref="_nextOnly"/> the next few to aim for, claimable ones first (the lobby). Filled when shown and
/// again whenever the standing may have changed.
/// </summary>
public class GoalList : BaseBehaviour, IUpdate
{
    private const float RefreshSeconds = 0.5f;

    private static readonly List<GoalList> Shown = [];

    public bool _nextOnly;

    public Text? _txtCount;

    [NonSerialized]
    private readonly List<GoalRow> rows = [];

    [NonSerialized]
    private readonly List<Goal> picked = [];

    [NonSerialized]
    private float since;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadChild(ref _txtCount, Transform, "txtCount");
        rows.Clear();
        SceneObject.GetComponentsInChildren(rows, includeInactive: true);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Shown.Add(this);
        Refresh();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Shown.Remove(this);
    }

    public static void RefreshAll()
    {
        foreach (var list in Shown)
        {
            list.Refresh();
        }
    }

    public virtual void Update()
    {
        if ((since += Time.DeltaTime) >= RefreshSeconds)
        {
            Refresh();
        }
    }

    public virtual void Refresh()
    {
        since = 0f;
        var tracker = GoalTracker.Current;
        if (_nextOnly)
        {
            tracker.Next(picked, rows.Count);
        }
        else
        {
            picked.Clear();
            picked.AddRange(tracker.Goals);
        }

        for (var i = 0; i < rows.Count; i++)
        {
            rows[i].Show(i < picked.Count ? picked[i] : null, tracker);
        }

        if (_txtCount != null)
        {
            _txtCount.Content = $"{tracker.CompletedCount} / {tracker.Goals.Count}";
        }
    }
}
