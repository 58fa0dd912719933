using Wavebreak.Engine;

namespace Wavebreak.Desktop;

/// <summary>What the executable calls to open the window; it never lets raylib meet a missing display.</summary>
public static class DesktopRunner
{
    public static bool TryCreate(out RaylibBackend? backend, out string errorLine) =>
        TryCreate(RaylibBackend.AreaWidth, RaylibBackend.AreaHeight, out backend, out errorLine);

    public static bool TryCreate(int width, int height, out RaylibBackend? backend, out string errorLine)
    {
        backend = null;
        if (!DisplayCheck.IsAvailable(out errorLine))
        {
            return false;
        }

        try
        {
            backend = new RaylibBackend(Math.Max(width, 1), Math.Max(height, 1));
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
