using Wavebreak.Engine;

namespace Wavebreak;

/// <summary>
/// The log on stderr, from the level the command line chose. Lines that the run's end sums up in its one
/// refusal line (each failed save point, the save file's stop) stay in the log file only.
/// </summary>
internal sealed class ConsoleLogSink(TextWriter writer, LogLevel minimum) : ILogSink
{
    private readonly TextWriterLogSink inner = new(writer, minimum);

    public Func<string, bool>? HeldBack { get; set; }

    public void Write(LogLevel level, string message)
    {
        if (HeldBack?.Invoke(message) == true)
        {
            return;
        }

        inner.Write(level, message);
    }
}
