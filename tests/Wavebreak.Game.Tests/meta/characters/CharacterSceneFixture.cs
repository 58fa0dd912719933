using Wavebreak.Content;

namespace Wavebreak.Game.Tests;

/// <summary>
/// The real character screen over the shipped records and a private data directory. A first visit writes a
/// fresh profile, the test edits it, and the screen is opened again on the edited file.
/// </summary>
public sealed class CharacterSceneFixture : IDisposable
{
    private readonly string previousDataPath = Application.PersistentDataPath;
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "wavebreak-chars-" + Guid.NewGuid().ToString("N"));

    public CharacterSceneFixture()
    {
        Directory.CreateDirectory(dataDir);
        Application.PersistentDataPath = dataDir;
        Assert.True(RecordCatalog.UseEmbeddedRecords(out var error), error);
        BuildScenes.Register(Engine.Host);
    }

    public EngineFixture Engine { get; } = new();

    /// <summary>Opens the screen on a profile edited by <paramref name="edit"/>, then waits <paramref name="seconds"/>.</summary>
    public void Open(Action<DataManager> edit, Action? addToScene = null, float seconds = 1f)
    {
        Engine.Host.LoadSceneNow(CharacterSceneBuilder.SceneName);
        Engine.Host.Frame();

        // Leaving saves the live profile, so the file is edited only once the screen is gone.
        Engine.Host.LoadSceneNow(Engine.Host.AddScene("Elsewhere", _ => { }));
        var data = ReadFile();
        edit(data);
        File.WriteAllBytes(SaveManager.FilePath, SaveFileWriter.ToBytes(data));

        if (addToScene != null)
        {
            var index = Engine.Host.AddScene("CharacterSceneWithExtras", scene =>
            {
                CharacterSceneBuilder.Build(scene);
                addToScene();
            });
            Engine.Host.LoadSceneNow(index);
        }
        else
        {
            Engine.Host.LoadSceneNow(CharacterSceneBuilder.SceneName);
        }

        Engine.Host.RunSeconds(seconds);
    }

    public static void SetLevel(DataManager data, string objName, int level) =>
        data.AllDataPlayer.Single(p => p.NamePlayer == objName)._level_Player = level;

    public DataManager ReadFile()
    {
        using var stream = File.OpenRead(SaveManager.FilePath);
        return SaveFileReader.Read(stream, out var error) ?? throw new InvalidOperationException(error);
    }

    public BtnUICharacter Row(string recordName) => Scene.Find("Btn" + recordName)!.GetComponent<BtnUICharacter>()!;

    public IEnumerable<BtnUICharacter> Rows()
    {
        var holder = CharacterUiSpawner.Instance!.Holder!;
        return Enumerable.Range(0, holder.ChildCount).Select(i => holder.GetChild(i).SceneObject.GetComponent<BtnUICharacter>()!);
    }

    public string Label(string objectName) => Scene.Find(objectName)!.GetComponent<Text>()!.Content;

    /// <summary>Presses and releases the pointer over a button, as a player does.</summary>
    public void Click(Component button)
    {
        Engine.Backend.Press(ButtonTap.ScreenPointOf(button)!.Value);
        Engine.Host.Frame();
        Engine.Backend.Release();
        Engine.Host.RunFrames(2);
    }

    public void Dispose()
    {
        Engine.Dispose();
        Resources.Reset();
        Application.PersistentDataPath = previousDataPath;
        Directory.Delete(dataDir, recursive: true);
    }
}
