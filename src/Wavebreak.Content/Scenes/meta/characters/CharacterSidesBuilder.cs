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
        Profile(section, "imgPortrait", ("UI_Icon_Heart", "txtHealth"), ("UI_Star_On", "txtKills"));
        return section;
    }
}
