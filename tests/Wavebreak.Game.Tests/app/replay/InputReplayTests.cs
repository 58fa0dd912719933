/*
 * Records short headless games to one file, run.rec, then plays that file back through a new
 * GameRunner and judges the replay by its exit code. Record must come before Replay or End, since
 * both read what it left on disk. The recording and each run have their own data folder under a
 * temporary directory, so no save carries over between them. The last test alters the file between
 * the two steps to see the replay fail.
 */
using System.Text.Json.Nodes;

namespace Wavebreak.Game.Tests;

/// <summary>Real play recorded and replayed headless, frame for frame, to the same end.</summary>
[Collection(EngineCollection.Name)]
public sealed class InputReplayTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "wb-replay-" + Guid.NewGuid().ToString("N"));

    public InputReplayTests() => Directory.CreateDirectory(dir);

    public void Dispose()
    {
        // Resources is static, so it is reset here to keep one run's state from reaching the next
        // test.
        Resources.Reset();
        Directory.Delete(dir, recursive: true);
    }

    private string Recording => Path.Combine(dir, "run.rec");

    /// <summary>
    /// The caller's options are copied and the recording settings laid over them, so a DataDir
    /// passed in is ignored. The script is handed over as OnHostReady, where it can take over
    /// input.
    /// </summary>
    private int Record(RunOptions options, Action<EngineHost>? script = null) =>
        new GameRunner(options with { Headless = true, DataDir = Path.Combine(dir, "recorded"), RecordInput = Recording, LogLevel = LogLevel.Error })
        { OnHostReady = script }.Run();

    private int Replay(string name) =>
        new GameRunner(new RunOptions { ReplayInput = Recording, DataDir = Path.Combine(dir, name), LogLevel = LogLevel.Error }).Run();

    private JsonObject End()
    {
        Assert.True(Wavebreak.InputRecording.TryLoad(Recording, _ => true, out var recording, out var error), error);
        return recording.End;
    }

    [Fact]
    public void ABotRunReplaysToTheSameKillsLevelAndPurse()
    {
        Assert.Equal(0, Record(new RunOptions { Scene = "ScenePlay", Autoplay = true, Seed = 4, QuitAfter = 45f }));
        // A run without kills would make the replay's comparison of them say little.
        Assert.True((int)End()["kills"]! > 0);

        Assert.Equal(0, Replay("replay"));
    }

    [Fact]
    public void AKeyboardRunWithTheFireKeyAndAPauseReplaysTheSameWay()
    {
        // Walk right holding the fire key, pause with Escape for two seconds, resume, walk back.
        void Script(EngineHost host) => host.InputOverride = input =>
        {
            // Input depends on the frame number alone, never on real time. Both bounds are
            // exclusive: fire is held on frames 61 to 1499, right on 61 to 399 and left on 901 to
            // 1199.
            var frame = host.Clock.FrameCount;
            var held = 0;
            held |= frame is > 60 and < 1500 ? InputState.Bit(InputAction.Fire) : 0;
            held |= frame is > 60 and < 400 ? InputState.Bit(InputAction.Right) : 0;
            held |= frame is > 900 and < 1200 ? InputState.Bit(InputAction.Left) : 0;
            input.ActionsHeld = held;
            // Cancel is down for single frames, 500 to pause and 620 to resume; 120 frames are two
            // seconds at 60 a second.
            input.ActionsPressed = frame is 500 or 620 ? InputState.Bit(InputAction.Cancel) : 0;
            input.Axes = new System.Numerics.Vector2((held & InputState.Bit(InputAction.Right)) != 0 ? 1f : (held & InputState.Bit(InputAction.Left)) != 0 ? -1f : 0f, 0f);
        };

        Assert.Equal(0, Record(new RunOptions { Scene = "ScenePlay", Seed = 7, QuitAfter = 30f }, Script));
        Assert.Equal(0, Replay("replay"));
        // A second pass from the same file, in another fresh folder, shows that replaying does not
        // use up the recording.
        Assert.Equal(0, Replay("again"));
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void AReplayWithoutADataDirPlaysInAPrivateFolderThatGoesAtExit()
    {
        Assert.Equal(0, Record(new RunOptions { Scene = "ScenePlay", Seed = 3, QuitAfter = 2f }));
        string? folder = null;
        UnixFileMode mode = default;

        var code = new GameRunner(new RunOptions { ReplayInput = Recording, LogLevel = LogLevel.Error })
        {
            // Both values are taken while the game is up, because the folder is gone once Run
            // returns.
            OnHostReady = _ => (folder, mode) = (Application.PersistentDataPath, File.GetUnixFileMode(Application.PersistentDataPath)),
        }.Run();

        Assert.Equal(0, code);
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, mode);
        Assert.DoesNotContain(Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture), Path.GetFileName(folder));
        Assert.False(Directory.Exists(folder));
    }

    [Fact]
    public void AReplayThatEndsElsewhereOrCannotBeReadFails()
    {
        Assert.Equal(0, Record(new RunOptions { Scene = "ScenePlay", Autoplay = true, Seed = 2, QuitAfter = 20f }));
        Assert.True(Wavebreak.InputRecording.TryLoad(Recording, _ => true, out var recording, out _));
        // The frames stay as recorded and only the expected end moves, by one kill, so the file
        // still loads and the final comparison has to catch it.
        recording.End["kills"] = (int)recording.End["kills"]! + 1;
        recording.Save(Recording);
        Assert.Equal(Wavebreak.ExitCode.ReplayDiverged, Replay("diverged"));

        File.WriteAllText(Recording, "not a recording");
        Assert.Equal(Wavebreak.ExitCode.RecordingUnreadable, Replay("broken"));
    }
}
