using Wavebreak.Engine;

namespace Wavebreak;

/// <summary>What the command line asked for.</summary>
internal sealed record RunOptions
{
    public bool Headless { get; init; }

    public string? DataDir { get; init; }

    public string? Scene { get; init; }

    public int Seed { get; init; }

    public float? QuitAfter { get; init; }

    public string? StatsFile { get; init; }

    public string? ScreenshotFile { get; init; }

    public string? MixWavFile { get; init; }

    public bool ListScenes { get; init; }

    public bool CheckContent { get; init; }

    public bool Autoplay { get; init; }

    public int Runs { get; init; } = 1;

    /// <summary>Runs of a whole session from the lobby, or null for a plain run.</summary>
    public int? Session { get; init; }

    public string Policy { get; init; } = CheapestFirstPolicy.PolicyName;

    public float? RunSeconds { get; init; }

    public string? ReportFile { get; init; }

    /// <summary>The first window's size; null lets the desktop choose.</summary>
    public WindowSize? Window { get; init; }

    public bool FullScreen { get; init; }

    public LogLevel LogLevel { get; init; } = LogLevel.Warning;

    public string? RecordInput { get; init; }

    public string? ReplayInput { get; init; }

    public string? ExportDesktop { get; init; }

    public bool InstallDesktop { get; init; }

    public bool AdsFailFirst { get; init; }

    public bool AdsFailBoth { get; init; }

    /// <summary>The mode and difficulty named on the command line; null plays the lobby's choice.</summary>
    public ModeChoice? Choice { get; init; }
    /// <summary>Goals complete nothing and pay nothing: the bench and the bot measure the game without them.</summary>
    public bool NoGoals { get; init; }
}
