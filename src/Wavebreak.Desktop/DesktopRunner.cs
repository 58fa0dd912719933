using Wavebreak.Engine;

namespace Wavebreak.Desktop;

/// <summary>What the executable calls to open the window; it never lets raylib meet a missing display.</summary>
public static class DesktopRunner
{
    /// <summary>The game's window, placed by the monitor and the remembered settings.</summary>
    public static bool TryCreate(out RaylibBackend? backend, out string errorLine) =>
        Open(0, 0, out backend, out errorLine);

    /// <summary>A window of a fixed size (benchmarks, looks).</summary>
    public static bool TryCreate(int width, int height, out RaylibBackend? backend, out string errorLine) =>
        Open(Math.Max(width, 1), Math.Max(height, 1), out backend, out errorLine);

    private static bool Open(int width, int height, out RaylibBackend? backend, out string errorLine)
    {
        backend = null;
        if (!DisplayCheck.IsAvailable(out errorLine))
        {
            return false;
        }

        try
        {
            backend = new RaylibBackend(width, height);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            errorLine = $"The window could not be opened: raylib is not available ({e.Message})";
            Log.Error(errorLine);
            return false;
        }
    }
}
