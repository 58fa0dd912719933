namespace Wavebreak.Engine;

/// <summary>
/// Appends lines to the log file in the data directory; the file is kept open for the run. A log that
/// cannot be opened or written (a directory in its place, a full disk) never takes the game down: the
/// sink says so once on <paramref name="fallback"/> and sends every later line there instead.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly TextWriter fallback;
    private StreamWriter? writer;

    public FileLogSink(string path, TextWriter fallback, PlatformFiles? files = null)
    {
        Path = path;
        this.fallback = fallback;
        try
        {
            files ??= Application.Files;
            // Opening a FIFO to append waits for a reader that never comes.
            writer = files.KindOf(path) == FileKind.Other
                ? throw new IOException("it is not a regular file")
                : new StreamWriter(files.OpenAppend(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            GiveUp(e);
        }
    }

    public string Path { get; }

    /// <summary>False once the file could not be written and lines go to the fallback.</summary>
    public bool Writing => writer != null;

    public void Write(LogLevel level, string message)
    {
        var line = $"[{TextWriterLogSink.LevelName(level)}] {message}";
        if (writer != null)
        {
            // Wall-clock stamps belong to the log file, not to the game: game logic never sees them.
#pragma warning disable RS0030
            var stamp = DateTime.UtcNow.ToString("yyyy-MM-dd HH:mm:ss.fff", System.Globalization.CultureInfo.InvariantCulture);
#pragma warning restore RS0030
            if (TryWrite($"{stamp} {line}"))
            {
                return;
            }
        }

        fallback.WriteLine(line);
        fallback.Flush();
    }

    /// <summary>A line as it stands, without stamp or level (the run's header).</summary>
    public void WriteRaw(string line) => TryWrite(line);

    public void Dispose()
    {
        try
        {
            writer?.Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The lines that failed here were already sent to the fallback when their write failed.
        }

        writer = null;
    }

    /// <summary>Writes a line to the file; false when there is none or it failed (and is given up).</summary>
    private bool TryWrite(string line)
    {
        if (writer == null)
        {
            return false;
        }

        try
        {
            writer.WriteLine(line);
            writer.Flush();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            GiveUp(e);
            return false;
        }
    }

    private void GiveUp(Exception e)
    {
        var broken = writer;
        writer = null;
        try
        {
            broken?.Dispose();
        }
        catch (Exception again) when (again is IOException or UnauthorizedAccessException)
        {
            // Its buffer holds the line that failed; disposing tries to flush it once more and fails the same way.
        }

        fallback.WriteLine($"[warning] The log {Path} cannot be written ({e.Message}); its lines go to stderr from here on");
        fallback.Flush();
    }
}
