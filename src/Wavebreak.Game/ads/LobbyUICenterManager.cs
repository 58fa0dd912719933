namespace Wavebreak.Game;

/// <summary>The lobby's centre: the notice panel that tells the player how an advertisement went.</summary>
public class LobbyUICenterManager : BaseBehaviour
{
    public const string TextReceived = "You have received 100 Golds";
    public const string TextError = "Have error, Please Try Again!";
    public const string TextWait = "Thanks, Please Wait a moment!";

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

    /// <summary>1 paid, 2 failed, 3 please wait; any other case shows an empty notice.</summary>
    public static string GetNotifyText(int notifyCase) => notifyCase switch
    {
        1 => TextReceived,
        2 => TextError,
        3 => TextWait,
        _ => "",
    };

    public virtual void SetContentPanelNotifyAds(int notifyCase) => _panelNotifyWatchAds?.ShowNotify(GetNotifyText(notifyCase));
}
