/*
 * Looks up the first argument in a table of delegates, hands the remaining arguments to the match
 * as a BenchArgs, and prints the string it returns. Each table entry reads its own options and
 * supplies their defaults, so a new benchmark needs only a new entry to be runnable and listed.
 */
namespace Wavebreak.Bench;

/// <summary>
/// Benchmarks, one sub-command each; each prints one JSON line. Run in Release:
/// <c>dotnet run -c Release --project bench/Wavebreak.Bench -- NAME [options]</c>.
/// </summary>
public static class Program
{
    /// <summary>
    /// Exit code 0 means the list was shown or the command returned, even if its text reports a
    /// skip, as soundpath does without pulseaudio; 2 means an unknown name.
    /// </summary>
    public static int Main(string[] args)
    {
        if (args.Length == 0)
        {
            Console.WriteLine("benchmarks: " + string.Join(", ", Commands.Keys));
            return 0;
        }

        if (!Commands.TryGetValue(args[0], out var command))
        {
            Console.Error.WriteLine($"unknown benchmark \"{args[0]}\"; benchmarks: {string.Join(", ", Commands.Keys)}");
            return 2;
        }

        // The slice drops the name, so "play" alone passes an empty array and runs 600 seconds
        // with seed 1. Nothing is written here until the command returns, so one that throws
        // leaves no result line.
        Console.WriteLine(command(new BenchArgs(args[1..])));
        return 0;
    }

    /// <summary>
    /// Ordinal comparison makes names case-sensitive: "Play" is rejected as unknown.
    /// </summary>
    private static readonly Dictionary<string, Func<BenchArgs, string>> Commands = new(StringComparer.Ordinal)
    {
        ["physics"] = a => PhysicsBench.Run(a.Int("--bodies", 1000), a.Int("--steps", 1000)),
        ["art"] = a => ArtBench.Run(a.Value("--png")),
        ["audio"] = a => AudioBench.Run(a.Int("--frames", 3000), a.Flag("--record")),
        ["soundpath"] = a => SoundPathBench.Run(a.Int("--seconds", 5)),
        ["play"] = a => PlayBench.Run(a.Int("--seconds", 600), a.Int("--seed", 1), a.Flag("--wide")),
        ["save"] = _ => SaveBench.Run(),
        ["draw"] = a => DrawBench.Run(a.Flag("--windowed"), a.Int("--frames", 600)),
        ["drawscene"] = a => DrawSceneBench.Run(a.Flag("--windowed"), a.Int("--frames", 600), a.Value("--window"), a.Value("--png")),
        ["crowd"] = a => CrowdBench.Run(a.Flag("--windowed"), a.Int("--seconds", 60), a.Value("--png"), a.Int("--enemies", CrowdBench.DefaultCeiling), a.Value("--window")),
        ["enemies"] = a => EnemyBench.Run(a.Int("--steps", 3000)),
        ["skillshot"] = a => SkillOfferShot.Run(a.Value("--out") ?? "."),
        ["session"] = a => SessionBench.Run(a.Int("--runs", 20), a.Int("--seeds", 3), a.Value("--policy"), a.Value("--run-seconds"), a.Value("--report"), a.Int("--first-seed", 1)),
        ["configs"] = a => ConfigFilesBench.Run(a.Value("--dir") ?? "."),
        ["startup"] = a => StartupBench.Run(a.Int("--runs", 5), a.Value("--window") ?? "540x960", double.Parse(a.Value("--seconds") ?? "0.1", System.Globalization.CultureInfo.InvariantCulture), a.Flag("--autoplay")),
        ["toolkit"] = a => ToolkitBench.Run(a.Int("--actors", 200), a.Int("--steps", 3000), a.Int("--every", 5)),
    };
}
