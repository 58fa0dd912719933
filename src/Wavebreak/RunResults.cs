using System.Globalization;
using System.Text.Json.Nodes;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak;

/// <summary>
/// What a run leaves behind once it has quit: the files the command line asked for (stats, mix, report,
/// recording), the replay's verdict and the save's state. Each fault is one line; the exit code is decided
/// here, in one place, by the rank of the faults.
/// </summary>
internal sealed class RunResults(RunOptions options, InputRecording? replay, JsonObject end)
{
    // The save's trouble outranks the rest: it is the player's progress. A file not written comes next, a
    // replay that ended elsewhere last.
    private static readonly int[] Rank = [ExitCode.SaveUnreadable, ExitCode.LastSaveFailed, ExitCode.RecordingUnreadable, ExitCode.OutputFile, ExitCode.ReplayDiverged];

    private readonly List<int> faults = [];

    public JsonObject? Stats { get; init; }

    public MixRecording? Mix { get; init; }

    public Session? Session { get; init; }

    public InputRecorder? Recorder { get; init; }

    /// <summary>Log lines that the save's refusal at the end words again; held back from stderr while the run goes on.</summary>
    public static bool SummedUpLater(string message)
    {
        var save = SaveFile.Current;
        return string.Equals(message, save.StopLine, StringComparison.Ordinal) || string.Equals(message, save.FailureLine, StringComparison.Ordinal);
    }

    /// <summary>Writes everything, reports every fault in its line, and gives the exit code.</summary>
    public int Finish()
    {
        if (Stats != null && !RunStats.TryWrite(options.StatsFile!, Stats, out var statsError))
        {
            Fault(ExitCode.OutputFile, statsError);
        }

        WriteMix();
        if (Session != null && !SessionReport.TryWrite(options.ReportFile!, [Session], out var reportError))
        {
            Fault(ExitCode.OutputFile, reportError);
        }

        if (Recorder != null && !Recorder.Save(end))
        {
            faults.Add(ExitCode.RecordingUnreadable);
        }

        if (replay != null && !InputRecorder.Matches(replay.End, end, out var differences))
        {
            Fault(ExitCode.ReplayDiverged, new Refusal(ExitCode.ReplayDiverged, $"--replay-input {options.ReplayInput}", $"the replay ended in another state than the recorded run ({differences})").Line);
        }

        CheckSave();
        return Outcome();
    }

    /// <summary>The highest-ranked fault's code, 0 when there was none.</summary>
    public int Outcome() => Rank.FirstOrDefault(faults.Contains, ExitCode.Ok);

    private void Fault(int code, string line)
    {
        Console.Error.WriteLine(line);
        faults.Add(code);
    }

    private void CheckSave()
    {
        var save = SaveFile.Current;
        if (save.StopReason != null)
        {
            Fault(ExitCode.SaveUnreadable, Refusal.Format($"the save file {save.Path}", $"cannot be read ({save.StopReason}); nothing was moved or written: fix the file or its permissions and start again"));
        }
        else if (save.LastSaveFailure != null)
        {
            Fault(ExitCode.LastSaveFailed, Refusal.Format($"the save file {save.Path}", $"the last save failed ({save.LastSaveFailure}); progress since the last good save is not on disk: free some space or fix the folder's permissions"));
        }
    }

    private void WriteMix()
    {
        if (Mix == null || options.MixWavFile == null)
        {
            return;
        }

        var path = Path.GetFullPath(options.MixWavFile);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            Mix.Write(path);
            var seconds = Mix.Length / (double)Mix.SampleRate;
            Log.Info(string.Create(CultureInfo.InvariantCulture, $"Mix written to {path}: {seconds:0.0} s, peak before the limiter {Mix.Peak:0.000}"));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The mix could not be written to {path}: {e.Message}");
        }
    }
}
