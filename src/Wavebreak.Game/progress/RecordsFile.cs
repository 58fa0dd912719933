using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// <c>records.json</c> in the data directory: the lasting figures, goal progress and whatever else the
/// player layer keeps, one top-level section per owner. A section nobody here knows is kept as it was on
/// every rewrite, so an older build never drops what a newer one stored. Read only from a regular file
/// under a size cap; written through a temporary file, a flush and a rename. A file that cannot be parsed
/// is kept aside (never overwritten), one warning line, and a fresh one starts.
/// </summary>
public class RecordsFile
{
    public const string FileName = "records.json";

    public const int FormatVersion = 1;

    /// <summary>Years of daily results and every goal fit in a few hundred kilobytes.</summary>
    public const int MaxFileBytes = 4 * 1024 * 1024;

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private static RecordsFile? current;

    private JsonObject root = Fresh();

    protected RecordsFile(string directory)
    {
        Directory = directory;
        Path = directory + "/" + FileName;
    }

    /// <summary>The file of the current data directory, read when first asked for.</summary>
    public static RecordsFile Current
    {
        get
        {
            var directory = Application.PersistentDataPath;
            if (current == null || !string.Equals(current.Directory, directory, StringComparison.Ordinal))
            {
                current = new RecordsFile(directory);
                current.Load();
            }

            return current;
        }
    }

    public string Directory { get; }

    public string Path { get; }

    /// <summary>Set when the file is there but could not be read or moved aside: writing then would destroy it.</summary>
    public bool SavingOff { get; private set; }

    /// <summary>Starts the next application run in this process afresh (tests, a new data directory).</summary>
    public static void Forget()
    {
        current = null;
        RunLedger.LeftUnseen = null;
    }

    /// <summary>The section <paramref name="name"/> as an object, created empty when missing or of another shape.</summary>
    public JsonObject Section(string name)
    {
        if (root[name] is JsonObject section)
        {
            return section;
        }

        section = [];
        root[name] = section;
        return section;
    }

    /// <summary>A top-level value of any shape (a number such as a streak); null when absent.</summary>
    public JsonNode? this[string name]
    {
        get => root[name];
        set => root[name] = value;
    }

    /// <summary>False when nothing was written; the reason is logged once per failure.</summary>
    public virtual bool Save()
    {
        if (SavingOff)
        {
            return false;
        }

        try
        {
            var bytes = Encoding.UTF8.GetBytes(root.ToJsonString(Indented) + "\n");
            Application.Files.WriteAtomically(Path, stream => stream.Write(bytes));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Records could not be saved to {Path}: {e.Message}");
            return false;
        }
    }

    protected virtual void Load()
    {
        // Not a regular file, too large or unreadable: left where it is, as the settings file is.
        switch (CheckedFile.TryReadAllBytes(Path, MaxFileBytes, out var bytes, out var refused))
        {
            case FileReadStatus.Missing:
                return;
            case FileReadStatus.Refused:
                Refuse(refused);
                return;
        }

        if (Parse(bytes, out var why) is { } parsed)
        {
            root = parsed;
            return;
        }

        KeepAside(why);
    }

    /// <summary>The stored object, or null with the reason when the bytes are not a records file.</summary>
    public static JsonObject? Parse(byte[] bytes, out string why)
    {
        why = "";
        if (bytes.Length > MaxFileBytes)
        {
            why = $"larger than {MaxFileBytes} bytes";
            return null;
        }

        try
        {
            if (JsonNode.Parse(bytes, documentOptions: new JsonDocumentOptions { MaxDepth = 16 }) is JsonObject parsed)
            {
                return parsed;
            }

            why = "not a JSON object";
        }
        catch (JsonException e)
        {
            why = e.Message;
        }

        return null;
    }

    private void Refuse(string reason)
    {
        SavingOff = true;
        Log.Warning($"Records file {Path} cannot be read ({reason}); records are kept for this run only");
    }

    private void KeepAside(string why)
    {
        var aside = FreeSideName();
        try
        {
            Application.Files.Move(Path, aside);
            Log.Warning($"Records file {Path} is not valid ({why}); kept as {aside}, starting fresh records");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            SavingOff = true;
            Log.Warning($"Records file {Path} is not valid ({why}) and could not be moved aside ({e.Message}); records are kept for this run only");
        }
    }

    private string FreeSideName()
    {
        var aside = Path + ".broken";
        for (var n = 2; Application.Files.Exists(aside); n++)
        {
            aside = string.Create(CultureInfo.InvariantCulture, $"{Path}.broken-{n}");
        }

        return aside;
    }

    private static JsonObject Fresh() => new() { ["version"] = FormatVersion };
}
