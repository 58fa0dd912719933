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

    /// <summary>The stored settings, or the defaults when there is no file or it cannot be used.</summary>
    public GameSettings Load()
    {
        if (!System.IO.File.Exists(Path))
        {
            return new GameSettings();
        }

        string why;
        try
        {
            var settings = JsonSerializer.Deserialize<GameSettings>(System.IO.File.ReadAllText(Path), Json);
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
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Settings file {Path} could not be read ({e.Message}); using the defaults");
            return new GameSettings();
        }

        var aside = KeepAside();
        Log.Warning(aside == null
            ? $"Settings file {Path} is not valid ({why}) and could not be moved aside; using the defaults"
            : $"Settings file {Path} is not valid ({why}); kept as {aside}, using the defaults");
        return new GameSettings();
    }

    public bool Save(GameSettings settings)
    {
        var files = Application.Files;
        var temporary = Path + ".tmp";
        try
        {
            files.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(Path))!);
            using (var stream = files.Create(temporary))
            {
                JsonSerializer.Serialize(stream, settings, Json);
                files.FlushToDisk(stream);
            }

            files.Replace(temporary, Path);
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
