using Wavebreak.Desktop;

namespace Wavebreak.Bench;

/// <summary>The window a windowed bench draws into: of the size asked (WIDTHxHEIGHT), else by the desktop's first-window rule.</summary>
public static class BenchWindow
{
    public static bool TryOpen(string? window, out RaylibBackend? opened, out string error) =>
        WindowSize.TryParse(window, out var size)
            ? DesktopRunner.TryCreate(size.Width, size.Height, out opened, out error)
            : DesktopRunner.TryCreate(out opened, out error);

    /// <summary>The drawn size as the benches report it, "none" headless.</summary>
    public static string Size(bool windowed) =>
        windowed ? $"{Raylib_cs.Raylib.GetScreenWidth()}x{Raylib_cs.Raylib.GetScreenHeight()}" : "none";
}
