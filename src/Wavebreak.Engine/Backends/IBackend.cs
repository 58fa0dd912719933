namespace Wavebreak.Engine;

/// <summary>
/// What the engine needs of a platform: the length of each frame, the input of each frame, and drawing
/// (and playing the sounds of) what the scene holds at the end of each frame.
/// </summary>
public interface IBackend : IDisposable
{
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
