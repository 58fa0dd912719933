using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak;

/// <summary>
/// What a run takes from the process and gives back when it ends, whichever way it ends: the log's level
/// and sinks, the settings in use, the profile's lock and a replay's private folder (removed).
/// </summary>
internal sealed class RunScope : IDisposable
{
    private readonly LogLevel previousLevel = Log.MinimumLevel;
    private readonly (GameSettings Current, SettingsFile? File) previousSettings = (Settings.Current, Settings.File);
    private readonly ConsoleLogSink console;
    private FileLogSink? file;
    private ProfileLock? profileLock;
    private string? privateFolder;

    public RunScope(LogLevel consoleLevel)
    {
        // The file always gets Info and up; stderr from the chosen level (Warning unless told).
        Log.MinimumLevel = consoleLevel < LogLevel.Info ? consoleLevel : LogLevel.Info;
        console = new ConsoleLogSink(Console.Error, consoleLevel);
        Log.AddSink(console);
    }

    /// <summary>Lines the run's end sums up in its refusal are kept off stderr while it runs.</summary>
    public ConsoleLogSink ConsoleSink => console;

    /// <summary>A folder only this user can enter, under an unpredictable name; it goes when the run ends.</summary>
    public string MakePrivateFolder() => privateFolder = Directory.CreateTempSubdirectory("wavebreak-replay-").FullName;

    public void Hold(ProfileLock held) => profileLock = held;

    public void OpenLog(string path)
    {
#pragma warning disable RS0030 // the log's header carries the wall-clock start of the run; the game never sees it
        file = RunLog.Open(path, DateTime.UtcNow, Console.Error);
#pragma warning restore RS0030
        Log.AddSink(file);
    }

    public void Dispose()
    {
        Settings.Use(previousSettings.Current, previousSettings.File);
        Log.MinimumLevel = previousLevel;
        Log.RemoveSink(console);
        if (file != null)
        {
            Log.RemoveSink(file);
            file.Dispose();
        }

        profileLock?.Dispose();
        if (privateFolder != null)
        {
            try
            {
                Directory.Delete(privateFolder, recursive: true);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine(Refusal.Format($"the replay's folder {privateFolder}", $"could not be removed ({Refusal.Reason(e)})"));
            }
        }
    }
}
