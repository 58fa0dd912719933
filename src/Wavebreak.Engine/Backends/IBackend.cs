using System.Numerics;

namespace Wavebreak.Engine;

/// <summary>
/// What the engine needs of a platform: the length of each frame, the input of each frame, and drawing
/// (and playing the sounds of) what the scene holds at the end of each frame. Its services (the screen's
/// size, text measuring, sound output) reach the engine through the host that runs it.
/// </summary>
public interface IBackend : IDisposable
{
    /// <summary>The game area in pixels as of the last <see cref="BeginFrame"/>; null keeps the host's (headless, the reference size).</summary>
    Vector2? ScreenSize => null;

    /// <summary>The window around the game area as of the last <see cref="BeginFrame"/>; null keeps the host's.</summary>
    WindowLayout? Window => null;

    /// <summary>Measures text as this backend draws it; null for the engine's rough measure.</summary>
    ITextMeasurer? TextMeasurer => null;

    /// <summary>Where the mixer plays; null where there is no device, and sounds are mixed in silence.</summary>
    IAudioOutput? AudioOutput => null;

    bool IsHeadless { get; }

    /// <summary>True once the user closed the window.</summary>
    bool CloseRequested { get; }

    /// <summary>Starts a frame: reads input into <paramref name="input"/> and returns the frame's length in seconds.</summary>
    float BeginFrame(InputState input);

    /// <summary>Ends a frame: draws the active scene.</summary>
    void EndFrame(EngineHost host);

    /// <summary>Writes the last drawn frame to a PNG file; false where nothing is drawn.</summary>
    bool SaveScreenshot(string path);
}
