namespace Wavebreak;

/// <summary>What the process exit code tells a script or a launcher; <c>--help</c> and the README list them.</summary>
internal static class ExitCode
{
    public const int Ok = 0;

    /// <summary>A fault of the game itself; the message and the log tell more.</summary>
    public const int Unexpected = 1;

    public const int Usage = 2;

    public const int Content = 3;

    public const int NoDisplay = 4;

    public const int DataDirectory = 5;

    public const int SaveUnreadable = 6;

    public const int LastSaveFailed = 7;

    public const int OutputFile = 8;

    public const int ReplayDiverged = 9;

    public const int RecordingUnreadable = 10;

    public const int AdsSettings = 11;

    /// <summary>Another game holds the data directory's lock: two games on one profile would save over each other.</summary>
    public const int ProfileLocked = 12;

    public const int Font = 13;

    public static readonly (int Code, string Meaning)[] Table =
    [
        (Ok, "the run ended normally"),
        (Unexpected, "an unexpected fault of the game (the message and the log say more)"),
        (Usage, "a bad command line: an unknown option, a value out of range, or options that do not go together"),
        (Content, "a broken content record (file, line and field are named)"),
        (NoDisplay, "a windowed run with no display to open the window on"),
        (DataDirectory, "the data directory cannot be created or written"),
        (SaveUnreadable, "the save file is there but cannot be opened or read; it was left untouched"),
        (LastSaveFailed, "the last save of the session failed: progress since the last good save is not on disk"),
        (OutputFile, "a file the command line asked for could not be written: --stats, --report, or the desktop files of --export-desktop and --install-desktop"),
        (ReplayDiverged, "--replay-input ended in another state than the recorded run"),
        (RecordingUnreadable, "the --replay-input file could not be read, or --record-input could not be written"),
        (AdsSettings, "the advertising settings file cannot be read, or holds an unknown or mistyped field"),
        (ProfileLocked, "another Wavebreak is running on the same data directory; nothing was read or written"),
        (Font, "the game's font file (fonts/ beside the program) is missing or damaged"),
    ];

    /// <summary>The table as help text, one code a line.</summary>
    public static string Describe() =>
        "Exit codes:\n" + string.Join("\n", Table.Select(e => $"  {e.Code}  {e.Meaning}"));
}
