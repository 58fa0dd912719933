using System.Numerics;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Content;

/// <summary>The lobby's part of the advertising: the watch button with its "+100" badge and the notice card.</summary>
public static class LobbyAdsParts
{
    public const int NoticeSortingOrder = 55;

    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>A chip the size of the lobby's mode button: the play icon, "WATCH", and the "+100" badge inside its foot.</summary>
    public static SceneObject WatchButton(Transform parent, Vector2 anchor, Vector2 position)
    {
        var button = UiParts.Rect("btnWatchAds", parent, anchor, position, new Vector2(190f, 200f));
        var image = button.AddComponent<Image>(i => (i.Sprite, i.Type) = (Sprites.Get("UI_Button_Yellow"), ImageType.Sliced));
        button.AddComponent<Button>(b => b.TargetGraphic = image);
        var icon = UiParts.Rect("imgIcon", button.Transform, Centre, new Vector2(0f, 56f), new Vector2(60f, 60f));
        HudParts.Icon(icon, "UI_Icon_Play");
        var label = UiParts.Rect("txtWatch", button.Transform, Centre, new Vector2(0f, 4f), new Vector2(176f, 48f));
        HudParts.Number(label, "WATCH", 40f);

        var badge = UiParts.Rect("imgBadge", button.Transform, Centre, new Vector2(0f, -56f), new Vector2(166f, 60f));
        HudParts.Panel(badge, "UI_Panel_Dark");
        var coin = UiParts.Rect("imgGold", badge.Transform, new Vector2(0f, 0.5f), new Vector2(32f, 0f), new Vector2(44f, 44f));
        HudParts.Icon(coin, "GoldOre");
        var amount = UiParts.Rect("txtAmount", badge.Transform, Centre, new Vector2(22f, 0f), new Vector2(110f, 50f));
        HudParts.Number(amount, "+100", 36f).Color = Color.FromBytes(255, 214, 102);

        button.AddComponent<BtnWatchAds>();
        return button;
    }

    /// <summary>The notice as a centred card under the advertisement's own canvas.</summary>
    public static SceneObject NoticePanel()
    {
        var canvas = UiParts.OverlayCanvas(nameof(LobbyUICenterManager), NoticeSortingOrder);
        var panel = UiParts.Rect("pnlNotifyWatchAds", canvas.Transform, Centre, new Vector2(0f, -60f), new Vector2(860f, 260f));
        HudParts.Panel(panel, "UI_Panel");
        var coin = UiParts.Rect("imgGold", panel.Transform, new Vector2(0f, 0.5f), new Vector2(110f, 0f), new Vector2(120f, 120f));
        HudParts.Icon(coin, "GoldOre");
        var text = UiParts.Rect("txtNotify", panel.Transform, Centre, new Vector2(70f, 0f), new Vector2(640f, 220f));
        UiParts.PanelTitle(text, "", 52f);
        panel.AddComponent<PanelNotifyWatchAds>();
        panel.SetActive(false);
        canvas.AddComponent<LobbyUICenterManager>();
        return canvas;
    }
}
