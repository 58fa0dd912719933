namespace Wavebreak;

/// <summary>
/// What the command line names on disk, checked before anything opens: a stats file that is a folder, a
/// recording to replay. The parser's own checks (values, options that need each other) are in <see cref="CommandLine"/>.
/// </summary>
internal static class OptionChecks
{
    public static Refusal? Refuse(RunOptions options, out InputRecording? replay)
    {
        replay = null;
        if (options.StatsFile != null && Directory.Exists(options.StatsFile))
        {
            return new Refusal(ExitCode.Usage, "--stats", $"takes a file to write, and {Path.GetFullPath(options.StatsFile)} is a folder");
        }

        if (options.ReplayInput != null && !InputRecording.TryLoad(options.ReplayInput, SceneChoice.Known, out replay, out var replayError))
        {
            return new Refusal(ExitCode.RecordingUnreadable, $"the recording {options.ReplayInput} cannot be read", replayError ?? "");
        }

        return null;
    }
}
