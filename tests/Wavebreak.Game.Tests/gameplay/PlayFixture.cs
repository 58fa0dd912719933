using System.Numerics;
using Wavebreak.Content;

namespace Wavebreak.Game.Tests;

/// <summary>
/// The play scene's gameplay objects over a private data directory: save manager, run controller with a
/// small catalog, one character, the effect and floating-number pools, the HUD and the joystick. No enemies.
/// </summary>
public sealed class PlayFixture : IDisposable
{
    private readonly string previousDataPath = Application.PersistentDataPath;
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "wavebreak-play-" + Guid.NewGuid().ToString("N"));

    public PlayFixture()
    {
        Directory.CreateDirectory(dataDir);
        Application.PersistentDataPath = dataDir;
    }

    public EngineFixture Engine { get; } = new();

    public ProfileCatalog Catalog { get; } = new();

    public GameController Game { get; private set; } = null!;

    public PlayerCtrl Player { get; private set; } = null!;

    public InputManager Input { get; private set; } = null!;

    public FixedJoystick Joystick { get; private set; } = null!;

    public MemoryLogSink LogSink => Engine.LogSink;

    public PlayerSO PlayerSO => Catalog.Players[0];

    /// <summary>Builds the scene and runs past the start-up timeline (the character is chosen at 0.2 s, its health gets the equipment bonus 0.5 s after its first frame).</summary>
    public void Start(Action? addToScene = null)
    {
        Engine.Load(_ =>
        {
            new SceneObject("SaveManager").AddComponent<TestSaveManager>();
            Game = new SceneObject("GameController").AddComponent<GameController>(Catalog.FillInto);
            var players = new SceneObject("PlayerManager");
            foreach (var record in Catalog.Players)
            {
                var character = PlayerTemplates.Build(record.Name, players.Transform);
                character.GetComponent<PlayerCtrl>()!._playerSO = record;
            }

            players.AddComponent<PlayerManager>();
            new SceneObject("InputManager").AddComponent<InputManager>();
            EffectTemplates.BuildPool();
            TextDropTemplates.BuildPool();
            PlayHudBuilder.Build();
            addToScene?.Invoke();
        });
        Engine.Host.RunSeconds(1f);
        Player = PlayerManager.Instance!.CurrentPlayer!;
        Input = InputManager.Instance!;
        Joystick = Input.FixedJoystick!;
    }

    public void WriteProfile(DataManager data) => File.WriteAllBytes(SaveManager.FilePath, SaveFileWriter.ToBytes(data));

    public void Kill(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Game.AfterEnemyDespawn();
        }
    }

    public Vector2 JoystickCentre => new(Joystick.Transform.Position.X, Joystick.Transform.Position.Y);

    public void Dispose()
    {
        Engine.Dispose();
        Application.PersistentDataPath = previousDataPath;
        Directory.Delete(dataDir, recursive: true);
    }
}
