using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;

namespace Wavebreak.Bench;

/// <summary>
/// Whole sessions by the bot, one headless program per seed and policy, as many at once as there are cores.
/// Prints the medians over the seeds for each policy: the highest level, the level and time of a run, and
/// the number of runs it takes to first reach levels 10, 25 and 50 (null when fewer than half the seeds get
/// there), and the game seconds each program plays per second of its wall time (median; the programs share
/// the cores). With <c>--report FILE</c> every session goes side by side into one balance report.
/// </summary>
public static class SessionBench
{
    public static string Run(int runs, int seeds, string? policy, string? runSeconds, string? report, int firstSeed)
    {
        var policies = policy != null ? [policy] : BackpackPolicy.Names;
        var work = Path.Combine(Path.GetTempPath(), "wavebreak-session-bench-" + Guid.NewGuid().ToString("N"));
        var wall = Stopwatch.StartNew();
        try
        {
            var jobs = policies.SelectMany(p => Enumerable.Range(firstSeed, seeds).Select(s => (Policy: p, Seed: s))).ToList();
            var sessions = new Session[jobs.Count];
            var rates = new double[jobs.Count];
            Parallel.For(0, jobs.Count, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, i =>
                (sessions[i], rates[i]) = Play(jobs[i].Policy, jobs[i].Seed, runs, runSeconds, Path.Combine(work, i.ToString(CultureInfo.InvariantCulture))));
            if (report != null && !SessionReport.TryWrite(report, sessions, out var error))
            {
                throw new IOException(error);
            }

            var result = new JsonObject
            {
                ["bench"] = "session",
                ["runs"] = runs,
                ["seeds"] = seeds,
                ["runSeconds"] = runSeconds == null ? null : double.Parse(runSeconds, CultureInfo.InvariantCulture),
                ["wallSeconds"] = Math.Round(wall.Elapsed.TotalSeconds, 1),
                ["medianGameSecondsPerWallSecond"] = Median(rates),
            };
            var byPolicy = new JsonObject();
            foreach (var name in policies)
            {
                byPolicy[name] = Medians(sessions.Where(s => s.Policy == name).ToList());
            }

            result["policies"] = byPolicy;
            return result.ToJsonString();
        }
        finally
        {
            if (Directory.Exists(work))
            {
                Directory.Delete(work, recursive: true);
            }
        }
    }

    private static JsonObject Medians(List<Session> sessions)
    {
        // Level, time and kills pool the runs of all sessions before taking the median, while the
        // highest level and held currency count one value per session. A session without runs
        // counts as 0 held.
        var json = new JsonObject
        {
            ["medianHighestLevel"] = Median(sessions.Select(s => (double)s.HighestLevel)),
            ["medianLevelPerRun"] = Median(sessions.SelectMany(s => s.Runs).Select(r => (double)r.LevelReached)),
            ["medianTimeSurvived"] = Median(sessions.SelectMany(s => s.Runs).Select(r => (double)r.TimeSurvived)),
            ["medianKillsPerRun"] = Median(sessions.SelectMany(s => s.Runs).Select(r => (double)r.Kills)),
            ["medianGoldHeldAtEnd"] = Median(sessions.Select(s => (double)(s.Runs.LastOrDefault()?.Held.Gold ?? 0))),
            ["medianDiamondsHeldAtEnd"] = Median(sessions.Select(s => (double)(s.Runs.LastOrDefault()?.Held.Diamonds ?? 0))),
        };
        foreach (var level in Session.Milestones)
        {
            // A seed that never reaches the level counts as infinity instead of being left out,
            // which would flatter the result. First reaching it on runs 4, 9 and never gives 9; 4,
            // never and never gives infinity, written as null because JSON has no infinity.
            var median = Median(sessions.Select(s => (double?)s.FirstRunReaching(level) ?? double.PositiveInfinity));
            json[$"medianRunsToLevel{level}"] = double.IsFinite(median) ? median : null;
            json[$"seedsReachingLevel{level}"] = sessions.Count(s => s.FirstRunReaching(level) != null);
        }

        return json;
    }

    private static double Median(IEnumerable<double> values)
    {
        var median = Session.Median(values);
        return double.IsFinite(median) ? Math.Round(median, 1) : median;
    }

    /// <summary>One session's program: its session and the game seconds it played per second of its wall time.</summary>
    private static (Session Session, double Rate) Play(string policy, int seed, int runs, string? runSeconds, string dir)
    {
        Directory.CreateDirectory(dir);
        var stats = Path.Combine(dir, "stats.json");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        string[] args =
        [
            Path.Combine(AppContext.BaseDirectory, "Wavebreak.dll"), "--headless", "--autoplay", "--session", runs.ToString(CultureInfo.InvariantCulture),
            "--seed", seed.ToString(CultureInfo.InvariantCulture), "--policy", policy, "--data-dir", Path.Combine(dir, "data"), "--stats", stats,
        ];
        foreach (var arg in runSeconds == null ? args : [.. args, "--run-seconds", runSeconds])
        {
            start.ArgumentList.Add(arg);
        }

        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"session {policy} seed {seed} ended with code {process.ExitCode}: {errors.Result}");
        }

        var wallSeconds = clock.Elapsed.TotalSeconds;
        var json = JsonNode.Parse(File.ReadAllText(stats))!;
        return (Session.FromJson(json["session"]!), json["gameSeconds"]!.GetValue<double>() / wallSeconds);
    }
}
