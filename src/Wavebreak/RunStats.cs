using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Wavebreak.Engine;

namespace Wavebreak;

/// <summary>
/// Measures the run as it goes (wall time and allocation per frame) and writes the JSON summary at exit.
/// Game subsystems add their own fields through <see cref="Providers"/>.
/// </summary>
internal sealed class RunStats
{
    private readonly List<float> frameMillis = new(1 << 16);
    private readonly Stopwatch frameWatch = new();
    private long allocatedAtStart;
    private long framesMeasured;

    /// <summary>Called at exit to add fields (level, kills, …) to the summary.</summary>
    public List<Action<JsonObject>> Providers { get; } = [];

    public void Begin() => allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();

    public void FrameStart() => frameWatch.Restart();

    public void FrameEnd()
    {
        frameMillis.Add((float)frameWatch.Elapsed.TotalMilliseconds);
        framesMeasured++;
    }

    public double Percentile(double p)
    {
        if (frameMillis.Count == 0)
        {
            return 0;
        }

        var sorted = frameMillis.ToArray();
        Array.Sort(sorted);
        return sorted[(int)Math.Min(sorted.Length - 1, Math.Round(p * (sorted.Length - 1)))];
    }

    public JsonObject Build(EngineHost host, string sceneName)
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedAtStart;
        var json = new JsonObject
        {
            ["scene"] = sceneName,
            ["gameSeconds"] = Math.Round(host.Clock.Time, 3),
            ["frames"] = host.Clock.FrameCount,
            ["fixedSteps"] = host.Clock.FixedStepCount,
            ["frameMsP50"] = Math.Round(Percentile(0.5), 4),
            ["frameMsP95"] = Math.Round(Percentile(0.95), 4),
            ["allocatedBytesPerFrame"] = framesMeasured == 0 ? 0 : allocated / framesMeasured,
            ["soundsPlayed"] = SoundsPlayed(host.Mixer),
            ["maxVoices"] = host.Mixer.MaxVoices,
        };
        foreach (var provider in Providers)
        {
            provider(json);
        }

        return json;
    }

    /// <summary>Every clip of the game with the voices it started, so a clip never heard shows as 0.</summary>
    private static JsonObject SoundsPlayed(AudioMixer mixer)
    {
        var sounds = new JsonObject();
        foreach (var name in AudioClips.All.Select(c => c.Name).Order(StringComparer.Ordinal))
        {
            sounds[name] = mixer.SoundsPlayed.GetValueOrDefault(name);
        }

        return sounds;
    }

    /// <summary>False with one line naming the file and the reason when it cannot be written.</summary>
    public static bool TryWrite(string path, JsonObject json, out string error) =>
        OutputFile.TryWrite(path, json.ToJsonString(new JsonSerializerOptions { WriteIndented = true }) + "\n", "the --stats file", out error);
}
