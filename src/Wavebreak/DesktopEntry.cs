using Wavebreak.Content;

namespace Wavebreak;

/// <summary>
/// The desktop integration files: a freedesktop entry that starts this executable, and the icon as PNG,
/// drawn by the art pipeline. Written into a folder the player names (for example
/// ~/.local/share/applications, with the icon beside it).
/// </summary>
public static class DesktopEntry
{
    public const string EntryName = "wavebreak.desktop";
    public const string IconName = "wavebreak.png";
    public const int IconSize = 256;

    public static int Export(string directory)
    {
        try
        {
            var dir = Path.GetFullPath(directory);
            Directory.CreateDirectory(dir);
            var icon = Path.Combine(dir, IconName);
            File.WriteAllBytes(icon, IconArt.Png(IconSize));
            var entry = Path.Combine(dir, EntryName);
            File.WriteAllText(entry, Text(Environment.ProcessPath ?? "wavebreak", icon));
            Console.WriteLine(entry);
            Console.WriteLine(icon);
            return ExitCode.Ok;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Console.Error.WriteLine($"{CommandLine.ProgramName}: the desktop entry could not be written to {directory}: {e.Message}");
            return ExitCode.Unexpected;
        }
    }

    public static string Text(string executable, string icon) =>
        "[Desktop Entry]\n" +
        "Type=Application\n" +
        "Name=Wavebreak\n" +
        "GenericName=Action game\n" +
        "Comment=Survive endless waves in a top-down arena\n" +
        $"Exec={Quote(executable)}\n" +
        $"Icon={icon}\n" +
        "Terminal=false\n" +
        "Categories=Game;ActionGame;\n" +
        "Keywords=arena;waves;survival;\n" +
        "StartupWMClass=Wavebreak\n";

    // Exec values with spaces or specials are quoted, with their own backslashes and quotes escaped.
    private static string Quote(string path) =>
        path.IndexOfAny([' ', '"', '\'', '\\', '$', '`']) < 0 ? path : "\"" + path.Replace("\\", "\\\\").Replace("\"", "\\\"").Replace("$", "\\$").Replace("`", "\\`") + "\"";
}
