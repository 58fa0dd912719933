namespace Wavebreak.Game;

/// <summary>The longest time survived, set once 0.5 s in: by then a first start has written its fresh save file.</summary>
public class TextLongestSurvived : BaseText
{
    public const float ReadDelay = 0.5f;

    protected override void Start()
    {
        base.Start();
        Invoke(nameof(SetTextLongestTimeSurvived), ReadDelay);
    }

    public virtual void SetTextLongestTimeSurvived() => RefreshContent();

    protected override string SetStringContent() => LobbyController.Instance?.GetTimerIntervalLongestSurvived() ?? "";
}
