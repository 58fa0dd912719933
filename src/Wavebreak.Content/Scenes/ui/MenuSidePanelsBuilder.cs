using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Content;

/// <summary>
/// A menu screen's side panels on a window canvas ("CanvasMenuSides": "PanelLeft", "PanelRight"), placed
/// and shown by the run's rule and joined to the screen's focus; the screen fills them.
/// </summary>
internal static class MenuSidePanelsBuilder
{
    public const float PanelHeight = 1760f;

    // Above the screen's own canvas, so the field's buttons come first in the focus order; the sides never overlap the field.
    private const int SortingOrder = 50;

    /// <summary>The two panels, each with a card as tall as the screen fills it.</summary>
    public static (SceneObject Left, SceneObject Right) Build(FocusPanel? screen, float leftCard = PanelHeight, float rightCard = PanelHeight)
    {
        var canvas = SceneObject.CreateUI("CanvasMenuSides");
        canvas.AddComponent<Canvas>(c => (c.RenderMode, c.SortingOrder, c.TakesPointer) = (CanvasRenderMode.ScreenSpaceWindow, SortingOrder, true));
        var left = SidePanelParts.Panel("PanelLeft", canvas.Transform, leftCard);
        var right = SidePanelParts.Panel("PanelRight", canvas.Transform, rightCard);
        canvas.AddComponent<MenuSidePanelsCtrl>(c => c._screen = screen);
        return (left, right);
    }
}
