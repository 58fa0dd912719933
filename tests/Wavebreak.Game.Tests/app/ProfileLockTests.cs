/*
 * Tests the profile lock from two sides: child processes hold it or are turned away, and
 * ProfileLock.TryTake probes it from the test process. A test that starts a holder must call
 * WaitUntilPlaying first, since only then are the lock, the log and the save file there to look
 * at.
 */
namespace Wavebreak.Game.Tests;

/// <summary>One game per profile, and the ways a game is asked to quit, on real processes of the built game.</summary>
public sealed class ProfileLockTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "wb-lock-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(dir))
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    [Fact]
    public void ASecondGameOnAHeldProfileIsRefusedAndAKilledHolderFreesIt()
    {
        using var first = new GameProcess("--headless", "--data-dir", dir);
        first.WaitUntilPlaying(dir);
        var save = Path.Combine(dir, SaveManager.FileName);
        var saved = File.ReadAllBytes(save);

        var (code, error) = GameProcess.RunToEnd("--headless", "--data-dir", dir, "--quit-after", "1");

        Assert.Equal(ExitCode.ProfileLocked, code);
        Assert.Equal($"wavebreak: another Wavebreak is running on the profile in {dir} (pid {first.Id})", error.TrimEnd('\n'));
        // The refused game must leave the holder's save byte for byte as it was; the single log
        // header below shows that it did not start a run in the log either.
        Assert.Equal(saved, File.ReadAllBytes(save));
        Assert.Single(File.ReadAllLines(Path.Combine(dir, "wavebreak.log")), l => l.StartsWith(RunLog.HeaderMark, StringComparison.Ordinal));

        // A killed process cannot clean up, so taking the lock afterwards shows that its release
        // does not depend on the holder.
        first.Kill();
        using var next = ProfileLock.TryTake(dir, out _);
        Assert.NotNull(next);
    }

    [Fact]
    public void TheLockIsHeldAgainstThisProcessTooAndGivenBackOnDispose()
    {
        Directory.CreateDirectory(dir);
        // The braces matter: the first lock is disposed at their end, before it is taken again.
        using (var held = ProfileLock.TryTake(dir, out _))
        {
            Assert.NotNull(held);
            Assert.Null(ProfileLock.TryTake(dir, out var refusal));
            Assert.Equal((ExitCode.ProfileLocked, $"wavebreak: another Wavebreak is running on the profile in {dir} (pid {Environment.ProcessId})"), (refusal.Code, refusal.Line));
        }

        using var again = ProfileLock.TryTake(dir, out _);
        Assert.NotNull(again);
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("HUP")]
    public void EachQuitSignalQuitsTheCleanWayAndSaves(string signal)
    {
        using var game = new GameProcess("--headless", "--data-dir", dir);
        game.WaitUntilPlaying(dir);
        var save = Path.Combine(dir, SaveManager.FileName);
        // Read after the first frame, so a later time can only come from a save made after that.
        var before = File.GetLastWriteTimeUtc(save);

        game.Signal(signal);

        Assert.Equal(ExitCode.Ok, game.WaitForExit().Code);
        Assert.True(File.GetLastWriteTimeUtc(save) > before, "the profile was not saved at quit");
        Assert.Contains("Signal received: quitting", File.ReadAllText(Path.Combine(dir, "wavebreak.log")));
    }
}
