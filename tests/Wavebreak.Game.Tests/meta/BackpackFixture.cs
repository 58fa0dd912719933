/*
 * Prepares the backpack screen for tests and gives them short ways to read and tap it.
 * Construction redirects the data path, loads the records and registers the scenes, and only then
 * may Open load the screen. The helpers go through the screen's static instances, so they work
 * only after Open. Dispose puts the global data path and resources back for the tests that follow.
 */
using Wavebreak.Content;

namespace Wavebreak.Game.Tests;

/// <summary>The real "SceneBackPack" on the authored records, over a private data directory with a fresh profile.</summary>
public sealed class BackpackFixture : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this captures the path before it is
    /// replaced.
    /// </summary>
    private readonly string previousDataPath = Application.PersistentDataPath;
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "wavebreak-backpack-" + Guid.NewGuid().ToString("N"));

    public BackpackFixture()
    {
        Directory.CreateDirectory(dataDir);
        Application.PersistentDataPath = dataDir;
        Assert.True(RecordCatalog.UseEmbeddedRecords(out var error), error);
        BuildScenes.Register(Engine.Host);
    }

    public EngineFixture Engine { get; } = new();

    public BackPackCtrl Profile => BackPackCtrl.Instance!;

    public MyEquipSelectOrUpgrade Panel => MyEquipSelectOrUpgrade.InstanceMyEquip!;

    public ItemProfileSO Money(ItemCode code) => Profile.GetMoneysItemByItemCode(code)!;

    /// <summary>
    /// The callback runs once the scene is loaded but before its first frame, so record edits made
    /// in it are in place when the screen first updates.
    /// </summary>
    public void Open(Action? beforeStart = null)
    {
        Engine.Host.LoadSceneNow(BackPackScreenBuilder.SceneName);
        beforeStart?.Invoke();
        Engine.Host.RunSeconds(1f);
    }

    /// <summary>
    /// Hands out the loaded record itself, so a level set on it is what the screen sees.
    /// </summary>
    public T Piece<T>(string name) where T : Wavebreak.Engine.Record => Resources.Load<T>(Folder<T>() + "/" + name)!;

    /// <summary>
    /// Inactive children are skipped because the spawner's holder can keep rows that are not on
    /// show; the order is that of the children.
    /// </summary>
    public List<string> Rows()
    {
        var content = MyEquipmentSpawner.Instance!.Holder!;
        return Enumerable.Range(0, content.ChildCount).Select(content.GetChild)
            .Where(t => t.SceneObject.ActiveSelf).Select(t => t.SceneObject.Name).ToList();
    }

    public Transform Row(string pieceName) => MyEquipmentSpawner.Instance!.Holder!.Find("btn" + pieceName)!;

    public Transform Content(int kind) => Panel.PanelQuesStore!.Find("pnlContentInfo")!.GetChild(kind);

    public string Text(Transform from, string path) => from.Find(path)!.SceneObject.GetComponent<Text>()!.Content;

    public string Notice => Text(Panel.PanelNotify!, "txtNotify");

    public void Tap(Transform target) => UiTap.Tap(Engine, target);

    /// <summary>
    /// A type other than the three named ones falls through to "Boots".
    /// </summary>
    private static string Folder<T>() => typeof(T).Name switch
    {
        nameof(WeaponInfSO) => "Weapon",
        nameof(ArmorInfoSO) => "Armor",
        nameof(GlovesInfoSO) => "Gloves",
        _ => "Boots",
    };

    public void Dispose()
    {
        // The engine goes first, while the path still points at the private directory, so anything
        // saved during shutdown lands there. The directory is deleted last.
        Engine.Dispose();
        Resources.Reset();
        Application.PersistentDataPath = previousDataPath;
        Directory.Delete(dataDir, recursive: true);
    }
}
