/*
 * Keeps a live play scene for tests that count sounds. The constructor prepares data, records and
 * clips, loads the scene, lets one second pass and then stores the mixer's counts as a baseline.
 * Tests spawn enemies or pickups, act on them, and read PlayedSince for the difference.
 */
using System.Numerics;
using Wavebreak.Content;

namespace Wavebreak.Game.Tests;

/// <summary>The whole play scene, built with its real sounds, run past its start-up timeline.</summary>
public sealed class PlaySceneRun : IDisposable
{
    private readonly string previousDataPath = Application.PersistentDataPath;
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "wavebreak-feel-" + Guid.NewGuid().ToString("N"));

    public PlaySceneRun()
    {
        // The data path, the records and the clips are set up before the scene loads, because the
        // scene is built from them and already plays sounds during its first second.
        Directory.CreateDirectory(dataDir);
        Application.PersistentDataPath = dataDir;
        Assert.True(RecordCatalog.UseEmbeddedRecords(out var error), error);
        SoundLibrary.SynthesizeAll();
        BuildScenes.Register(Fx.Host);
        Fx.Host.LoadSceneNow(ScenePlayBuilder.SceneName);
        Fx.Host.RunSeconds(1f);
        // The opening wave and the kunai have made sounds; each test counts from here.
        Before = new Dictionary<string, int>(Fx.Host.Mixer.SoundsPlayed);
    }

    public EngineFixture Fx { get; } = new();

    public AudioMixer Mixer => Fx.Host.Mixer;

    public PlayerCtrl Player => PlayerManager.Instance!.CurrentPlayer!;

    /// <summary>
    /// A copy, not the mixer's own dictionary, so it stays fixed while the counts grow: 4 here and
    /// 5 in the mixer gives 1.
    /// </summary>
    private Dictionary<string, int> Before { get; }

    /// <summary>Voices each clip started since the scene settled.</summary>
    public int PlayedSince(string clip) => Mixer.SoundsPlayed.GetValueOrDefault(clip) - Before.GetValueOrDefault(clip);

    public EnemyCtrl SpawnEnemy(string name, Vector3 at)
    {
        var copy = EnemySpawner.Instance!.Spawn(name, at, Quaternion.Identity)!;
        // Spawning alone is not relied on to show the copy; the caller gets it already active.
        copy.SceneObject.SetActive(true);
        return copy.SceneObject.GetComponent<EnemyCtrl>()!;
    }

    public ItemPickable SpawnPickup(ItemCode code)
    {
        var pool = ItemDropSpawner.Instance!;
        var copy = pool.Spawn(code.ToString(), new Vector3(3f, 3f, 0f), Quaternion.Identity)!;
        copy.SceneObject.SetActive(true);
        return copy.SceneObject.GetComponentInChildren<ItemPickable>()!;
    }

    public void Dispose()
    {
        Fx.Dispose();
        Resources.Reset();
        Application.PersistentDataPath = previousDataPath;
        Directory.Delete(dataDir, recursive: true);
    }
}
