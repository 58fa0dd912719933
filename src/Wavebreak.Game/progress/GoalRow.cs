using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// One goal as a row: its title, its progress as a bar and "n / m", its reward, and a claim button that
/// shows once it is complete; a claimed goal reads "Claimed".
/// </summary>
public class GoalRow : BaseBehaviour
{
    public const string ClaimedText = "Claimed";

    public Text? _txtTitle;
    public Text? _txtProgress;
    public Text? _txtReward;
    public Slider? _sliderProgress;
    public GoalClaimButton? _btnClaim;

    /// <summary>A small row shows its progress as the share done ("40%") beside the bar, and its reward, if it has one, only beside the claim button.</summary>
    public bool _compact;

    [NonSerialized]
    private Goal? goal;

    public Goal? Goal => goal;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadChild(ref _txtTitle, Transform, "txtTitle");
        LoadChild(ref _txtProgress, Transform, "txtProgress");
        LoadChild(ref _txtReward, Transform, "txtReward");
        LoadChild(ref _sliderProgress, Transform, "sliderProgress");
        LoadChild(ref _btnClaim, Transform, "btnClaim");
    }

    /// <summary>Null hides the row (fewer goals left than rows).</summary>
    public virtual void Show(Goal? shown, GoalTracker tracker)
    {
        goal = shown;
        SceneObject.SetActive(shown != null);
        if (shown == null)
        {
            return;
        }

        var state = tracker.StateOf(shown);
        TextSlots.Fill(_txtTitle, shown.Title);
        TextSlots.Fill(_txtReward, GoalText.Reward(shown));
        TextSlots.Fill(_txtProgress, state.Claimed ? ClaimedText : _compact ? GoalText.Share(shown, state) : GoalText.Progress(shown, state));
        var claimable = tracker.IsClaimable(shown);
        if (_sliderProgress != null)
        {
            _sliderProgress.Value = Math.Clamp((float)state.Progress / shown.Threshold, 0f, 1f);
            _sliderProgress.SceneObject.SetActive(!claimable);
        }

        _txtProgress?.SceneObject.SetActive(!claimable);
        if (_compact)
        {
            _txtReward?.SceneObject.SetActive(claimable);
        }

        _btnClaim?.SceneObject.SetActive(claimable);
    }
}
