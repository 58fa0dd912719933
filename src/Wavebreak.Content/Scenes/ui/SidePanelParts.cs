using System.Numerics;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Content;

/// <summary>
/// The side panels' pieces, for the run's panels and the menus' alike: a panel as wide as the layout gives
/// it with a card behind its sections, headed sections stacked from the top, lines of text across a section
/// and bars, in the HUD's units.
/// </summary>
internal static class SidePanelParts
{
    public const float Inset = 40f;
    public static readonly Color Heading = PlayHudBuilder.PlayerLevelFill;
    public static readonly Color Muted = Color.FromBytes(190, 196, 214);

    /// <summary>The layout gives the panel its whole side; the card behind the sections is as tall as they are.</summary>
    public static SceneObject Panel(string name, Transform parent, float cardHeight)
    {
        var panel = UiParts.Rect(name, parent, Vector2.Zero, Vector2.Zero, new Vector2(SidePanelLayout.MaxWidth, 1760f));
        HudParts.Panel(StretchedRow("imgCard", panel.Transform, 0f, cardHeight), "UI_Panel_Dark", 0.9f);
        return panel;
    }

    /// <summary>A block across the panel, <paramref name="top"/> units below its top, with its heading.</summary>
    public static Transform Section(string name, SceneObject panel, float top, float height, string heading)
    {
        var section = StretchedRow(name, panel.Transform, top, height, Inset);
        Line("txtHeading", section.Transform, 0f, 56f, 40f, 0f, heading).Color = Heading;
        return section.Transform;
    }

    public static SceneObject StretchedRow(string name, Transform parent, float top, float height, float inset = 0f)
    {
        var obj = SceneObject.CreateUI(name, parent);
        var rect = obj.RectTransform!;
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = Vector2.One;
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.SizeDelta = new Vector2(-2f * inset, height);
        rect.AnchoredPosition = new Vector2(0f, -top);
        return obj;
    }

    /// <summary>A fixed-size box at the section's left, <paramref name="left"/> units in.</summary>
    public static SceneObject Corner(string name, Transform parent, float top, float width, float height, float left = 0f)
    {
        var obj = SceneObject.CreateUI(name, parent);
        var rect = obj.RectTransform!;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0f, 1f);
        rect.Pivot = new Vector2(0f, 1f);
        rect.SizeDelta = new Vector2(width, height);
        rect.AnchoredPosition = new Vector2(left, -top);
        return obj;
    }

    /// <summary>A line of text across the section from <paramref name="left"/> units in to its right edge.</summary>
    public static Text Line(string name, Transform parent, float top, float height, float fontSize, float left, string content = "",
        TextAnchor alignment = TextAnchor.MiddleLeft)
    {
        var obj = SceneObject.CreateUI(name, parent);
        var rect = obj.RectTransform!;
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = Vector2.One;
        rect.Pivot = new Vector2(0f, 1f);
        rect.SizeDelta = new Vector2(-left, height);
        rect.AnchoredPosition = new Vector2(left, -top);
        // On the dark card a drop shadow reads as well as the HUD's outline, at one pass instead of eight.
        var text = HudParts.Number(obj, content, fontSize, alignment);
        text.Outline = false;
        text.Shadow = true;
        return text;
    }

    public static void Bar(string name, Transform parent, float top, float height, Color fill)
    {
        var bar = HudParts.Bar(name, parent, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0f, height), fill);
        var rect = bar.RectTransform!;
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = Vector2.One;
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.AnchoredPosition = new Vector2(0f, -top);
        rect.SizeDelta = new Vector2(0f, height);
    }

    /// <summary>
    /// A framed picture with a name and a level beside it, and two figures with their icons under it, as the
    /// menus' side panels compare two characters or two weapons; the labels are named for what they show.
    /// </summary>
    public static void Profile(Transform section, string picture, (string Icon, string Label) first, (string Icon, string Label) second)
    {
        HudParts.Panel(Corner("imgFrame", section, 80f, 260f, 260f), "UI_Frame");
        HudParts.Icon(Corner(picture, section, 100f, 220f, 220f, 20f), "UI_Icon_Heart").PreserveAspect = true;
        Line("txtName", section, 90f, 80f, 60f, 290f);
        Line("txtLevel", section, 180f, 64f, 50f, 290f).Color = Heading;
        HudParts.Icon(Corner("img" + first.Label[3..], section, 370f, 64f, 64f), first.Icon);
        Line(first.Label, section, 366f, 72f, 52f, 90f);
        HudParts.Icon(Corner("img" + second.Label[3..], section, 460f, 64f, 64f), second.Icon);
        Line(second.Label, section, 456f, 72f, 44f, 90f).Color = Muted;
    }
}
