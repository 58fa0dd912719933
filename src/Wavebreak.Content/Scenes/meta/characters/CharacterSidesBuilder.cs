using Wavebreak.Engine;
using Wavebreak.Game;
using static Wavebreak.Content.SidePanelParts;

namespace Wavebreak.Content;

/// <summary>
/// The character screen's side panels on a wide window: the character in use beside the one looked at, and
/// what USE would change.
/// </summary>
internal static class CharacterSidesBuilder
{
    public static void Build(FocusPanel? screen)
    {
        var (left, right) = MenuSidePanelsBuilder.Build(screen, 600f, 1000f);
        Character(left, "IN USE");
        var looked = Character(right, "LOOKED AT");
        var change = Line("txtChange", looked, 560f, 120f, 44f, 0f);
        change.Color = Heading;
        change.WordWrap = true;
        var stars = Line("txtStars", looked, 700f, 200f, 38f, 0f,
            "The star level rises with the kills this character makes in runs; each level adds health.");
        stars.Color = Muted;
        stars.WordWrap = true;
        left.Transform.Parent!.SceneObject.AddComponent<CharacterSideCompare>();
    }

    private static Transform Character(SceneObject panel, string heading)
    {
        var section = Section("Character", panel, 30f, 940f, heading);
        HudParts.Panel(Corner("imgFrame", section, 80f, 260f, 260f), "UI_Frame");
        HudParts.Icon(Corner("imgPortrait", section, 100f, 220f, 220f, 20f), "UI_Icon_Heart").PreserveAspect = true;
        Line("txtName", section, 90f, 80f, 64f, 290f);
        Line("txtLevel", section, 180f, 64f, 50f, 290f).Color = Heading;
        HudParts.Icon(Corner("imgHeart", section, 370f, 64f, 64f), "UI_Icon_Heart");
        Line("txtHealth", section, 366f, 72f, 52f, 90f);
        HudParts.Icon(Corner("imgStar", section, 460f, 64f, 64f), "UI_Star_On");
        Line("txtKills", section, 456f, 72f, 44f, 90f).Color = Muted;
        return section;
    }
}
