using System.Diagnostics;
using System.Globalization;

namespace Wavebreak;

/// <summary>
/// Long headless work (no <c>--quit-after</c>, or <c>--runs</c>, or <c>--session</c>) on a terminal shows one
/// line that rewrites itself: the run, its level, the game time and the pace. Not on a terminal (a pipe, a
/// file, a CI log), nothing extra is written.
/// </summary>
internal sealed class HeadlessProgress : IDisposable
{
    // Four rewrites a second read as live without flooding a slow terminal.
    private const long RedrawMilliseconds = 250;

    private readonly TextWriter writer;
    private readonly int? totalRuns;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private long drawnAt = -RedrawMilliseconds;
    private int width;
    private int run;
    private double runStartedAt;

    private HeadlessProgress(TextWriter writer, int? totalRuns) => (this.writer, this.totalRuns) = (writer, totalRuns);

    /// <summary>The display for this run, or null when there is none to show.</summary>
    public static HeadlessProgress? For(RunOptions options, TextWriter stderr, bool? terminal = null)
    {
        var total = options.Session ?? (options.Runs > 1 ? options.Runs : null);
        var open = options.QuitAfter == null && total == null;
        if (!options.Headless || (total == null && !open))
        {
            return null;
        }

        if (open)
        {
            // Said once, terminal or not: a run without an end must say how it ends.
            stderr.WriteLine(Refusal.Format("--headless without --quit-after runs until Ctrl+C or SIGTERM, then saves and quits", ""));
        }

        return terminal ?? !Console.IsErrorRedirected ? new HeadlessProgress(stderr, total) : null;
    }

    public void Sample(PlayStats play, double gameSeconds)
    {
        var now = clock.ElapsedMilliseconds;
        if (now - drawnAt < RedrawMilliseconds)
        {
            return;
        }

        drawnAt = now;
        if (play.RunsFinished + 1 != run)
        {
            // The game time shown is the run's own.
            (run, runStartedAt) = (play.RunsFinished + 1, run == 0 ? 0 : gameSeconds);
        }

        var minutes = clock.Elapsed.TotalMinutes;
        var line = string.Create(CultureInfo.InvariantCulture, $"run {run}{(totalRuns is { } n ? $" of {n}" : "")}, level {play.Level}, game time {Clock(gameSeconds - runStartedAt)}");
        if (play.RunsFinished > 0 && minutes > 0)
        {
            line += string.Create(CultureInfo.InvariantCulture, $", {play.RunsFinished / minutes:0.0} runs per minute");
        }

        // Padded to the last line's width, so a shorter line leaves nothing of the longer one behind.
        writer.Write("\r" + line.PadRight(width));
        writer.Flush();
        width = line.Length;
    }

    public void Dispose()
    {
        if (width > 0)
        {
            writer.Write("\r" + new string(' ', width) + "\r");
            writer.Flush();
        }
    }

    private static string Clock(double seconds) =>
        TimeSpan.FromSeconds(Math.Floor(seconds)).ToString(seconds >= 3600 ? @"h\:mm\:ss" : @"m\:ss", CultureInfo.InvariantCulture);
}
