using System.Text.Json;

namespace Wavebreak.Engine;

/// <summary>
/// The settings file, JSON in the program's folder under <c>$XDG_CONFIG_HOME</c> (else <c>~/.config</c>). A file
/// that cannot be read as settings gets one warning line and is moved aside under a new name, never
/// overwritten, and the defaults apply. Writing goes through a temporary file renamed over the old one.
/// </summary>
public sealed class SettingsFile(string path)
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions Json = new() { WriteIndented = true, ReadCommentHandling = JsonCommentHandling.Skip };

    public string Path { get; } = path;

    public static string DefaultPath(string folder) => System.IO.Path.Combine(PlatformPaths.ConfigHome(folder), folder, FileName);

    /// <summary>
    /// A real file is a few kilobytes (volumes, the window, a dozen actions' bindings); this leaves room for
    /// hand edits and comments, and keeps a runaway one from costing memory or a flood of warnings.
    /// </summary>
    public const long MaxFileBytes = 256 * 1024;

    /// <summary>The stored settings, or the defaults when there is no file or it cannot be used.</summary>
    public GameSettings Load()
    {
        string why;
        switch (CheckedFile.TryReadAllText(Path, MaxFileBytes, out var text, out why))
        {
            case FileReadStatus.Missing:
                return new GameSettings();
            case FileReadStatus.Refused:
                // Not ours to move: it may be a pipe, a device or a file that is only too big to trust.
                Log.Warning($"Settings file {Path} cannot be read: {why}; using the defaults");
                return new GameSettings();
        }

        try
        {
            var settings = JsonSerializer.Deserialize<GameSettings>(text, Json);
            if (settings != null && IsSound(settings))
            {
                settings.Bindings ??= [];
                return settings;
            }

            why = "values out of range";
        }
        catch (JsonException e)
        {
            why = e.Message;
        }

        var aside = KeepAside();
        Log.Warning(aside == null
            ? $"Settings file {Path} is not valid ({why}) and could not be moved aside; using the defaults"
            : $"Settings file {Path} is not valid ({why}); kept as {aside}, using the defaults");
        return new GameSettings();
    }

    public bool Save(GameSettings settings)
    {
        try
        {
            Application.Files.WriteAtomically(Path, stream => JsonSerializer.Serialize(stream, settings, Json));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Settings could not be saved to {Path}: {e.Message}");
            return false;
        }
    }

    private static bool IsSound(GameSettings s) =>
        float.IsFinite(s.MusicVolume) && float.IsFinite(s.EffectsVolume) &&
        s.Window is not { Width: <= 0 } and not { Height: <= 0 } &&
        (s.Bindings == null || s.Bindings.Values.All(list => list != null && list.All(b => b != null)));

    private string? KeepAside()
    {
        for (var n = 1; n < 1000; n++)
        {
            var aside = n == 1 ? Path + ".broken" : $"{Path}.broken-{n}";
            if (System.IO.File.Exists(aside))
            {
                continue;
            }

            try
            {
                System.IO.File.Move(Path, aside);
                return aside;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return null;
            }
        }

        return null;
    }
}
