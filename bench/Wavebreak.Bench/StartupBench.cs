using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Wavebreak.Bench;

/// <summary>
/// The built game started windowed, as a player starts it, <c>runs</c> times one after the other, each on a
/// fresh data directory and an empty cache directory: the milliseconds from launch to the first frame (the
/// game's own log line) and the program's peak resident memory, with their medians. With <c>--seconds S</c>
/// and <c>--autoplay</c> each start plays on, so the peak covers a run.
/// </summary>
public static partial class StartupBench
{
    private const int PollMs = 20;

    public static string Run(int runs, string window, double seconds, bool autoplay)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(runs, 1);
        var firstFrames = new List<double>();
        var peaks = new List<double>();
        for (var i = 0; i < runs; i++)
        {
            var (firstFrame, peak) = Start(window, seconds, autoplay);
            firstFrames.Add(firstFrame);
            peaks.Add(peak);
        }

        var result = new JsonObject
        {
            ["bench"] = "startup",
            ["window"] = window,
            ["seconds"] = seconds,
            ["autoplay"] = autoplay,
            ["runs"] = runs,
            ["medianFirstFrameMs"] = Session.Median(firstFrames),
            ["medianPeakRssMb"] = Session.Median(peaks),
            ["firstFrameMs"] = new JsonArray([.. firstFrames.Select(v => JsonValue.Create(v))]),
            ["peakRssMb"] = new JsonArray([.. peaks.Select(v => JsonValue.Create(v))]),
        };
        return result.ToJsonString();
    }

    private static (double FirstFrameMs, double PeakRssMb) Start(string window, double seconds, bool autoplay)
    {
        var dir = Path.Combine(Path.GetTempPath(), "wavebreak-startup-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        try
        {
            var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Wavebreak")) { RedirectStandardError = true, RedirectStandardOutput = true };
            start.Environment["XDG_CACHE_HOME"] = Path.Combine(dir, "cache");
            string[] args = ["--window", window, "--quit-after", seconds.ToString(CultureInfo.InvariantCulture), "--log-level", "Info", "--data-dir", Path.Combine(dir, "data")];
            foreach (var arg in autoplay ? [.. args, "--autoplay"] : args)
            {
                start.ArgumentList.Add(arg);
            }

            using var process = Process.Start(start)!;
            var errors = process.StandardError.ReadToEndAsync();
            var output = process.StandardOutput.ReadToEndAsync();
            var peakKb = 0L;
            while (!process.WaitForExit(PollMs))
            {
                peakKb = Math.Max(peakKb, PeakRss.Kilobytes($"/proc/{process.Id}/status"));
            }

            var log = errors.Result + output.Result;
            if (process.ExitCode != 0)
            {
                throw new InvalidOperationException($"the game ended with code {process.ExitCode}: {log}");
            }

            var match = FirstFrameLine().Match(log);
            return match.Success
                ? (double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture), Math.Round(peakKb / 1024.0))
                : throw new InvalidOperationException("no \"First frame after\" line in the game's log");
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    [GeneratedRegex(@"First frame after (\d+) ms")]
    private static partial Regex FirstFrameLine();
}
