using System.Security;

namespace Wavebreak;

/// <summary>
/// The AppStream metainfo that software centres read to list the game: what it is, its menu entry, its
/// screenshots (taken from the game, kept in the repository's <c>docs/screenshots/</c>) and its release.
/// </summary>
internal static class AppStreamMetainfo
{
    public const string Id = "io.github.wavebreak.wavebreak";
    public const string FileName = Id + ".metainfo.xml";

    /// <summary>Where the published repository keeps its pages; the screenshots are found under it.</summary>
    public const string Homepage = "https://wavebreak.github.io/";

    /// <summary>The screenshots, by file under <c>docs/screenshots/</c>, with their captions; the first is the default.</summary>
    public static readonly (string File, string Caption)[] Screenshots =
    [
        ("lobby.png", "The lobby: the character, the purse and PLAY"),
        ("run.png", "A run, with the character's and the run's panels beside the field"),
        ("backpack.png", "The backpack: weapons, armor, gloves and boots to upgrade"),
    ];

    /// <summary>The day this version was released; moves with the version in the build's properties.</summary>
    public const string ReleaseDate = "2027-01-02";

    public static string Text(string version)
    {
        var shots = string.Concat(Screenshots.Select((s, i) =>
            $"""
                <screenshot{(i == 0 ? " type=\"default\"" : "")}>
                  <caption>{Xml(s.Caption)}</caption>
                  <image>{Xml(Homepage + "screenshots/" + s.File)}</image>
                </screenshot>

            """));
        return $"""
            <?xml version="1.0" encoding="UTF-8"?>
            <component type="desktop-application">
              <id>{Id}</id>
              <metadata_license>CC0-1.0</metadata_license>
              <project_license>LicenseRef-proprietary</project_license>
              <name>Wavebreak</name>
              <summary>Survive endless waves in a top-down arena</summary>
              <description>
                <p>
                  Steer one character through waves of enemies that pour in from the edges of the arena. The
                  equipped weapon fires on its own; killed enemies drop gold, diamonds and green items.
                </p>
                <p>
                  Every level is a kill quota that offers a new skill, every 25th level ends with a boss, and
                  between runs the currencies buy weapons, armor, gloves, boots and characters.
                </p>
              </description>
              <launchable type="desktop-id">{DesktopEntry.EntryName}</launchable>
              <icon type="stock">{DesktopEntry.ThemeIconName}</icon>
              <url type="homepage">{Homepage}</url>
              <developer_name>The Wavebreak developers</developer_name>
              <categories>
                <category>Game</category>
                <category>ActionGame</category>
              </categories>
              <supports>
                <control>pointing</control>
                <control>keyboard</control>
                <control>gamepad</control>
              </supports>
              <screenshots>
            {shots}  </screenshots>
              <content_rating type="oars-1.1">
                <content_attribute id="violence-cartoon">mild</content_attribute>
              </content_rating>
              <releases>
                <release version="{Xml(version)}" date="{ReleaseDate}"/>
              </releases>
            </component>

            """;
    }

    private static string Xml(string text) => SecurityElement.Escape(text);
}
