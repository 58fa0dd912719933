/*
 * Builds two lobby UI pieces in code and returns the root object of each, leaving it to the caller
 * to keep or show them. WatchButton hangs its button under a parent the caller gives, while
 * NoticePanel makes a canvas of its own and needs no parent. Both place their children by anchor
 * and offset through UiParts, and HudParts supplies the icons, panels and numbers.
 */
using System.Numerics;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Content;

/// <summary>The lobby's part of the advertising: the watch button with its "+100" badge and the notice card.</summary>
public static class LobbyAdsParts
{
    public const int NoticeSortingOrder = 55;

    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static SceneObject WatchButton(Transform parent, Vector2 anchor, Vector2 position)
    {
        var button = UiParts.Rect("btnWatchAds", parent, anchor, position, new Vector2(320f, 150f));
        var image = button.AddComponent<Image>(i => (i.Sprite, i.Type) = (Sprites.Get("UI_Button_Yellow"), ImageType.Sliced));
        // The image has to exist first, because the button takes it as its target graphic.
        button.AddComponent<Button>(b => b.TargetGraphic = image);
        var icon = UiParts.Rect("imgIcon", button.Transform, new Vector2(0f, 0.5f), new Vector2(62f, 6f), new Vector2(80f, 80f));
        HudParts.Icon(icon, "UI_Icon_Play");
        var label = UiParts.Rect("txtWatch", button.Transform, Centre, new Vector2(42f, 0f), new Vector2(210f, 62f));
        HudParts.Number(label, "WATCH", 42f);

        // Anchored to the button's (1, 1) corner, so the badge stays at that corner if the
        // button's size changes.
        var badge = UiParts.Rect("imgBadge", button.Transform, new Vector2(1f, 1f), new Vector2(-10f, -8f), new Vector2(150f, 70f));
        HudParts.Panel(badge, "UI_Panel_Dark");
        var coin = UiParts.Rect("imgGold", badge.Transform, new Vector2(0f, 0.5f), new Vector2(32f, 0f), new Vector2(50f, 50f));
        HudParts.Icon(coin, "GoldOre");
        var amount = UiParts.Rect("txtAmount", badge.Transform, Centre, new Vector2(22f, 0f), new Vector2(100f, 60f));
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
        // Only the card starts hidden. The manager goes on the canvas, which stays active, so
        // switching the card off does not switch off the object that carries the manager.
        panel.SetActive(false);
        canvas.AddComponent<LobbyUICenterManager>();
        return canvas;
    }
}
