namespace Wavebreak.Game;

/// <summary>
/// The advertising manager. For now it only raises <see cref="RewardSucceeded"/>, so the gold label can
/// listen for a paid-out reward; the networks join it with the advertising.
/// </summary>
public class GoogleAdsManager : BaseBehaviour
{
    private static readonly InstanceSlot<GoogleAdsManager> Slot = new();

    public static GoogleAdsManager? Instance => Slot.Value;

    /// <summary>Raised after a rewarded advertisement has paid out.</summary>
    public static event Action? RewardSucceeded;

    protected override void Awake()
    {
        Slot.Register(this);
        base.Awake();
    }

    public virtual void CallRewardEvent() => RewardSucceeded?.Invoke();
}
