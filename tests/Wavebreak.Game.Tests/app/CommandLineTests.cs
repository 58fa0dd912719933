namespace Wavebreak.Game.Tests;

/// <summary>A bad command line is one line on stderr naming the option, exit code 2, and no run.</summary>
[Collection(EngineCollection.Name)]
public sealed class CommandLineTests
{
    [Theory]
    [InlineData("--quit-after NaN", "--quit-after")]
    [InlineData("--quit-after inf", "--quit-after")]
    [InlineData("--quit-after Infinity", "--quit-after")]
    [InlineData("--quit-after 1e39", "--quit-after")]
    [InlineData("--quit-after 1e7", "--quit-after")]
    [InlineData("--quit-after -1", "--quit-after")]
    [InlineData("--seed abc", "--seed")]
    [InlineData("--runs 0", "--runs")]
    [InlineData("--log-level Loud", "--log-level")]
    [InlineData("--bogus", "--bogus")]
    public void ABadCommandLineIsOneLineAndExitCode2(string args, string named)
    {
        using var console = new ConsoleCapture();
        var ran = false;

        var code = CommandLine.Run(args.Split(' '), _ => { ran = true; return 0; });

        Assert.Equal((ExitCode.Usage, false), (code, ran));
        Assert.Contains(named, Assert.Single(console.ErrorLines));
    }

    [Theory]
    [InlineData("--quit-after 0", 0f)]
    [InlineData("--quit-after 1800", 1800f)]
    [InlineData("--quit-after 1e6", 1e6f)]
    public void ASoundQuitAfterRuns(string args, float seconds)
    {
        RunOptions? options = null;

        var code = CommandLine.Run(args.Split(' '), o => { options = o; return 0; });

        Assert.Equal((0, seconds), (code, options?.QuitAfter));
    }
}
