using System.Numerics;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Content;

/// <summary>
/// The goal toast on a canvas of its own above every panel (the end panel included): a dark card under the
/// HUD's top row that takes no presses, so nothing under it is ever blocked.
/// </summary>
public static class GoalToastBuilder
{
    public const int SortingOrder = 95;

    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static void Build()
    {
        var canvas = UiParts.OverlayCanvas("CanvasGoalToast", SortingOrder);
        var card = MenuParts.Card("pnlToast", canvas.Transform, UiParts.TopCentre, new Vector2(0f, -340f), new Vector2(900f, 160f));
        var frame = UiParts.Stretch("imgFrame", card.Transform);
        HudParts.Panel(frame, "UI_Frame_Selected");
        var star = UiParts.Rect("imgStar", card.Transform, new Vector2(0f, 0.5f), new Vector2(90f, 0f), new Vector2(110f, 110f));
        HudParts.Icon(star, "UI_Star_On");
        // Caption and reward side by side in boxes that do not meet, so neither runs into the other at a larger text scale.
        var caption = UiParts.Rect("txtCaption", card.Transform, Centre, new Vector2(-110f, 40f), new Vector2(360f, 50f));
        HudParts.Number(caption, GoalToast.CompletedCaption, UiParts.SmallestFontSize, TextAnchor.MiddleLeft).Color = Color.FromBytes(255, 214, 102);
        var reward = UiParts.Rect("txtReward", card.Transform, Centre, new Vector2(255f, 40f), new Vector2(350f, 50f));
        HudParts.Number(reward, "", UiParts.SmallestFontSize, TextAnchor.MiddleRight);
        var title = UiParts.Rect("txtTitle", card.Transform, Centre, new Vector2(55f, -25f), new Vector2(730f, 64f));
        HudParts.Number(title, "", 38f, TextAnchor.MiddleLeft);
        canvas.AddComponent<GoalToast>();
    }
}
