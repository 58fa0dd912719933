using Raylib_cs;
using Wavebreak.Engine;

namespace Wavebreak.Desktop;

/// <summary>Screenshots: the whole window composed again into a PNG, on request (F12, numbered) or at quit.</summary>
public sealed partial class RaylibBackend
{
    public bool SaveScreenshot(string path)
    {
        try
        {
            if (composer.SaveWindow(lastHost, Painter, Drawer, Area, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), path))
            {
                return true;
            }

            Log.Error($"Screenshot \"{path}\" could not be written");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error($"Screenshot \"{path}\" could not be written: {e.Message}");
        }

        return false;
    }

    /// <summary>The path written, or null when it failed (the log says why).</summary>
    private string? SaveNumberedScreenshot()
    {
        // Screenshots get a folder of their own, away from the save file and the log.
        var directory = Path.Combine(Application.PersistentDataPath, "screenshots");
        try
        {
            Directory.CreateDirectory(directory);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Screenshot folder \"{directory}\" could not be made: {e.Message}");
            return null;
        }

        string path;
        var n = 1;
        do
        {
            path = Path.Combine(directory, $"Screenshot_{n:D4}.png");
            n++;
        }
        while (File.Exists(path) && n < 10000);

        if (!SaveScreenshot(path))
        {
            return null;
        }

        Log.Info($"Screenshot saved to {path}");
        return path;
    }
}
