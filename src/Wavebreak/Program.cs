namespace Wavebreak;

public static class Program
{
    public static int Main(string[] args) => CommandLine.Build(options => new GameRunner(options).Run()).Parse(args).Invoke();
}
