using Wavebreak.Content;
using Wavebreak.Desktop;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak;

/// <summary>
/// Wires a run: log sinks, data directory and its lock, seed, content, backend, the build list; then
/// <see cref="RunLoop"/> plays until the window closes, the game quits, a signal arrives or
/// <c>--quit-after</c> game seconds have passed, and <see cref="RunResults"/> writes what was asked and
/// decides the exit code. Whatever stops a run before it plays is one <see cref="Refusal"/>.
/// </summary>
internal sealed class GameRunner(RunOptions options)
{
    private const int WindowIconSize = DesktopEntry.IconSize / 4;

    /// <summary>Tests script a run through this: called with the host before the first scene opens.</summary>
    internal Action<EngineHost>? OnHostReady { get; init; }

    public int Run()
    {
        if (OneShot.Run(options) is { } done)
        {
            return done;
        }

        if (OptionChecks.Refuse(options, out var replay) is { } refused)
        {
            return refused.Report();
        }

        using var scope = new RunScope(options.LogLevel);
        scope.ConsoleSink.HeldBack = RunResults.SummedUpLater;
        if (OpenProfile(scope, replay) is { } profileRefused)
        {
            var code = profileRefused.Report();
            if (code == ExitCode.ProfileLocked && !options.Headless && replay == null && Console.IsErrorRedirected)
            {
                // Started from a desktop menu, the player sees no terminal: the same line in a small window.
                RefusalWindow.Show(profileRefused.Line);
            }

            return code;
        }

        var seed = replay?.Seed ?? options.Seed;
        Rand.Seed(seed);
        ModeChoice.Apply(options.Choice, replay);
        UseSettings(headless: options.Headless || replay != null);

        // Every text, the lobby's title art included, is drawn with the font shipped beside the program.
        if (!FontFile.Check(FontFile.FilePath, out var fontError))
        {
            return Refusal.Fail(ExitCode.Font, $"the font {FontFile.FilePath} cannot be used", fontError);
        }

        if (OpenBackend(replay, out var backend) is { } backendRefused)
        {
            return backendRefused.Report();
        }

        using var host = new EngineHost(GameFacts.ReferenceResolution, backend!);
        BuildScenes.Register(host);
        var sceneName = replay?.Scene ?? options.Scene;
        if (SceneChoice.Resolve(host, sceneName) is not { } index)
        {
            return SceneChoice.Unknown(host, sceneName!).Report();
        }

        var loop = new RunLoop(options, host, replay) { OnHostReady = OnHostReady };
        return loop.Play(index, seed).Finish();
    }

    /// <summary>The data directory made and checked, locked for this game, the replay's profile in it and the log opened.</summary>
    private Refusal? OpenProfile(RunScope scope, InputRecording? replay)
    {
        // A replay never touches the player's own profile: it starts from the recorded one, in a folder of its
        // own that no other game can know of, so it needs no lock.
        var fresh = options.DataDir == null && replay != null;
        var dataDir = options.DataDir ?? (fresh ? scope.MakePrivateFolder() : Application.DefaultDataPath(GameFacts.FolderName));
        Application.PersistentDataPath = Path.GetFullPath(dataDir);
        SaveFile.Forget();
        RecordsFile.Forget();
        GoalTracker.Off = options.NoGoals;
        var path = Application.PersistentDataPath;
        if (!DataDirectory.TryPrepare(path, out var directoryError))
        {
            return directoryError;
        }

        if (!fresh)
        {
            if (ProfileLock.TryTake(path, out var lockRefusal) is not { } held)
            {
                return lockRefusal;
            }

            scope.Hold(held);
        }

        if (replay != null && !InputRecorder.PrepareProfile(replay, path))
        {
            return new Refusal(ExitCode.Usage, "--replay-input", $"needs a --data-dir without a save file ({path} has one); name an empty folder or leave --data-dir out");
        }

        scope.OpenLog(Path.Combine(path, RunLog.FileName));
        return null;
    }

    /// <summary>
    /// Records, art and sounds are made on the thread pool while this thread opens the window (which must
    /// stay here, with its GL context). The failures still report in their order: content, then the
    /// advertising settings (no window is opened for those), then the display.
    /// </summary>
    private Refusal? OpenBackend(InputRecording? replay, out IBackend? backend)
    {
        // Nothing is drawn headless, so the art is laid out but not painted.
        var headless = options.Headless || replay != null;
        var content = Task.Run(() => (Ready: GameContent.Prepare(out var error, paint: !headless), Error: error));
        // The icon is painted while the window opens, not after.
        var icon = headless ? null : Task.Run(() => IconArt.Pixels(WindowIconSize));
        var adsReady = LoadAdsSettings(out var adsError);
        IBackend? opened = null;
        var backendError = "";
        var windowOpened = replay != null || !adsReady || BackendFactory.TryCreate(options, out opened, out backendError);
        var (contentReady, contentError) = content.GetAwaiter().GetResult();
        backend = null;
        if (!contentReady || !adsReady)
        {
            opened?.Dispose();
            return contentReady ? Refusal.Of(ExitCode.AdsSettings, adsError!) : Refusal.Of(ExitCode.Content, contentError);
        }

        if (!windowOpened)
        {
            return Refusal.Of(ExitCode.NoDisplay, backendError);
        }

        backend = opened ?? new ReplayBackend(replay!);
        if (backend is Wavebreak.Desktop.RaylibBackend window)
        {
            window.SetIcon(WindowIconSize, icon!.GetAwaiter().GetResult());
        }

        return null;
    }

    /// <summary>The advertising settings file of the game, with the command line's failure switches over it.</summary>
    private bool LoadAdsSettings(out string? error)
    {
        var settings = AdsSettings.Load(AdsSettings.DefaultPath(), out error);
        if (settings == null)
        {
            return false;
        }

        settings.FailFirstService |= options.AdsFailFirst;
        settings.FailBothServices |= options.AdsFailBoth;
        AdsSettings.Current = settings;
        return true;
    }

    /// <summary>A window remembers the player's settings; headless runs and replays keep the defaults in memory.</summary>
    private static void UseSettings(bool headless)
    {
        if (headless)
        {
            Settings.Use(new GameSettings(), null);
            return;
        }

        var settingsFile = new SettingsFile(SettingsFile.DefaultPath(GameFacts.FolderName));
        Settings.Use(settingsFile.Load(), settingsFile);
    }
}
