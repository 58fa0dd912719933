using System.Globalization;
using System.Text.Json.Nodes;
using Wavebreak.Engine;

namespace Wavebreak;

/// <summary>
/// Records every frame's final input (after the bot's, with <c>--autoplay</c>) and length, and at the end
/// the state the run ended in; <see cref="Compare"/> checks a replay against that state.
/// </summary>
internal sealed class InputRecorder
{
    /// <summary>What a replay must reproduce: where the run stands, not how fast the machine was.</summary>
    public static readonly string[] EndFields = ["scene", "frames", "level", "kills", "died", "goldGained", "diamondsGained", "greenGained"];

    private readonly InputRecording recording = new();
    private readonly RecordedFrame scratch = new();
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
            ["save"] = StartingProfile(),
            // The records too: they open the boss trial and name the mode PLAY starts.
            ["records"] = StartingRecords(),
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

        if (replay.StartingProfile is { } save)
        {
            File.WriteAllBytes(target, save);
        }

        if (replay.StartingRecords is { } records)
        {
            File.WriteAllBytes(Path.Combine(dataDir, Game.RecordsFile.FileName), records);
        }

        return true;
    }

    private static string RecordsPath => Path.Combine(Application.PersistentDataPath, Game.RecordsFile.FileName);

    /// <summary>The records file as the run starts, in base64; none when there is none or it cannot be read.</summary>
    private static string? StartingRecords()
    {
        var status = CheckedFile.TryReadAllBytes(RecordsPath, Game.RecordsFile.MaxFileBytes, out var bytes, out var why);
        if (status == FileReadStatus.Refused)
        {
            Log.Warning($"The recording starts without the records: {RecordsPath} cannot be read: {why}");
        }

        return status == FileReadStatus.Read ? Convert.ToBase64String(bytes) : null;
    }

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

    /// <summary>True when the replay ended as recorded; otherwise false, with the fields that differ.</summary>
    public static bool Matches(JsonObject recorded, JsonObject replayed, out string differences)
    {
        var differing = EndFields
            .Where(f => !JsonNode.DeepEquals(recorded[f], replayed[f]))
            .Select(f => string.Create(CultureInfo.InvariantCulture, $"{f}: recorded {recorded[f]?.ToJsonString() ?? "none"}, replayed {replayed[f]?.ToJsonString() ?? "none"}"))
            .ToList();
        differences = string.Join("; ", differing);
        if (differing.Count == 0)
        {
            Log.Info("Replay ended as recorded: " + replayed.ToJsonString());
            return true;
        }

        return false;
    }

    public bool Save(JsonObject end)
    {
        recording.End = end;
        if (recording.FrameCount > InputRecording.MaxFrames)
        {
            Log.Error($"The input recording was not written to {path}: the run took {recording.FrameCount} frames, a recording holds {InputRecording.MaxFrames}");
            return false;
        }

        try
        {
            recording.Save(path);
            Log.Info($"Input recorded to {Path.GetFullPath(path)} ({recording.FrameCount} frames)");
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
        (scratch.Delta, scratch.ScreenSize) = (delta, Camera.ScreenSize);
        scratch.Input.CopyFrom(input);
        recording.Add(scratch);
    }

    /// <summary>The save file as the run starts, in base64; none when there is none or it is not one a replay could use.</summary>
    private static string? StartingProfile()
    {
        var status = CheckedFile.TryReadAllBytes(Game.SaveManager.FilePath, Game.SaveFileReader.MaxFileBytes, out var bytes, out var why);
        if (status == FileReadStatus.Refused)
        {
            Log.Warning($"The recording starts without the profile: {Game.SaveManager.FilePath} cannot be read: {why}");
        }

        // An undecodable file is kept aside and the run starts fresh, which is what a replay without one does.
        return status == FileReadStatus.Read && Game.SaveFileReader.Read(new MemoryStream(bytes), out _) != null ? Convert.ToBase64String(bytes) : null;
    }
}
