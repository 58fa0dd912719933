using System.Text.Json;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The first-run guide's hints a profile has been shown, in <c>guide.json</c> in the data directory beside the
/// save (which stays as it is). Read through the checked path; a file that cannot be used gets one warning and
/// the guide starts again. Written through a temporary file renamed over the old one.
/// </summary>
public sealed class GuideFile(string path)
{
    public const string FileName = "guide.json";

    public const long MaxBytes = 64 * 1024;

    private sealed record Stored(List<string> Shown);

    public string Path { get; } = path;

    public static GuideFile OfProfile() => new(System.IO.Path.Combine(Application.PersistentDataPath, FileName));

    public HashSet<string> Load()
    {
        switch (CheckedFile.TryReadAllText(Path, MaxBytes, out var text, out var why))
        {
            case FileReadStatus.Missing:
                return [];
            case FileReadStatus.Refused:
                Log.Warning($"Guide file {Path} cannot be read ({why}); the hints start again");
                return [];
        }

        try
        {
            if (JsonSerializer.Deserialize<Stored>(text) is { Shown: { } shown })
            {
                return [.. shown.Where(id => id != null)];
            }
        }
        catch (JsonException e)
        {
            why = e.Message;
        }

        Log.Warning($"Guide file {Path} is not valid ({why}); the hints start again");
        return [];
    }

    public bool Save(IEnumerable<string> shown)
    {
        try
        {
            Application.Files.WriteAtomically(Path, stream => JsonSerializer.Serialize(stream, new Stored([.. shown.Order(StringComparer.Ordinal)])));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Guide could not be saved to {Path}: {e.Message}");
            return false;
        }
    }
}
