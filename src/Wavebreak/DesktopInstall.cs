using Wavebreak.Content;
using Wavebreak.Engine;

namespace Wavebreak;

/// <summary>
/// Writes the desktop files of this build: the menu entry, the icon (drawn by the art pipeline) and the
/// AppStream metainfo, either all into one folder the player names or where the desktop looks for them.
/// Each file is written beside its place and renamed into it, so a menu never sees half an entry.
/// </summary>
internal static class DesktopInstall
{
    /// <summary><c>--export-desktop DIR</c>: the three files in DIR, the entry naming the icon by its path.</summary>
    public static int Export(string directory)
    {
        var dir = Path.GetFullPath(directory);
        var icon = Path.Combine(dir, DesktopEntry.IconName);
        return Write(
            (icon, IconArt.Png(DesktopEntry.IconSize)),
            (Path.Combine(dir, DesktopEntry.EntryName), Utf8(DesktopEntry.Text(Executable, icon))),
            (Path.Combine(dir, AppStreamMetainfo.FileName), Utf8(AppStreamMetainfo.Text(RunLog.Version))));
    }

    /// <summary>
    /// <c>--install-desktop</c>: the entry to <c>$XDG_DATA_HOME/applications</c>, the icon into the hicolor
    /// theme and the metainfo to <c>$XDG_DATA_HOME/metainfo</c> (else under <c>~/.local/share</c>).
    /// </summary>
    public static int Install()
    {
        if (DataHome() is not { } home)
        {
            return Refusal.Fail(ExitCode.OutputFile, "--install-desktop", "neither XDG_DATA_HOME nor HOME names a folder to install into; set one, or use --export-desktop DIR");
        }

        return Write(
            (Path.Combine(home, "icons", "hicolor", $"{DesktopEntry.IconSize}x{DesktopEntry.IconSize}", "apps", DesktopEntry.ThemeIconName + ".png"), IconArt.Png(DesktopEntry.IconSize)),
            (Path.Combine(home, "applications", DesktopEntry.EntryName), Utf8(DesktopEntry.Text(Executable, DesktopEntry.ThemeIconName))),
            (Path.Combine(home, "metainfo", AppStreamMetainfo.FileName), Utf8(AppStreamMetainfo.Text(RunLog.Version))));
    }

    private static string Executable => Environment.ProcessPath ?? CommandLine.ProgramName;

    /// <summary>Where the desktop's data lives: an absolute XDG_DATA_HOME, else ~/.local/share; never a made-up folder.</summary>
    private static string? DataHome()
    {
        var xdg = PlatformPaths.Environment("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg))
        {
            return xdg;
        }

        return PlatformPaths.Home() is { } home ? Path.Combine(home, ".local", "share") : null;
    }

    private static byte[] Utf8(string text) => System.Text.Encoding.UTF8.GetBytes(text);

    private static int Write(params (string Path, byte[] Bytes)[] files)
    {
        foreach (var (path, bytes) in files)
        {
            var folder = Path.GetDirectoryName(path)!;
            try
            {
                Application.Files.CreateDirectory(folder);
                var temporary = path + ".tmp";
                using (var stream = Application.Files.Create(temporary))
                {
                    stream.Write(bytes);
                    Application.Files.FlushToDisk(stream);
                }

                Application.Files.Replace(temporary, path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return Refusal.Fail(ExitCode.OutputFile, $"the desktop files' folder {folder}", $"cannot be written ({Refusal.Reason(e)}); fix its permissions or name another folder with --export-desktop DIR");
            }

            Console.WriteLine(path);
        }

        return ExitCode.Ok;
    }
}
