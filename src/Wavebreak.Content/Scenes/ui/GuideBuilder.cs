/*
 * Builds a word-wrapped hint line on a canvas of its own and returns the FirstRunGuide that drives
 * it, wired to its strip, its text and the skill offer's root. Scene.Find looks that root up
 * during the build, so build the offer first.
 */
using System.Numerics;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Content;

/// <summary>The first-run guide's hint strip, just under the HUD, above the level-up offer so its hint reads too.</summary>
internal static class GuideBuilder
{
    public const int SortingOrder = SkillOfferPanel.CanvasSortingOrder + 1;

    public static FirstRunGuide Build()
    {
        var canvas = UiParts.OverlayCanvas("CanvasGuide", SortingOrder);
        // The strip's top edge lies at 372 - 60 = 312 units down, ten below the HUD's 302.
        var strip = UiParts.Rect("pnlGuideHint", canvas.Transform, UiParts.TopCentre, new Vector2(0f, -372f), new Vector2(960f, 120f));
        HudParts.Panel(strip, "UI_Panel_Dark", 0.92f).RaycastTarget = false;
        var text = UiParts.Stretch("txtGuideHint", strip.Transform);
        text.RectTransform!.SizeDelta = new Vector2(-40f, -16f);
        UiParts.Label(text, "", 40f).WordWrap = true;
        return canvas.AddComponent<FirstRunGuide>(g => (g._strip, g._txtHint, g._offer) =
            (strip, text.GetComponent<Text>(), Scene.Find(SkillOfferPanel.RootName)));
    }
}
