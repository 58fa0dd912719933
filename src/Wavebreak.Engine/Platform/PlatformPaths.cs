namespace Wavebreak.Engine;

/// <summary>
/// The XDG base directories. A relative or empty XDG variable is ignored, as the XDG rules say; a home that
/// is unset or names a missing directory falls back to a private folder under the temporary directory, named
/// after the program's <c>folder</c>, so a path is never taken relative to the working directory.
/// </summary>
public static class PlatformPaths
{
    /// <summary>Reads the environment; tests replace it.</summary>
    public static Func<string, string?> Environment { get; set; } = System.Environment.GetEnvironmentVariable;

    public static string DataHome(string folder) => XdgOrHome(folder, "XDG_DATA_HOME", ".local", "share");

    public static string ConfigHome(string folder) => XdgOrHome(folder, "XDG_CONFIG_HOME", ".config");

    /// <summary>The user's home when it is an existing absolute directory; otherwise null.</summary>
    public static string? Home()
    {
        var home = Environment("HOME");
        return !string.IsNullOrEmpty(home) && Path.IsPathRooted(home) && Directory.Exists(home) ? home : null;
    }

    private static string XdgOrHome(string folder, string variable, params string[] underHome)
    {
        var xdg = Environment(variable);
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg))
        {
            return xdg;
        }

        var home = Home();
        if (home != null)
        {
            return Path.Combine([home, .. underHome]);
        }

        var user = Environment("USER");
        var fallback = folder + "-home" + (string.IsNullOrEmpty(user) ? "" : "-" + user);
        return Path.Combine([Path.GetTempPath(), fallback, .. underHome]);
    }
}
