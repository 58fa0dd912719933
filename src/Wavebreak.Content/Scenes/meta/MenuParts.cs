using System.Numerics;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Content;

/// <summary>
/// Pieces the meta screens share: the drawn backdrop, and the currency bar under the advert strip (the top
/// 170 reference pixels stay free for a banner) with a home button at its left end.
/// </summary>
internal static class MenuParts
{
    /// <summary>Centre line of the currency bar, below the banner strip.</summary>
    public const float CurrencyRow = -240f;

    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>The backdrop inside the game area, and the same picture, dimmed, around it in a wider window.</summary>
    public static void Backdrop(Transform canvas)
    {
        var backdrop = UiParts.Stretch("imgBackdrop", canvas);
        backdrop.AddComponent<Image>(i => (i.Sprite, i.RaycastTarget) = (Sprites.Get("Menu_Backdrop"), false));
        WindowBackdropAround();
    }

    /// <summary>A menu backdrop around the game area only (screens that draw their own inside it).</summary>
    public static void WindowBackdropAround(string sprite = "Menu_Backdrop") =>
        new SceneObject("WindowBackdrop").AddComponent<WindowBackdrop>(b =>
        {
            b.Sprite = Sprites.Get(sprite);
            b.Color = Color.FromBytes(120, 118, 140);
        });

    /// <summary>Gold, diamonds and green items as the HUD's pills, right of a home button, which Escape or the pad's B press.</summary>
    public static void CurrencyBarWithHome(Transform canvas)
    {
        var home = RunScreensBuilder.IconButton("btnHome", canvas, UiParts.TopLeft, new Vector2(100f, CurrencyRow), new Vector2(130f, 120f), "UI_Button_Blue", "UI_Icon_Home");
        home.AddComponent<ButtonExitScene>();
        canvas.SceneObject.AddComponent<FocusPanel>(p => p.BackButton = home.GetComponent<Button>());

        const float step = 256f;
        HudParts.Pill("pnlGold", "txtMoneyGold", canvas, new Vector2(-170f, CurrencyRow), "GoldOre").AddComponent<TextMoneyGold>();
        HudParts.Pill("pnlDiamond", "txtMoneyDiamond", canvas, new Vector2(-170f + step, CurrencyRow), "DiamondOre").AddComponent<TextMoneyDiamond>();
        HudParts.Pill("pnlGreenItem", "txtMoneyGreenItem", canvas, new Vector2(-170f + (2 * step), CurrencyRow), "GreenItemOre").AddComponent<TextMoneyGreenItem>();
    }

    /// <summary>A framed, darker card that groups labels.</summary>
    public static SceneObject Card(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var card = UiParts.Rect(name, parent, anchor, position, size);
        HudParts.Panel(card, "UI_Panel_Dark", 0.94f);
        return card;
    }

    /// <summary>An icon followed by a number label; the label's object is returned.</summary>
    public static SceneObject IconValue(string name, Transform parent, Vector2 position, string icon, float width)
    {
        var row = UiParts.Rect(name, parent, Centre, position, new Vector2(width, 90f));
        var picture = UiParts.Rect("imgIcon", row.Transform, new Vector2(0f, 0.5f), new Vector2(45f, 0f), new Vector2(76f, 76f));
        HudParts.Icon(picture, icon);
        var label = UiParts.Rect("txt" + name, row.Transform, new Vector2(0f, 0.5f), new Vector2(100f + ((width - 100f) / 2f), 0f), new Vector2(width - 100f, 90f));
        HudParts.Number(label, "", 56f, TextAnchor.MiddleLeft);
        return label;
    }
}
