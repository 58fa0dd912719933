/*
 * Swaps the process-wide console writers on construction and restores them on Dispose, so nested
 * captures must be disposed in reverse order.
 */
namespace Wavebreak.Game.Tests;

/// <summary>Catches what the program writes to stdout and stderr while it is alive.</summary>
public sealed class ConsoleCapture : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so these hold the writers from before
    /// the swap.
    /// </summary>
    private readonly TextWriter previousOut = Console.Out;
    private readonly TextWriter previousError = Console.Error;

    public ConsoleCapture()
    {
        Console.SetOut(Out);
        Console.SetError(Error);
    }

    public StringWriter Out { get; } = new();

    public StringWriter Error { get; } = new();

    public string[] ErrorLines => Error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    public void Dispose()
    {
        Console.SetOut(previousOut);
        Console.SetError(previousError);
    }
}
