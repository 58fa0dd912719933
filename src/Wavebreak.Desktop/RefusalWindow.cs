using System.Numerics;
using Raylib_cs;
using Wavebreak.Engine;
using RayColor = Raylib_cs.Color;

namespace Wavebreak.Desktop;

/// <summary>
/// A small window that shows one refusal line to a player who started the game from a desktop menu, where no
/// terminal shows stderr; any key, a click or closing it ends it, and it closes by itself after a few seconds,
/// so the refusal still ends the program promptly.
/// Drawn with the game's own font when it can be used, else raylib's.
/// </summary>
public static class RefusalWindow
{
    private const int Width = 640;
    private const int Height = 220;
    private const double ShownSeconds = 3.5;
    private static readonly RayColor Backdrop = new(26, 28, 52, 255);
    private static readonly RayColor Ink = new(250, 246, 236, 255);
    private static readonly RayColor Hint = new(190, 196, 214, 255);

    public static void Show(string line)
    {
        if (!DisplayCheck.IsAvailable(out _))
        {
            return;
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitWindow(Width, Height, "Wavebreak");
        try
        {
            var usable = FontFile.Check(FontFile.FilePath, out _);
            var font = usable ? Raylib.LoadFontEx(FontFile.FilePath, 40, null, 0) : Raylib.GetFontDefault();
            Raylib.SetTargetFPS(30);
            var lines = Wrap(font, line, 22f, Width - 48);
            var start = Raylib.GetTime();
            while (!Raylib.WindowShouldClose() && Raylib.GetTime() - start < ShownSeconds &&
                   Raylib.GetKeyPressed() == 0 && !Raylib.IsMouseButtonPressed(MouseButton.Left))
            {
                Raylib.BeginDrawing();
                Raylib.ClearBackground(Backdrop);
                for (var i = 0; i < lines.Count; i++)
                {
                    Raylib.DrawTextEx(font, lines[i], new Vector2(24, 28 + (i * 30)), 22f, 1f, Ink);
                }

                Raylib.DrawTextEx(font, "Press any key to close (it closes by itself)", new Vector2(24, Height - 44), 18f, 1f, Hint);
                Raylib.EndDrawing();
            }

            if (usable)
            {
                Raylib.UnloadFont(font);
            }
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    /// <summary>The line broken at spaces so each piece fits the window's width.</summary>
    private static List<string> Wrap(Font font, string line, float size, int width)
    {
        var lines = new List<string>();
        var current = "";
        foreach (var word in line.Split(' '))
        {
            var tried = current.Length == 0 ? word : current + " " + word;
            if (current.Length > 0 && Raylib.MeasureTextEx(font, tried, size, 1f).X > width)
            {
                lines.Add(current);
                current = word;
            }
            else
            {
                current = tried;
            }
        }

        lines.Add(current);
        return lines;
    }
}
