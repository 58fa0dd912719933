using System.Text.Json;

namespace Wavebreak.Engine;

/// <summary>
/// Authored records by resource path ("Weapon/Weapon_01", no extension). A path is read once and the same
/// instance is handed out for the rest of the run, so live fields changed in one scene are seen in the
/// next. A broken file raises <see cref="ContentException"/>; <see cref="Validate"/> loads every catalog at
/// start-up so that happens before any scene opens.
/// </summary>
public static class Resources
{
    private static readonly Dictionary<string, Record> Loaded = new(StringComparer.Ordinal);
    private static readonly HashSet<string> Loading = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, Type> FolderTypes = new(StringComparer.Ordinal);
    private static IResourceSource source = new MemoryResourceSource();

    public static IResourceSource Source => source;

    /// <summary>Records read so far.</summary>
    public static int LoadedCount => Loaded.Count;

    /// <summary>
    /// A fault found in a record after it was read (a sprite the art never drew), placed at the line of
    /// the field in the record's file.
    /// </summary>
    public static ContentException FaultAt(Record record, string field, string reason)
    {
        var line = source.TryReadText(record.ResourcePath, out var text) ? RecordJson.LineOfField(text, field) : 0;
        return new ContentException(source.FileName(record.ResourcePath), line, field, reason);
    }

    /// <summary>Replaces the source and forgets every loaded record and folder type.</summary>
    public static void UseSource(IResourceSource newSource)
    {
        source = newSource;
        Loaded.Clear();
        Loading.Clear();
        FolderTypes.Clear();
    }

    /// <summary>Back to an empty source, for tests.</summary>
    public static void Reset() => UseSource(new MemoryResourceSource());

    /// <summary>
    /// The record type of each catalog folder. A file is always read as its folder's type, so a record
    /// first asked for through a base type ("MovableObjSO") is still the full record for later callers.
    /// </summary>
    public static void MapFolders(IReadOnlyDictionary<string, Type> folderTypes)
    {
        foreach (var (folder, type) in folderTypes)
        {
            FolderTypes[folder.Trim('/')] = type;
        }
    }

    /// <summary>The record at a path, or null (logged) when there is none of that type.</summary>
    public static T? Load<T>(string path)
        where T : Record => Load(path, typeof(T)) as T;

    public static Record? Load(string path, Type type)
    {
        if (Loaded.TryGetValue(path, out var cached))
        {
            if (type.IsInstanceOfType(cached))
            {
                return cached;
            }

            Log.Error($"Record \"{path}\" is a {cached.GetType().Name}, not a {type.Name}");
            return null;
        }

        if (!source.TryReadText(path, out var text))
        {
            Log.Warning($"No record at \"{path}\"");
            return null;
        }

        var readAs = ReadType(path, type);
        if (readAs == null)
        {
            return null;
        }

        return Read(path, text, readAs);
    }

    /// <summary>Every record directly in a folder, sorted by name (ordinal).</summary>
    public static T[] LoadAll<T>(string folder)
        where T : Record => [.. LoadAll(folder, typeof(T)).Cast<T>()];

    public static IReadOnlyList<Record> LoadAll(string folder, Type type)
    {
        folder = folder.Trim('/');
        var records = new List<Record>();
        foreach (var path in source.ListPaths())
        {
            if (FolderOf(path) != folder)
            {
                continue;
            }

            if (Loaded.TryGetValue(path, out var cached))
            {
                if (type.IsInstanceOfType(cached))
                {
                    records.Add(cached);
                }

                continue;
            }

            if (Load(path, type) is { } record)
            {
                records.Add(record);
            }
        }

        records.Sort((a, b) => string.CompareOrdinal(a.Name, b.Name));
        return records;
    }

    /// <summary>
    /// Loads every catalog (folder → record type). False with the first content error when a file is
    /// broken or a catalog is empty; the caller stops the program with that message.
    /// </summary>
    public static bool Validate(IReadOnlyDictionary<string, Type> catalogs, out string error)
    {
        MapFolders(catalogs);
        try
        {
            foreach (var (folder, type) in catalogs)
            {
                if (LoadAll(folder, type).Count == 0)
                {
                    error = $"Content error: the catalog \"{folder}\" has no {type.Name} records";
                    return false;
                }
            }
        }
        catch (ContentException e)
        {
            error = e.Message;
            return false;
        }

        error = "";
        return true;
    }

    /// <summary>A reference from one record to another; a missing one is an error of the referring file.</summary>
    internal static Record LoadReference(string path, Type type)
    {
        if (Loading.Contains(path))
        {
            throw new JsonException($"\"{path}\" refers back to itself through its references");
        }

        if (!Loaded.ContainsKey(path) && !source.TryReadText(path, out _))
        {
            throw new JsonException($"no record at \"{path}\"");
        }

        return Load(path, type) ?? throw new JsonException($"\"{path}\" is not a {type.Name}");
    }

    private static Type? ReadType(string path, Type asked)
    {
        if (FolderTypes.TryGetValue(FolderOf(path), out var mapped))
        {
            if (asked.IsAssignableFrom(mapped))
            {
                return mapped;
            }

            Log.Error($"Record \"{path}\" is a {mapped.Name}, not a {asked.Name}");
            return null;
        }

        if (asked.IsAbstract)
        {
            Log.Error($"Record \"{path}\" asked for as the abstract {asked.Name} and its folder has no record type");
            return null;
        }

        return asked;
    }

    private static Record Read(string path, string text, Type type)
    {
        var fileName = source.FileName(path);
        Loading.Add(path);
        try
        {
            var record = (Record?)JsonSerializer.Deserialize(text, type, RecordJson.Options)
                         ?? throw new ContentException(fileName, 1, "", "the file holds null, not a record");
            record.Name = NameOf(path);
            record.ResourcePath = path;
            Loaded.Add(path, record);
            return record;
        }
        catch (JsonException e)
        {
            var field = FieldOf(e.Path);
            var reason = ReasonOf(e);
            if (MissingField(e.Message) is { } missing)
            {
                field = field.Length == 0 ? missing : $"{field}.{missing}";
                reason = "the field is required and missing";
            }
            else if (field.Length == 0)
            {
                field = RecordJson.LastFieldBefore(text);
            }

            throw new ContentException(fileName, (e.LineNumber ?? -1) + 1, field, reason, e);
        }
        finally
        {
            Loading.Remove(path);
        }
    }

    private static string FolderOf(string path)
    {
        var slash = path.LastIndexOf('/');
        return slash < 0 ? "" : path[..slash];
    }

    private static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];

    private static string FieldOf(string? jsonPath)
    {
        if (string.IsNullOrEmpty(jsonPath) || jsonPath == "$")
        {
            return "";
        }

        return jsonPath.StartsWith("$.", StringComparison.Ordinal) ? jsonPath[2..] : jsonPath.TrimStart('$');
    }

    /// <summary>The first name the serializer lists when a required field is not in the file.</summary>
    private static string? MissingField(string message)
    {
        const string marker = "missing required properties including: '";
        var start = message.IndexOf(marker, StringComparison.Ordinal);
        if (start < 0)
        {
            return null;
        }

        start += marker.Length;
        var end = message.IndexOf('\'', start);
        return end > start ? message[start..end] : null;
    }

    // The serializer appends its own position to the message; the content error gives it once, 1-based.
    private static string ReasonOf(JsonException e)
    {
        var message = e.Message;
        foreach (var marker in (string[])[" Path: ", " LineNumber: "])
        {
            var cut = message.IndexOf(marker, StringComparison.Ordinal);
            if (cut >= 0)
            {
                message = message[..cut];
            }
        }

        return message;
    }
}
