namespace Wavebreak.Engine;

/// <summary>Writes lines from <paramref name="minimum"/> up to a text writer; the executable hands it stderr.</summary>
public sealed class TextWriterLogSink(TextWriter writer, LogLevel minimum = LogLevel.Info) : ILogSink
{
    public void Write(LogLevel level, string message)
    {
        if (level < minimum)
        {
            return;
        }

        writer.WriteLine($"[{LevelName(level)}] {message}");
        writer.Flush();
    }

    internal static string LevelName(LogLevel level) => level switch
    {
        LogLevel.Info => "info",
        LogLevel.Warning => "warning",
        _ => "error",
    };
}
