using System.Numerics;
using Raylib_cs;
using Wavebreak.Engine;
using Color = Raylib_cs.Color;

namespace Wavebreak.Desktop;

/// <summary>
/// The windowed backend: a resizable portrait window with the 9:16 game area letterboxed inside it.
/// Input is read at the start of a frame (raylib polls at the end of the previous one); the frame is drawn
/// at its end. Keys and the pad are read once, through the input map, before anything else: the window's own
/// actions (full screen, F11; a screenshot into the data directory's screenshots folder, F12) come from there too.
/// Open it through <see cref="DesktopRunner.TryCreate"/>, which checks for a display first.
/// </summary>
public sealed partial class RaylibBackend : IBackend
{
    public const int AreaWidth = 540;
    public const int AreaHeight = 960;
    public const int DefaultFrameRate = 60;

    private readonly PointerTracker pointer = new();
    private readonly DesktopInputReader keys = new(new RaylibInputSource());
    private readonly TextureCache textures = new();
    private readonly WindowComposer composer = new();
    private readonly ScreenshotToast toast = new();
    private EngineHost? lastHost;
    private int appliedFrameRate = int.MinValue;
    private bool screenshotRequested;
    private const int SettleFrames = 10;

    private int settingsVersion = -1;
    private WindowPlacement? windowed;
    private readonly bool remembersPlace;
    private bool fullScreen;
    private bool hadFocus = true;

    // The player's own full-screen choice while --fullscreen overrides it, and the settings' version then.
    private bool? ownFullScreen;
    private int overrideVersion;

    private static readonly Vector2 OffWindow = new(-1e6f, -1e6f);

    private Vector2 lastMouse;
    private int framesRead;
    private bool disposed;

    /// <param name="width">The window's width, or 0 to place it by the monitor and the remembered settings.</param>
    internal RaylibBackend(int width, int height)
    {
        // raylib's own notes (and its audio-driver warnings) stay out of the player's terminal.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        var fit = width <= 0;
        remembersPlace = fit;
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.HighDpiWindow |
                              (fit ? ConfigFlags.HiddenWindow : 0));
        Raylib.InitWindow(fit ? AreaWidth : width, fit ? AreaHeight : height, DesktopInfo.WindowTitle);
        Raylib.SetWindowMinSize(WindowPlacer.MinWidth, WindowPlacer.MinHeight);
        if (fit)
        {
            Place();
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        }

        fullScreen = false;
        ApplySettings();
        // Escape is the game's (it backs out of screens and pauses a run), not a way to close the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        Font = DesktopFont.Load(FontFile.FilePath);
        Painter = new FramePainter(Font, textures);
        Audio = new RaylibAudio();
        Audio.Open();
        TextMeasurer = new DesktopTextMeasurer(Font);
        Area = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), AreaWidth, AreaHeight);
        ApplyFrameRate();
    }

    public bool IsHeadless => false;

    /// <summary>
    /// Full screen for this run (<c>--fullscreen</c>): the setting is changed in memory only, so the file keeps
    /// the player's choice unless F11 or the settings panel saves a new one.
    /// </summary>
    public void EnterFullScreen()
    {
        ownFullScreen ??= Settings.Current.FullScreen;
        overrideVersion = Settings.Version;
        Settings.Current.FullScreen = true;
        settingsVersion = -1;
        ApplySettings();
    }

    /// <summary>Sets the window's icon from straight (not premultiplied) RGBA pixels.</summary>
    public unsafe void SetIcon(int size, byte[] rgba)
    {
        fixed (byte* data = rgba)
        {
            Raylib.SetWindowIcon(new Raylib_cs.Image { Data = data, Width = size, Height = size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
        }
    }

    public bool CloseRequested => Raylib.WindowShouldClose();

    public DesktopFont Font { get; }

    public FramePainter Painter { get; }

    public RaylibAudio Audio { get; }

    /// <summary>The game area as of this frame's input; its size is the screen size in game terms.</summary>
    public Letterbox Area { get; private set; }

    /// <summary>A minimised window keeps the last size, so layout never divides by zero.</summary>
    public Vector2? ScreenSize => Area.Width > 0 && Area.Height > 0 ? Area.Size : null;

    public WindowLayout? Window { get; private set; }

    public ITextMeasurer TextMeasurer { get; }

    public IAudioOutput? AudioOutput => Audio.IsReady ? Audio : null;

    /// <summary>A scene shows only its background until it is ready (on by default; see <see cref="WindowComposer"/>).</summary>
    public bool WaitsForReadyScenes
    {
        get => composer.WaitsForReadyScenes;
        set => composer.WaitsForReadyScenes = value;
    }

    /// <summary>What draws the frame: the host's presentation unless a test scene or benchmark sets its own.</summary>
    public IFrameDrawer? Drawer { get; set; } = new SceneDrawer();

    public float BeginFrame(InputState input)
    {
        ApplyFrameRate();
        keys.Read(input);
        if (input.WasPressed(InputAction.FullScreen))
        {
            Settings.Current.FullScreen = !Settings.Current.FullScreen;
            Settings.Changed();
        }

        ApplySettings();
        var focused = Raylib.IsWindowFocused();
        input.FocusLost = hadFocus && !focused;
        hadFocus = focused;

        if (input.WasPressed(InputAction.Screenshot))
        {
            screenshotRequested = true;
        }

        var (windowWidth, windowHeight) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Area = Letterbox.Fit(windowWidth, windowHeight, AreaWidth, AreaHeight);
        if (ScreenSize != null)
        {
            Window = WindowLayout.Fit(windowWidth, windowHeight, AreaWidth, AreaHeight);
        }

        var mouse = Area.WindowToArea(Raylib.GetMousePosition());
        input.ClearTouches();
        if (pointer.Update(Raylib.IsMouseButtonDown(MouseButton.Left), Raylib.IsMouseButtonPressed(MouseButton.Left),
                mouse, Area.Contains(mouse), out var touch))
        {
            input.AddTouch(touch);
            input.LastDevice = InputDevice.Mouse;
        }

        // A pointer that left the window rests nowhere, so no button stays lit under where it went out.
        input.MousePosition = Raylib.IsCursorOnScreen() || pointer.IsDown ? mouse : OffWindow;
        // The first readings jump from the origin to wherever the pointer rests: not a player's move.
        var window = Raylib.GetMousePosition();
        input.PointerMoved = framesRead > SettleFrames && window != lastMouse && Raylib.IsCursorOnScreen();
        lastMouse = window;
        framesRead++;
        input.ScrollDelta = Raylib.GetMouseWheelMove();
        Audio.Update();
        var frame = Raylib.GetFrameTime();
        return frame > 0f ? frame : 1f / DefaultFrameRate;
    }

    public void EndFrame(EngineHost host)
    {
        // Not in the frame that uploaded: the first frame shows without waiting for the collector.
        textures.ReturnDroppedPixels();
        Raylib.BeginDrawing();
        lastHost = host;
        composer.Compose(host, Painter, Drawer, Area, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        // Over the window only: a screenshot composes the window again, without the note.
        toast.Draw(Font, Area, Raylib.GetTime());
        Raylib.EndDrawing();
        if (screenshotRequested)
        {
            screenshotRequested = false;
            var saved = SaveNumberedScreenshot();
            toast.Show(saved != null ? $"Screenshot saved: {Path.GetFileName(saved)}" : "Screenshot not saved: see the log", Raylib.GetTime());
        }
    }

    private static WindowPlacer.Monitor MonitorAt(int index)
    {
        var at = Raylib.GetMonitorPosition(index);
        return new WindowPlacer.Monitor((int)at.X, (int)at.Y, Raylib.GetMonitorWidth(index), Raylib.GetMonitorHeight(index));
    }

    private static void Place()
    {
        var monitors = new List<WindowPlacer.Monitor>();
        for (var i = 0; i < Raylib.GetMonitorCount(); i++)
        {
            monitors.Add(MonitorAt(i));
        }

        var place = WindowPlacer.Place(Settings.Current.Window, monitors, Raylib.GetCurrentMonitor());
        if (place == null)
        {
            return;
        }

        Raylib.SetWindowSize(place.Width, place.Height);
        Raylib.SetWindowPosition(place.X, place.Y);
    }

    /// <summary>Full screen follows the settings (F11 and the settings panel change them).</summary>
    private void ApplySettings()
    {
        if (settingsVersion == Settings.Version)
        {
            return;
        }

        settingsVersion = Settings.Version;
        if (Settings.Current.FullScreen != fullScreen)
        {
            if (!fullScreen)
            {
                windowed = Placement();
            }

            Raylib.ToggleBorderlessWindowed();
            fullScreen = Settings.Current.FullScreen;
        }
    }

    private static WindowPlacement Placement()
    {
        var at = Raylib.GetWindowPosition();
        return new WindowPlacement((int)at.X, (int)at.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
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

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;

        if (ownFullScreen is { } own && Settings.Version == overrideVersion)
        {
            // Nothing was saved since the override: the file keeps the player's choice.
            Settings.Current.FullScreen = own;
        }

        if (remembersPlace)
        {
            // The window opens next time where it was closed (its windowed place, if it is full screen now).
            Settings.Current.Window = fullScreen ? windowed ?? Settings.Current.Window : Placement();
            Settings.Changed();
        }

        Audio.Dispose();
        Painter.Dispose();
        textures.Dispose();
        Font.Dispose();
        Raylib.CloseWindow();
    }
}
