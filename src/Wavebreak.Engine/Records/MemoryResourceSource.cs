/*
 * Serves record texts from an in-memory map keyed by exact, case-sensitive path; Resources starts
 * with an empty one.
 */
namespace Wavebreak.Engine;

/// <summary>Record files held as strings, for tests and tools.</summary>
internal sealed class MemoryResourceSource : IResourceSource
{
    private readonly SortedDictionary<string, string> files = new(StringComparer.Ordinal);

    public MemoryResourceSource()
    {
    }

    public MemoryResourceSource(IEnumerable<KeyValuePair<string, string>> files)
    {
        foreach (var (path, text) in files)
        {
            Add(path, text);
        }
    }

    public MemoryResourceSource Add(string path, string text)
    {
        // A path added twice keeps the later text.
        files[path] = text;
        return this;
    }

    /// <summary>
    /// A copy in ordinal order, so a later Add leaves it unchanged.
    /// </summary>
    public IReadOnlyList<string> ListPaths() => [.. files.Keys];

    /// <summary>
    /// On a miss, text is null despite its type.
    /// </summary>
    public bool TryReadText(string path, out string text) => files.TryGetValue(path, out text!);

    public string FileName(string path) => "Resources/" + path + ".json";
}
