using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak;

/// <summary>
/// Plays a recording back without a window: each frame gets the recorded length, game-area size and input,
/// so the game goes through exactly the frames it went through when recorded. Closes after the last frame.
/// </summary>
public sealed class ReplayBackend(InputRecording recording) : IBackend
{
    private int next;

    public bool IsHeadless => true;

    public bool CloseRequested => next >= recording.Frames.Count;

    public Vector2? ScreenSize { get; private set; }

    public float BeginFrame(InputState input)
    {
        var frame = recording.Frames[next++];
        ScreenSize = frame.ScreenSize;
        input.CopyFrom(frame.Input);
        return frame.Delta;
    }

    public void EndFrame(EngineHost host)
    {
    }

    public bool SaveScreenshot(string path) => false;

    public void Dispose()
    {
    }
}
