using Wavebreak.Engine;

namespace Wavebreak.Desktop;

/// <summary>
/// Where the window opens: where it was last closed when that place still lies on a monitor, else 9:16 at
/// about 85 % of the monitor's usable height (raylib does not report panels, so a margin stands for them),
/// never wider or taller than the monitor, centred on it.
/// </summary>
internal static class WindowPlacer
{
    public const float HeightShare = 0.85f;

    /// <summary>Pixels kept for panels and the title bar, which the monitor's size does not subtract.</summary>
    public const int PanelAllowance = 48;

    public const int MinWidth = 180;
    public const int MinHeight = 320;

    public readonly record struct Monitor(int X, int Y, int Width, int Height);

    public static WindowPlacement First(Monitor monitor)
    {
        var usable = Math.Max(MinHeight, monitor.Height - PanelAllowance);
        var height = (int)MathF.Round(usable * HeightShare);
        var width = (int)MathF.Round(height * 9f / 16f);
        if (width > monitor.Width)
        {
            width = monitor.Width;
            height = (int)MathF.Round(width * 16f / 9f);
        }

        width = Math.Max(MinWidth, width);
        height = Math.Max(MinHeight, height);
        return new WindowPlacement(monitor.X + ((monitor.Width - width) / 2), monitor.Y + ((monitor.Height - height) / 2), width, height);
    }

    /// <summary>The remembered place, else the first size centred on the monitor the window opened on; null without monitors.</summary>
    public static WindowPlacement? Place(WindowPlacement? last, IReadOnlyList<Monitor> monitors, int current) =>
        Remembered(last, monitors) ?? (monitors.Count > 0 ? First(monitors[Math.Clamp(current, 0, monitors.Count - 1)]) : null);

    /// <summary>The remembered place if its title bar lands on one of <paramref name="monitors"/>, fitted to that monitor.</summary>
    public static WindowPlacement? Remembered(WindowPlacement? last, IReadOnlyList<Monitor> monitors)
    {
        if (last == null)
        {
            return null;
        }

        foreach (var m in monitors)
        {
            var topX = last.X + Math.Min(last.Width / 2, 40);
            if (topX >= m.X && topX < m.X + m.Width && last.Y >= m.Y && last.Y < m.Y + m.Height - 40)
            {
                // Fitted to the monitor and kept wholly on it (its size may have shrunk since).
                var width = Math.Clamp(last.Width, MinWidth, m.Width);
                var height = Math.Clamp(last.Height, MinHeight, m.Height);
                var x = Math.Clamp(last.X, m.X, m.X + m.Width - width);
                var y = Math.Clamp(last.Y, m.Y, m.Y + m.Height - height);
                return new WindowPlacement(x, y, width, height);
            }
        }

        return null;
    }
}
