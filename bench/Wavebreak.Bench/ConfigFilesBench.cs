using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using Wavebreak.Desktop;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Bench;

/// <summary>
/// Reads every file of a folder the way the game reads its configuration, in this process: names starting
/// "settings" as the settings file (then its bindings into the input map), names starting "ads" as the
/// advertising settings. One JSON line: files read, exceptions that escaped a reader (each one a fault),
/// the slowest read, the most log lines one file caused, and the peak working set. The mutation campaign
/// (<c>bench/mutation/campaign.py</c>) writes the folder.
/// </summary>
public static class ConfigFilesBench
{
    public static string Run(string folder)
    {
        var log = new MemoryLogSink();
        Log.AddSink(log);
        var files = 0;
        var faults = new JsonArray();
        var slowest = (Ms: 0.0, File: "");
        var mostLines = (Lines: 0, File: "");
        try
        {
            foreach (var path in Directory.EnumerateFileSystemEntries(folder).Order(StringComparer.Ordinal))
            {
                var name = Path.GetFileName(path);
                var before = log.Entries.Count;
                var clock = Stopwatch.StartNew();
                try
                {
                    if (name.StartsWith("settings", StringComparison.Ordinal))
                    {
                        var copy = Path.Combine(Path.GetTempPath(), $"wb-configs-{Environment.ProcessId}", "settings.json");
                        new InputMap().Apply(ReadSettings(path, copy));
                    }
                    else if (name.StartsWith("ads", StringComparison.Ordinal))
                    {
                        _ = AdsSettings.Load(path, out var error);
                        if (error != null && error.Contains('\n', StringComparison.Ordinal))
                        {
                            faults.Add($"{name}: a refusal of more than one line");
                        }
                    }
                    else
                    {
                        continue;
                    }
                }
                catch (Exception e)
                {
                    faults.Add($"{name}: {e.GetType().Name}: {e.Message}");
                }

                files++;
                var ms = clock.Elapsed.TotalMilliseconds;
                slowest = ms > slowest.Ms ? (ms, name) : slowest;
                var lines = log.Entries.Count - before;
                mostLines = lines > mostLines.Lines ? (lines, name) : mostLines;
                log.Clear();
            }
        }
        finally
        {
            Log.RemoveSink(log);
        }

        using var self = Process.GetCurrentProcess();
        return new JsonObject
        {
            ["bench"] = "configs",
            ["files"] = files,
            ["faults"] = faults,
            ["slowestMs"] = Math.Round(slowest.Ms, 1),
            ["slowestFile"] = slowest.File,
            ["mostLogLines"] = mostLines.Lines,
            ["mostLogLinesFile"] = mostLines.File,
            ["peakWorkingSetMB"] = Math.Round(self.PeakWorkingSet64 / 1048576.0, 1),
        }.ToJsonString();
    }

    /// <summary>
    /// A copy of a regular file is read, as the game reads its own: a broken one is moved aside, and the
    /// campaign's original must stay. What is not a regular file is read where it stands; it is never moved.
    /// </summary>
    private static GameSettings ReadSettings(string path, string copy)
    {
        if (Application.Files.KindOf(path) != FileKind.Regular || File.ResolveLinkTarget(path, returnFinalTarget: false) != null)
        {
            return new SettingsFile(path).Load();
        }

        var folder = Path.GetDirectoryName(copy)!;
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }

        Directory.CreateDirectory(folder);
        File.Copy(path, copy);
        return new SettingsFile(copy).Load();
    }
}
