namespace Wavebreak.Engine;

/// <summary>Appends lines to the log file in the data directory; the file is kept open for the run.</summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly StreamWriter writer;

    public FileLogSink(string path)
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!);
        writer = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite));
        Path = path;
    }

    public string Path { get; }

    public void Write(LogLevel level, string message)
    {
        // Wall-clock stamps belong to the log file, not to the game: game logic never sees them.
#pragma warning disable RS0030
        var stamp = DateTime.UtcNow.ToString("yyyy-MM-dd HH:mm:ss.fff", System.Globalization.CultureInfo.InvariantCulture);
#pragma warning restore RS0030
        writer.WriteLine($"{stamp} [{TextWriterLogSink.LevelName(level)}] {message}");
        writer.Flush();
    }

    /// <summary>A line as it stands, without stamp or level (the run's header).</summary>
    public void WriteRaw(string line)
    {
        writer.WriteLine(line);
        writer.Flush();
    }

    public void Dispose() => writer.Dispose();
}
