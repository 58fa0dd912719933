/*
 * Passes the arguments to CommandLine, whose result becomes the exit code.
 */
namespace Wavebreak;

internal static class Program
{
    public static int Main(string[] args) => CommandLine.Run(args, options => new GameRunner(options).Run());
}
