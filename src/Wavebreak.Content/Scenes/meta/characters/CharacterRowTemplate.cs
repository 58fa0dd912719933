/*
 * Builds the one tile that the character list's row pool uses as its template. Build stacks the
 * parts from back to front, since later siblings draw over earlier ones, and adds BtnUICharacter
 * once they are in place. The head has no sprite yet and "Lv. 1" is only starting text.
 */
using System.Numerics;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Content;

/// <summary>
/// "btnCharacter_Prefab": a tile with the character's head on a light card, its level under it, a gold
/// frame when highlighted and a green "IN USE" ribbon across its top when it is the character in use.
/// </summary>
internal static class CharacterRowTemplate
{
    public const string TemplateName = CharacterUiSpawner.btnPlayerRep;

    /// <summary>
    /// Also the grid's cell size in the character scene: three columns with two gaps of 24 take 948
    /// of the list's 1000 width.
    /// </summary>
    public static readonly Vector2 Size = new(300f, 230f);

    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static SceneObject Build(Transform parent)
    {
        var row = UiParts.Rect(TemplateName, parent, new Vector2(0.5f, 1f), Vector2.Zero, Size);
        var frame = row.AddComponent<Image>(i => (i.Sprite, i.Type) = (Sprites.Get("UI_Frame"), ImageType.Sliced));
        row.AddComponent<Button>(b => b.TargetGraphic = frame);

        var selected = UiParts.Stretch("Character_BG_Selected", row.Transform);
        // On a stretched rect SizeDelta is added to the parent's size, so this frame is 316 by 246
        // and shows 8 units outside the tile on every side.
        selected.RectTransform!.SizeDelta = new Vector2(16f, 16f);
        selected.AddComponent<Image>(i => (i.Sprite, i.Type, i.RaycastTarget) = (Sprites.Get("UI_Frame_Selected"), ImageType.Sliced, false));

        var background = UiParts.Stretch("Character_BG", row.Transform);
        // Negative, so the card is inset by 18 on every side (264 by 194) and leaves the frame's
        // border visible.
        background.RectTransform!.SizeDelta = new Vector2(-36f, -36f);
        background.AddComponent<Image>(i => (i.Sprite, i.Type, i.RaycastTarget) = (Sprites.Get("UI_Panel"), ImageType.Sliced, false));

        var head = UiParts.Rect("imgHead_Delegate", row.Transform, Centre, new Vector2(0f, 20f), new Vector2(136f, 136f));
        // Takes no raycasts, like the other pictures laid over the tile, so a press on the head
        // reaches the button's own frame image.
        head.AddComponent<Image>(i => (i.RaycastTarget, i.PreserveAspect) = (false, true));

        var level = UiParts.Rect("txtLevel_Current", row.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(240f, 50f));
        UiParts.PanelTitle(level, "Lv. 1", 38f);

        var inUse = UiParts.Rect("TextSelected", row.Transform, new Vector2(0.5f, 1f), new Vector2(0f, 2f), new Vector2(190f, 56f));
        inUse.AddComponent<Image>(i => (i.Sprite, i.Type, i.RaycastTarget) = (Sprites.Get("UI_Button_Green"), ImageType.Sliced, false));
        var label = UiParts.Stretch("txtInUse", inUse.Transform);
        label.RectTransform!.AnchoredPosition = new Vector2(0f, 3f);
        HudParts.Number(label, "IN USE", UiParts.SmallestFontSize);

        row.AddComponent<BtnUICharacter>();
        return row;
    }
}
