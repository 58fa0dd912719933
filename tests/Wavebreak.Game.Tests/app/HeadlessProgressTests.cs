/*
 * Checks when a headless run announces itself on stderr and how its progress line is drawn. Both
 * tests get their options by parsing real arguments, write to a StringWriter and pass the terminal
 * flag themselves, so no terminal is needed.
 */
namespace Wavebreak.Game.Tests;

public sealed class HeadlessProgressTests
{
    private const string UntilCtrlC = "wavebreak: --headless without --quit-after runs until Ctrl+C or SIGTERM, then saves and quits\n";

    // What stderr gets before the first frame, and whether a progress line follows.
    [Theory]
    [InlineData(new[] { "--headless" }, true, UntilCtrlC, true)]
    [InlineData(new[] { "--headless" }, false, UntilCtrlC, false)]
    [InlineData(new[] { "--headless", "--autoplay", "--runs", "3" }, true, "", true)]
    [InlineData(new[] { "--headless", "--autoplay", "--session", "3" }, false, "", false)]
    [InlineData(new[] { "--headless", "--quit-after", "10" }, true, "", false)]
    [InlineData(new[] { "--autoplay", "--runs", "3" }, true, "", false)]
    public void LongHeadlessWorkShowsItselfOnATerminalOnly(string[] args, bool terminal, string said, bool shown)
    {
        var options = Options(args);
        var stderr = new StringWriter { NewLine = "\n" };

        // For returns null when no progress line is wanted, which a using declaration accepts.
        using var progress = HeadlessProgress.For(options, stderr, terminal);

        Assert.Equal(said, stderr.ToString());
        Assert.Equal(shown, progress != null);
    }

    [Fact]
    public void TheLineRewritesItselfAndIsClearedAtTheEnd()
    {
        var stderr = new StringWriter();
        var progress = HeadlessProgress.For(Options(["--headless", "--autoplay", "--runs", "3"]), stderr, terminal: true)!;

        // 75.4 seconds shows as 1:15, with the fraction dropped.
        progress.Sample(new PlayStats(), 75.4);
        progress.Dispose();

        var text = stderr.ToString();
        Assert.StartsWith("\rrun 1 of 3, level 0, game time 1:15", text);
        // Rewriting in place relies on carriage returns alone; a newline would leave old text
        // behind.
        Assert.DoesNotContain('\n', text);
        Assert.EndsWith("\r", text);
    }

    private static RunOptions Options(string[] args)
    {
        RunOptions? options = null;
        // Arguments that do not parse fail here, before a test can misread the result.
        Assert.Equal(0, Wavebreak.CommandLine.Run(args, o => { options = o; return 0; }));
        return options!;
    }
}
