namespace Wavebreak.Engine;

/// <summary>Writes lines to a text writer; the executable hands it the console.</summary>
public sealed class TextWriterLogSink(TextWriter writer) : ILogSink
{
    public void Write(LogLevel level, string message)
    {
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
