namespace Wavebreak.Game.Tests;

/// <summary>
/// A headless scene with a profile controller and a save manager over a private data directory. Disposing
/// quits the application first (which saves), then removes the directory.
/// </summary>
public sealed class ProfileFixture : IDisposable
{
    private readonly string previousDataPath = Application.PersistentDataPath;
    private EngineFixture? engine;

    public ProfileFixture()
    {
        DataDir = Path.Combine(Path.GetTempPath(), "wavebreak-save-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataDir);
        Application.PersistentDataPath = DataDir;
    }

    public string DataDir { get; }

    public string SavePath => Path.Combine(DataDir, SaveManager.FileName);

    public ProfileCatalog Catalog { get; private set; } = new();

    public MySystemCtrl Ctrl { get; private set; } = null!;

    public TestSaveManager Save { get; private set; } = null!;

    public EngineFixture Engine => engine ?? throw new InvalidOperationException("Start the scene first");

    public MemoryLogSink LogSink => Engine.LogSink;

    /// <summary>Builds the scene and runs its first frame, where the profile is read.</summary>
    public void Start(float? runSeconds = null, Action? alsoBuild = null)
    {
        engine = new EngineFixture();
        engine.Load(_ =>
        {
            Ctrl = new SceneObject("SystemCtrl").AddComponent<MySystemCtrl>(Catalog.FillInto);
            Save = new SceneObject("SaveManager").AddComponent<TestSaveManager>(s => s.RunSeconds = runSeconds);
            alsoBuild?.Invoke();
        });
        engine.Host.Frame();
    }

    /// <summary>Leaves the scene (which saves), keeping the files; a later <see cref="Start"/> sees them.</summary>
    public void Stop()
    {
        engine?.Dispose();
        engine = null;
    }

    /// <summary>New records with authored values, as after restarting the application.</summary>
    public void ReloadRecords() => Catalog = new ProfileCatalog();

    public DataManager? ReadFile()
    {
        using var stream = File.OpenRead(SavePath);
        return SaveFileReader.Read(stream, out _);
    }

    public void WriteFile(DataManager data) => File.WriteAllBytes(SavePath, SaveFileWriter.ToBytes(data));

    public string[] SideFiles() => Directory.GetFiles(DataDir, SaveManager.FileName + ".unreadable-*");

    public void Dispose()
    {
        Stop();
        Application.PersistentDataPath = previousDataPath;
        Directory.Delete(DataDir, recursive: true);
    }
}
