namespace Wavebreak.Game;

/// <summary>The lobby's centre: the notice panel that tells the player how an advertisement went.</summary>
public class LobbyUICenterManager : BaseBehaviour
{
    public const string TextReceived = "You have received 100 Golds";
    public const string TextError = "Have error, Please Try Again!";
    public const string TextWait = "Thanks, Please Wait a moment!";

    /// <summary>The notice cases the advertising code passes: paid, failed, please wait.</summary>
    public const int NotifyReceived = 1;
    public const int NotifyError = 2;
    public const int NotifyWait = 3;

    private static readonly InstanceSlot<LobbyUICenterManager> Slot = new();

    public PanelNotifyWatchAds? _panelNotifyWatchAds;

    public static LobbyUICenterManager? Instance => Slot.Value;

    public PanelNotifyWatchAds? PanelNotifyWatchAds => _panelNotifyWatchAds;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadChild(ref _panelNotifyWatchAds, Transform, "pnlNotifyWatchAds");
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Slot.Register(this);
    }

    /// <summary>Any case but the three shows an empty notice.</summary>
    public static string GetNotifyText(int notifyCase) => notifyCase switch
    {
        NotifyReceived => TextReceived,
        NotifyError => TextError,
        NotifyWait => TextWait,
        _ => "",
    };

    public virtual void SetContentPanelNotifyAds(int notifyCase) => _panelNotifyWatchAds?.ShowNotify(GetNotifyText(notifyCase));
}
