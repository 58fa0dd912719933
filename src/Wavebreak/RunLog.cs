using System.Globalization;
using System.Reflection;
using Wavebreak.Engine;

namespace Wavebreak;

/// <summary>
/// The log file of the data directory: each run starts with a header line (version, start in UTC), and only
/// the last few runs are kept, so the file never grows without end.
/// </summary>
internal static class RunLog
{
    public const string FileName = "wavebreak.log";
    public const string HeaderMark = "=== Wavebreak ";
    public const int KeptRuns = 5;

    /// <summary>Five long sessions' logs fit many times over; a bigger file is left as it is rather than read.</summary>
    public const long MaxTrimmedBytes = 64L << 20;

    public static string Version =>
        typeof(RunLog).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion.Split('+')[0] ?? "unknown";

    /// <summary>Trims the file to the last <see cref="KeptRuns"/> − 1 runs, writes this run's header and returns its sink.</summary>
    public static FileLogSink Open(string path, DateTime utcNow, TextWriter fallback)
    {
        try
        {
            Trim(path, KeptRuns - 1);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A log that cannot be trimmed is still worth opening; the sink reports one that cannot be written.
        }

        var sink = new FileLogSink(path, fallback);
        var stamp = utcNow.ToUniversalTime().ToString("yyyy-MM-dd'T'HH:mm:ss'Z'", CultureInfo.InvariantCulture);
        sink.WriteRaw($"{HeaderMark}{Version} run started {stamp} ===");
        return sink;
    }

    public static void Trim(string path, int keep)
    {
        switch (CheckedFile.TryReadAllText(path, MaxTrimmedBytes, out var text, out var why))
        {
            case FileReadStatus.Missing:
                return;
            case FileReadStatus.Refused:
                throw new IOException(why);
        }

        var lines = text.Split('\n');
        if (lines[^1].Length == 0)
        {
            lines = lines[..^1];
        }

        var starts = new List<int>();
        for (var i = 0; i < lines.Length; i++)
        {
            if (lines[i].StartsWith(HeaderMark, StringComparison.Ordinal))
            {
                starts.Add(i);
            }
        }

        // Lines before the first header come from a version that wrote none: one run.
        if (starts.Count == 0 || starts[0] != 0)
        {
            starts.Insert(0, 0);
        }

        if (starts.Count <= keep)
        {
            return;
        }

        var from = keep == 0 ? lines.Length : starts[^keep];
        File.WriteAllLines(path, lines[from..]);
    }
}
