/*
 * Numeric results a process can end with, each paired with a sentence that explains it. The
 * constants are declared first, Table joins them to their meanings, and Describe turns the rows
 * into text, so a code without a row would be missing from that text.
 */
namespace Wavebreak;

/// <summary>The process's exit codes, listed in <c>--help</c> and the README from this one table.</summary>
public static class ExitCodes
{
    public const int Ok = 0;
    public const int Failure = 1;
    public const int Usage = 2;
    public const int Content = 3;
    public const int NoWindow = 4;
    public const int ReplayDiverged = 5;
    public const int RecordingUnreadable = 6;

    public static readonly (int Code, string Meaning)[] Table =
    [
        (Ok, "the game ran and quit normally"),
        (Failure, "an unexpected failure (see the log)"),
        (Usage, "a bad command line: an unknown option or a bad value"),
        (Content, "the game's content is broken (names the file, line and field)"),
        (NoWindow, "no display for a windowed run, or the window could not be opened"),
        (ReplayDiverged, "--replay-input ended in another state than the recorded run"),
        (RecordingUnreadable, "the --replay-input file could not be read, or --record-input could not be written"),
    ];

    /// <summary>
    /// Rows print in table order with no newline after the last; Usage comes out as "  2  a bad
    /// command line: an unknown option or a bad value".
    /// </summary>
    public static string Describe() =>
        "Exit codes:\n" + string.Join("\n", Table.Select(e => $"  {e.Code}  {e.Meaning}"));
}
