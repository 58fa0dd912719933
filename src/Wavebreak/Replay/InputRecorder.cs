using System.Globalization;
using System.Text.Json.Nodes;
using Wavebreak.Engine;

namespace Wavebreak;

/// <summary>
/// Records every frame's final input (after the bot's, with <c>--autoplay</c>) and length, and at the end
/// the state the run ended in; <see cref="Compare"/> checks a replay against that state.
/// </summary>
public sealed class InputRecorder
{
    /// <summary>What a replay must reproduce: where the run stands, not how fast the machine was.</summary>
    public static readonly string[] EndFields = ["scene", "frames", "level", "kills", "died", "goldGained", "diamondsGained", "greenGained"];

    private readonly InputRecording recording = new();
    private readonly string path;

    public InputRecorder(EngineHost host, RunOptions options, int seed)
    {
        path = options.RecordInput!;
        recording.Header = new JsonObject
        {
            ["game"] = "Wavebreak",
            ["version"] = RunLog.Version,
            ["seed"] = seed,
            ["scene"] = options.Scene,
            ["headless"] = options.Headless,
            ["autoplay"] = options.Autoplay,
            ["runs"] = options.Runs,
            ["quitAfter"] = options.QuitAfter,
            ["mode"] = Game.RunChoice.Name(Game.RunChoice.Current.Mode),
            ["difficulty"] = Game.RunChoice.Name(Game.RunChoice.Current.Difficulty),
            ["daily"] = Game.DailySeed.Text(Game.RunChoice.Current.Date),
            // The profile the run started from: upgrades and the character change how it plays.
            ["save"] = File.Exists(Game.SaveManager.FilePath) ? Convert.ToBase64String(File.ReadAllBytes(Game.SaveManager.FilePath)) : null,
            // The records too: they open the boss trial and name the mode PLAY starts.
            ["records"] = File.Exists(RecordsPath) ? Convert.ToBase64String(File.ReadAllBytes(RecordsPath)) : null,
        };
        host.InputObserver += Record;
    }

    /// <summary>Puts the recorded profile into the replay's data directory; false when that would replace a save already there.</summary>
    public static bool PrepareProfile(InputRecording replay, string dataDir)
    {
        var target = Path.Combine(dataDir, Game.SaveManager.FileName);
        if (File.Exists(target))
        {
            return false;
        }

        if ((string?)replay.Header["save"] is { } save)
        {
            File.WriteAllBytes(target, Convert.FromBase64String(save));
        }

        if ((string?)replay.Header["records"] is { } records)
        {
            File.WriteAllBytes(Path.Combine(dataDir, Game.RecordsFile.FileName), Convert.FromBase64String(records));
        }

        return true;
    }

    private static string RecordsPath => Path.Combine(Application.PersistentDataPath, Game.RecordsFile.FileName);

    public static JsonObject EndState(EngineHost host, PlayStats play, string sceneName)
    {
        var json = new JsonObject { ["scene"] = sceneName, ["frames"] = host.Clock.FrameCount };
        play.Write(json);
        var end = new JsonObject();
        foreach (var field in EndFields)
        {
            end[field] = json[field]?.DeepClone();
        }

        return end;
    }

    /// <summary>0 when the replay ended as recorded; otherwise one line per differing field and the replay's exit code.</summary>
    public static int Compare(JsonObject recorded, JsonObject replayed)
    {
        var differences = EndFields
            .Where(f => !JsonNode.DeepEquals(recorded[f], replayed[f]))
            .Select(f => string.Create(CultureInfo.InvariantCulture, $"{f}: recorded {recorded[f]?.ToJsonString() ?? "none"}, replayed {replayed[f]?.ToJsonString() ?? "none"}"))
            .ToList();
        if (differences.Count == 0)
        {
            Log.Info("Replay ended as recorded: " + replayed.ToJsonString());
            return ExitCode.Ok;
        }

        Log.Error("Replay diverged from the recording: " + string.Join("; ", differences));
        return ExitCode.ReplayDiverged;
    }

    public bool Save(JsonObject end)
    {
        recording.End = end;
        try
        {
            recording.Save(path);
            Log.Info($"Input recorded to {Path.GetFullPath(path)} ({recording.Frames.Count} frames)");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error($"The input recording could not be written to {path}: {e.Message}");
            return false;
        }
    }

    private void Record(InputState input, float delta)
    {
        var frame = new RecordedFrame { Delta = delta, ScreenSize = Camera.ScreenSize };
        frame.Input.CopyFrom(input);
        recording.Frames.Add(frame);
    }
}
