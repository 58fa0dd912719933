/*
 * Opens the game's first scene over a data directory of its own and gives tests helpers to find,
 * tap and read things there. The constructor does the whole start: content, directory, static
 * application settings, scene list, window, then load. Dispose undoes the static settings, so an
 * instance must be disposed before another test relies on them. ReadSave reads the file on disk,
 * so it shows only what the game has saved by then.
 */
using Wavebreak.Content;

namespace Wavebreak.Game.Tests;

/// <summary>The game's build list over a private data directory, opened at the lobby, with the network up.</summary>
internal sealed class LobbyScene : IDisposable
{
    private readonly string previousDataPath = Application.PersistentDataPath;

    public LobbyScene(Action<string>? prepareDataDir = null, float openFor = 1f, WindowLayout? window = null)
    {
        Assert.True(GameContent.Prepare(out var error), error);
        Directory.CreateDirectory(DataDir);
        // The save files must be in place before the scene loads, so the callback runs on the new
        // directory first.
        prepareDataDir?.Invoke(DataDir);
        Application.PersistentDataPath = DataDir;
        Application.ReachabilityOverride = NetworkReachability.ReachableViaLocalAreaNetwork;
        BuildScenes.Register(Fx.Host);
        if (window is { } layout)
        {
            Fx.Host.Presentation.Window = layout;
        }

        Fx.Host.LoadSceneNow(0);
        Fx.Host.RunSeconds(openFor);
    }

    public string DataDir { get; } = Path.Combine(Path.GetTempPath(), "wb-lobby-" + Guid.NewGuid().ToString("N"));

    public EngineFixture Fx { get; } = new();

    public string SceneName => SceneManager.GetActiveScene()!.Name;

    public AudioSource Music => Scene.Find(MusicBuilder.SourceName)!.GetComponent<AudioSource>()!;

    public T Find<T>(string name) where T : class => Scene.Find(name)!.GetComponent<T>()!;

    public void Tap(string name)
    {
        var target = Scene.Find(name)!;
        var canvas = target.GetComponentInParent<Canvas>()!;
        Fx.Backend.Press(canvas.CanvasToScreenPoint(target.RectTransform!.GetWorldRect().Center));
        // A frame runs between press and release, so the engine sees the pointer down before it
        // goes up.
        Fx.Host.Frame();
        Fx.Backend.Release();
        Fx.Host.Frame();
    }

    /// <summary>Lets a requested scene load and run its first second.</summary>
    public void Settle(float seconds = 1f) => Fx.Host.RunSeconds(seconds);

    /// <summary>A save file holding only a longest time and the music switch.</summary>
    public static Action<string> WithProfile(float longest, bool music) => dir =>
    {
        using var stream = File.Create(Path.Combine(dir, SaveManager.FileName));
        SaveFileWriter.Write(stream, new DataManager { LongestTimeSur = longest, TurnOnSoundBG = music });
    };

    public DataManager ReadSave()
    {
        using var stream = File.OpenRead(Path.Combine(DataDir, SaveManager.FileName));
        return SaveFileReader.Read(stream, out _)!;
    }

    public void Dispose()
    {
        // The engine goes first, while its data path still points at the private directory, which
        // is deleted last.
        Fx.Dispose();
        Resources.Reset();
        Application.ReachabilityOverride = null;
        Application.PersistentDataPath = previousDataPath;
        if (Directory.Exists(DataDir))
        {
            Directory.Delete(DataDir, recursive: true);
        }
    }
}
