namespace Wavebreak.Engine;

/// <summary>
/// A broken record file. Raised while loading so start-up validation can stop the program with the
/// message before any scene opens; game code never sees it once the content has been validated.
/// </summary>
public sealed class ContentException : Exception
{
    public ContentException(string fileName, long line, string field, string reason, Exception? inner = null)
        : base(Compose(fileName, line, field, reason), inner)
    {
        FileName = fileName;
        Line = line;
        Field = field;
        Reason = reason;
    }

    public string FileName { get; }

    /// <summary>1-based; 0 when the fault is not at a place in the file.</summary>
    public long Line { get; }

    /// <summary>The field's path inside the record ("DropList[0].itemSO"); empty for the file as a whole.</summary>
    public string Field { get; }

    public string Reason { get; }

    private static string Compose(string fileName, long line, string field, string reason)
    {
        var where = line > 0 ? $"{fileName}, line {line}" : fileName;
        if (field.Length > 0)
        {
            where += $", field \"{field}\"";
        }

        return $"Content error in {where}: {reason}";
    }
}
