using System.Numerics;
using Wavebreak.Content;

namespace Wavebreak.Game.Tests;

/// <summary>
/// A meta screen's advertising as the lobby has it (both services, both managers, the notice, the watch
/// button and a gold label) over a profile controller that skips the save file, with the network up.
/// </summary>
internal sealed class AdsScene : IDisposable
{
    private readonly AdsSettings previousSettings = AdsSettings.Current;

    public AdsScene(AdsSettings? settings = null, string sceneName = "Lobby", bool connected = true)
    {
        AdsSettings.Current = settings ?? new AdsSettings();
        Application.ReachabilityOverride = connected ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;
        Assert.True(RecordCatalog.UseEmbeddedRecords(out var error), error);
        GoogleAdsManager.GoldRewarded += CountPaid;
        Fx.Load(_ =>
        {
            Profile = new SceneObject("LobbyController").AddComponent<QuietProfile>();
            AdsBuilder.Build();
            LobbyAdsParts.NoticePanel();
            var canvas = UiParts.OverlayCanvas("CanvasLobby", 0);
            Watch = LobbyAdsParts.WatchButton(canvas.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero).GetComponent<Button>()!;
            GoldLabel = HudParts.Pill("pnlGold", "txtMoneyGold", canvas.Transform, new Vector2(0f, -300f), "GoldOre").AddComponent<TextMoneyGold>().GetComponent<Text>()!;
        }, sceneName);
        Fx.Host.RunSeconds(1.5f);
    }

    public EngineFixture Fx { get; } = new();

    public MySystemCtrl Profile { get; private set; } = null!;

    public Button Watch { get; private set; } = null!;

    public Text GoldLabel { get; private set; } = null!;

    public List<int> Paid { get; } = [];

    public LocalAdNetwork First => Scene.Find(AdsGoogleAbstract.FirstServiceName)!.GetComponent<LocalAdNetwork>()!;

    public LocalAdNetwork Second => Scene.Find(AdsInitializer.SecondServiceName)!.GetComponent<LocalAdNetwork>()!;

    public int Gold => Profile.GetMoneysItemByItemCode(ItemCode.GoldOre)!.Count;

    public string Notice => LobbyUICenterManager.Instance!.PanelNotifyWatchAds!.ShownText;

    public bool NoticeShown => LobbyUICenterManager.Instance!.PanelNotifyWatchAds!.SceneObject.ActiveSelf;

    /// <summary>The card on screen, of either service.</summary>
    public PromoRewardedCard? OpenCard =>
        First.IsShowingRewarded ? First._rewardedCard : Second.IsShowingRewarded ? Second._rewardedCard : null;

    public void Tap(Component target)
    {
        var rect = target.SceneObject.RectTransform!;
        var canvas = target.GetComponentInParent<Canvas>()!;
        Fx.Backend.Press(canvas.CanvasToScreenPoint(rect.GetWorldRect().Center));
        Fx.Host.Frame();
        Fx.Backend.Release();
        Fx.Host.Frame();
    }

    /// <summary>Taps watch, waits for the card, lets it run for <paramref name="seconds"/> and closes it.</summary>
    public PromoRewardedCard? WatchFor(float seconds)
    {
        Tap(Watch);
        Fx.Host.RunSeconds(1f);
        var card = OpenCard;
        if (card == null)
        {
            return null;
        }

        Fx.Host.RunSeconds(seconds);
        Tap(card._btnClose!);
        Fx.Host.RunSeconds(0.1f);
        return card;
    }

    public void Dispose()
    {
        GoogleAdsManager.GoldRewarded -= CountPaid;
        Fx.Dispose();
        Resources.Reset();
        Application.ReachabilityOverride = null;
        AdsSettings.Current = previousSettings;
    }

    private void CountPaid(int gold) => Paid.Add(gold);
}

/// <summary>A profile controller with the catalogs and no save file.</summary>
internal sealed class QuietProfile : MySystemCtrl
{
    public override void ReadDataManagerFromDataBaseSavedAndSetSO()
    {
    }
}
