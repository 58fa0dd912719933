using System.Diagnostics;

namespace Wavebreak.Game.Tests;

/// <summary>The built game as a child process, for what only a real process shows: the kernel's lock, signals.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private readonly Process process;

    public GameProcess(params string[] args)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Wavebreak"))
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            RedirectStandardInput = true,
        };
        foreach (var a in args)
        {
            start.ArgumentList.Add(a);
        }

        process = Process.Start(start)!;
    }

    public int Id => process.Id;

    /// <summary>Runs the game to its end and gives its exit code and stderr.</summary>
    public static (int Code, string Error) RunToEnd(params string[] args)
    {
        using var game = new GameProcess(args);
        return game.WaitForExit();
    }

    /// <summary>Waits until the game has drawn its first frame (its log says so): it holds the lock and its scene is open.</summary>
    public void WaitUntilPlaying(string dataDir)
    {
        var log = Path.Combine(dataDir, "wavebreak.log");
        var clock = Stopwatch.StartNew();
        while (!(File.Exists(log) && File.ReadAllText(log).Contains("First frame after", StringComparison.Ordinal)))
        {
            if (process.HasExited)
            {
                Assert.Fail("the game ended before its first frame: " + process.StandardError.ReadToEnd());
            }

            Assert.True(clock.Elapsed < Patience, "the game did not start");
            Thread.Sleep(50);
        }
    }

    public void Signal(string name)
    {
        using var kill = Process.Start("kill", ["-s", name, Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        kill.WaitForExit();
        Assert.Equal(0, kill.ExitCode);
    }

    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public (int Code, string Error) WaitForExit()
    {
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
        {
            process.Kill();
            Assert.Fail("the game did not quit");
        }

        return (process.ExitCode, error.GetAwaiter().GetResult());
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill();
            process.WaitForExit();
        }

        process.Dispose();
    }
}
