/*
 * Assembles the save-failure notice and returns its canvas: a card with a title, a message text
 * built without content and an OK button. The card is switched off before SaveFailureNotice is
 * added, and that component goes on the canvas, which stays active while the card is hidden.
 */
using System.Numerics;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Content;

/// <summary>The save-failure notice: its own canvas above every other, a card near the top with an OK button.</summary>
internal static class SaveFailureNoticeBuilder
{
    public const int SortingOrder = 50;

    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static SceneObject Build()
    {
        var canvas = UiParts.OverlayCanvas(nameof(SaveFailureNotice), SortingOrder);
        var panel = UiParts.Rect("pnlSaveFailed", canvas.Transform, UiParts.TopCentre, new Vector2(0f, -430f), new Vector2(980f, 560f));
        panel.AddComponent<Image>(i => (i.Sprite, i.Type) = (Sprites.Get("UI_Panel"), ImageType.Sliced));
        var title = UiParts.Rect("txtSaveFailedTitle", panel.Transform, UiParts.TopCentre, new Vector2(0f, -80f), new Vector2(900f, 100f));
        UiParts.PanelTitle(title, "Saving failed", 72f);
        // Offsets run from the card's centre, 280 units from its top and bottom: this box covers
        // +140 to -120, ten units under the title's lower edge at +150 and ten above the button's
        // top at -130.
        var message = UiParts.Rect("txtSaveFailed", panel.Transform, Centre, new Vector2(0f, 10f), new Vector2(900f, 260f));
        message.AddComponent<Text>(t => (t.FontSize, t.Color, t.Bold) = (34f, UiParts.PanelInk, true));

        var ok = UiParts.Rect("btnSaveFailedOk", panel.Transform, UiParts.BottomCentre, new Vector2(0f, 90f), new Vector2(300f, 120f));
        ok.AddComponent<Image>(i => (i.Sprite, i.Type) = (Sprites.Get("UI_Button_Green"), ImageType.Sliced));
        ok.AddComponent<Button>(b => b.TargetGraphic = ok.GetComponent<Image>());
        UiParts.Label(UiParts.Stretch("Label", ok.Transform), "OK", 64f);

        panel.SetActive(false);
        canvas.AddComponent<SaveFailureNotice>();
        return canvas;
    }
}
