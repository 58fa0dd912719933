using System.Numerics;
using Raylib_cs;
using Wavebreak.Engine;
using Color = Raylib_cs.Color;

namespace Wavebreak.Desktop;

/// <summary>
/// The windowed backend: a resizable portrait window with the 9:16 game area letterboxed inside it.
/// Input is read at the start of a frame (raylib polls at the end of the previous one); the frame is drawn
/// at its end. F11 toggles full screen, F12 saves a screenshot into the data directory.
/// Open it through <see cref="DesktopRunner.TryCreate"/>, which checks for a display first.
/// </summary>
public sealed class RaylibBackend : IBackend
{
    public const int AreaWidth = 540;
    public const int AreaHeight = 960;
    public const int DefaultFrameRate = 60;

    private readonly PointerTracker pointer = new();
    private readonly TextureCache textures = new();
    private int appliedFrameRate = int.MinValue;
    private bool screenshotRequested;
    private EngineHost? shownHost;
    private readonly ITextMeasurer previousMeasurer;
    private bool disposed;

    internal RaylibBackend(int width, int height)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(width, height, DesktopInfo.WindowTitle);
        Raylib.SetWindowMinSize(AreaWidth / 4, AreaHeight / 4);
        // Escape belongs to the game, not to closing the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        Font = DesktopFont.Load(FontFinder.Find());
        Painter = new FramePainter(Font, textures);
        Audio = new RaylibAudio();
        Audio.Open();
        if (Audio.IsReady)
        {
            Engine.Audio.Output = Audio;
        }

        previousMeasurer = Text.Measurer;
        Text.Measurer = new DesktopTextMeasurer(Font);
        Area = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), AreaWidth, AreaHeight);
        ApplyFrameRate();
    }

    public bool IsHeadless => false;

    public bool CloseRequested => Raylib.WindowShouldClose();

    public DesktopFont Font { get; }

    public FramePainter Painter { get; }

    public RaylibAudio Audio { get; }

    /// <summary>The game area as of this frame's input; its size is the screen size in game terms.</summary>
    public Letterbox Area { get; private set; }

    /// <summary>What draws the frame: the host's presentation unless a test scene or benchmark sets its own.</summary>
    public IFrameDrawer? Drawer { get; set; } = new SceneDrawer();

    public float BeginFrame(InputState input)
    {
        ApplyFrameRate();
        if (Raylib.IsKeyPressed(KeyboardKey.F11))
        {
            Raylib.ToggleBorderlessWindowed();
        }

        if (Raylib.IsKeyPressed(KeyboardKey.F12))
        {
            screenshotRequested = true;
        }

        Area = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), AreaWidth, AreaHeight);
        if (Area.Width > 0 && Area.Height > 0)
        {
            // A minimised window keeps the last size, so layout never divides by zero.
            Camera.ScreenSize = Area.Size;
        }

        var mouse = Area.WindowToArea(Raylib.GetMousePosition());
        input.ClearTouches();
        if (pointer.Update(Raylib.IsMouseButtonDown(MouseButton.Left), Raylib.IsMouseButtonPressed(MouseButton.Left),
                mouse, Area.Contains(mouse), out var touch))
        {
            input.AddTouch(touch);
        }

        input.MousePosition = mouse;
        input.Axes = DesktopInput.Combine(ReadKeys(), ReadStick());
        input.ScrollDelta = Raylib.GetMouseWheelMove();
        Audio.Update();
        var frame = Raylib.GetFrameTime();
        return frame > 0f ? frame : 1f / DefaultFrameRate;
    }

    public void EndFrame(EngineHost host)
    {
        Raylib.BeginDrawing();
        DrawFrame(host, picture: false);
        Raylib.EndDrawing();
        shownHost = host;
        if (screenshotRequested)
        {
            screenshotRequested = false;
            SaveNumberedScreenshot();
        }
    }

    /// <summary>
    /// Saves the frame last shown: it is drawn again, into a picture texture, from the same state (no frame
    /// has run since), since the window's own buffer is gone once swapped.
    /// </summary>
    public bool SaveScreenshot(string path)
    {
        try
        {
            if (shownHost != null)
            {
                DrawFrame(shownHost, picture: true);
            }

            if (Painter.SaveFrame(path))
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

    private void DrawFrame(EngineHost host, bool picture)
    {
        Painter.Begin(Area, Drawer?.Background(host) ?? Color.Black, picture);
        try
        {
            Drawer?.Draw(host, Painter);
        }
        catch (Exception e)
        {
            // A broken model must not take the window down; the frame shows what was drawn so far.
            Log.Error($"Drawing the frame failed: {e}");
        }

        Painter.End();
    }

    private void SaveNumberedScreenshot()
    {
        var directory = Application.PersistentDataPath;
        string path;
        var n = 1;
        do
        {
            path = Path.Combine(directory, $"Screenshot_{n:D4}.png");
            n++;
        }
        while (File.Exists(path) && n < 10000);

        if (SaveScreenshot(path))
        {
            Log.Info($"Screenshot saved to {path}");
        }
    }

    private void ApplyFrameRate()
    {
        // Unset (negative) means the desktop default; 0 means as fast as possible.
        var wanted = Application.TargetFrameRate < 0 ? DefaultFrameRate : Application.TargetFrameRate;
        if (wanted != appliedFrameRate)
        {
            appliedFrameRate = wanted;
            Raylib.SetTargetFPS(wanted);
        }
    }

    private static Vector2 ReadKeys() => DesktopInput.Keys(
        Raylib.IsKeyDown(KeyboardKey.A) || Raylib.IsKeyDown(KeyboardKey.Left),
        Raylib.IsKeyDown(KeyboardKey.D) || Raylib.IsKeyDown(KeyboardKey.Right),
        Raylib.IsKeyDown(KeyboardKey.S) || Raylib.IsKeyDown(KeyboardKey.Down),
        Raylib.IsKeyDown(KeyboardKey.W) || Raylib.IsKeyDown(KeyboardKey.Up));

    private static Vector2 ReadStick() => Raylib.IsGamepadAvailable(0)
        ? DesktopInput.Stick(Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftX), Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftY))
        : Vector2.Zero;

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        if (ReferenceEquals(Engine.Audio.Output, Audio))
        {
            Engine.Audio.Output = null;
        }

        Text.Measurer = previousMeasurer;
        Audio.Dispose();
        Painter.Dispose();
        textures.Dispose();
        Font.Dispose();
        Raylib.CloseWindow();
    }
}
