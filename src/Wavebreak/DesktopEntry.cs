using System.Text;

namespace Wavebreak;

/// <summary>
/// The freedesktop menu entry that starts this executable. Values are written as the Desktop Entry rules
/// want them: an <c>Exec</c> argument with a reserved character is quoted, with its own quotes, backticks,
/// dollars and backslashes escaped; a literal <c>%</c> is doubled so it is not taken for a field code; and
/// every value then gets the string escapes (<c>\\</c>, <c>\n</c>, <c>\t</c>, <c>\r</c>).
/// </summary>
internal static class DesktopEntry
{
    public const string EntryName = "wavebreak.desktop";
    public const string IconName = "wavebreak.png";
    public const int IconSize = 256;

    /// <summary>The icon's name in the icon theme, for an entry installed beside the theme.</summary>
    public const string ThemeIconName = "wavebreak";

    // Characters that the Exec rules reserve: an argument holding one is quoted.
    private const string Reserved = " \t\n\"'\\><~|&;$*?#()`";

    /// <param name="icon">A theme icon's name, or the absolute path of the PNG.</param>
    public static string Text(string executable, string icon) =>
        "[Desktop Entry]\n" +
        "Type=Application\n" +
        "Name=Wavebreak\n" +
        "GenericName=Action game\n" +
        "Comment=Survive endless waves in a top-down arena\n" +
        $"Exec={ExecValue(executable)}\n" +
        $"Icon={StringValue(icon)}\n" +
        "Terminal=false\n" +
        "Categories=Game;ActionGame;\n" +
        "Keywords=arena;waves;survival;\n" +
        "StartupWMClass=Wavebreak\n";

    /// <summary>The <c>Exec</c> value that runs <paramref name="arguments"/> as they are, one argument each.</summary>
    public static string ExecValue(params string[] arguments) =>
        StringValue(string.Join(' ', arguments.Select(QuoteArgument)));

    private static string QuoteArgument(string argument)
    {
        var quoted = argument.Length == 0 || argument.IndexOfAny(Reserved.ToCharArray()) >= 0;
        var text = new StringBuilder();
        foreach (var c in argument)
        {
            if (quoted && c is '"' or '`' or '$' or '\\')
            {
                text.Append('\\');
            }

            text.Append(c == '%' ? "%%" : c.ToString());
        }

        return quoted ? $"\"{text}\"" : text.ToString();
    }

    // The escapes every string value gets, after the Exec rules above.
    private static string StringValue(string value) =>
        value.Replace("\\", "\\\\").Replace("\n", "\\n").Replace("\t", "\\t").Replace("\r", "\\r");
}
