using System.Numerics;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Content;

/// <summary>
/// The play scene "ScenePlay". Objects are created in this order on purpose: the run controller is
/// registered before the character manager is created, and the manager still chooses no character until
/// the controller has read the profile.
/// </summary>
internal static class ScenePlayBuilder
{
    public const string SceneName = "ScenePlay";

    /// <summary>The characters, one object each, named like their records.</summary>
    public static readonly string[] PlayerNames = ["Player_01", "Player_02", "Player_03", "Player_04", "Player_05", "Player_06"];

    // Enemies enter at these markers, just inside the arena's frame.
    private static readonly Vector2[] SpawnMarkers =
    [
        new(-4.4f, 4.35f), new(0f, 4.35f), new(4.4f, 4.35f),
        new(-4.4f, -4.35f), new(0f, -4.35f), new(4.4f, -4.35f),
        new(-4.4f, 2.2f), new(-4.4f, 0f), new(-4.4f, -2.2f),
        new(4.4f, 2.2f), new(4.4f, 0f), new(4.4f, -2.2f),
    ];

    /// <summary>
    /// Colliders and pairs at the run's ceilings (150 enemies, the gatling and every skill firing, pick-ups
    /// piling) with room to spare: the crowd peaks near 380 colliders and 2,000 pairs.
    /// </summary>
    public const int ColliderCeiling = 1024;

    public const int ContactCeiling = 8192;

    /// <summary>World quads at the same ceilings, with room to spare: the crowd draws up to about 1,000.</summary>
    public const int SpriteCeiling = 2048;

    public static void Build(Scene scene)
    {
        scene.ColliderCeiling = ColliderCeiling;
        scene.ContactCeiling = ContactCeiling;
        scene.SpriteCeiling = SpriteCeiling;
        new SceneObject(nameof(SaveManager)).AddComponent<SaveManager>();
        new SceneObject(nameof(GameController)).AddComponent<GameController>();
        new SceneObject(nameof(RunLedger)).AddComponent<RunLedger>();
        new SceneObject(nameof(ModeRunRecorder)).AddComponent<ModeRunRecorder>();
        new SceneObject(nameof(LastRunNote)).AddComponent<LastRunNote>();
        MusicBuilder.Add(SoundLibrary.MusicName);

        var cameraHolder = new SceneObject("CameraHolder");
        var camera = new SceneObject("Main Camera", cameraHolder.Transform) { Tag = "MainCamera" };
        SceneCamera.Add(camera);
        camera.AddComponent<CameraShake>();
        // A little more than the HUD's height, so a character standing at the top wall shows whole below it.
        cameraHolder.AddComponent<CameraFollow>(c => c._topLimitRaise = PlayHudBuilder.WorldHeight + 0.3f);

        var sound = new SceneObject(nameof(RunSound));
        sound.AddComponent<AudioSource>(s => s.PlayOnAwake = false);
        sound.AddComponent<RunSound>(s =>
        {
            s._auClipLevelUp = AudioClips.Get("LevelUp");
            s._auClipBossWarning = AudioClips.Get("BossWarning");
            s._auClipUpgrade = AudioClips.Get("Upgrade");
            s._auClipWin = AudioClips.Get("StingWin");
            s._auClipLose = AudioClips.Get("StingLose");
        });

        ArenaBuilder.Build();
        BuildSpawnPoints();
        WeaponTemplates.Add(new SceneObject("Weapons").Transform);

        var players = new SceneObject(nameof(PlayerManager));
        foreach (var name in PlayerNames)
        {
            PlayerTemplates.Build(name, players.Transform);
        }

        players.AddComponent<PlayerManager>();
        WeaponInHand.AddToAll(players.Transform);
        new SceneObject(nameof(InputManager)).AddComponent<InputManager>();

        EnemyTemplates.Add();

        EffectTemplates.BuildPool();
        SkillScene.Add();
        LootTemplates.BuildPool();
        TextDropTemplates.BuildPool();
        PlayerBars.Build();
        PlayHudBuilder.Build();
        SidePanelsBuilder.Build();
        BossTemplates.AddWeaponBossPool();
        RunScreensBuilder.Build();
        StoreScreenBuilder.Build();
        SaveFailureNoticeBuilder.Build();
        GuideBuilder.Build();
        GoalToastBuilder.Build();
    }

    private static void BuildSpawnPoints()
    {
        var spawnPoint = new SceneObject("SpawnPoint");
        for (var i = 0; i < SpawnMarkers.Length; i++)
        {
            var marker = new SceneObject(RecordNaming.NameWithNumber("Point_", i + 1), spawnPoint.Transform);
            marker.Transform.LocalPosition = new Vector3(SpawnMarkers[i], 0f);
        }

        spawnPoint.AddComponent<EnemySpawnPoint>();
    }
}
