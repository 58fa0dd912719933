using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak;

/// <summary>
/// Plays a recording back without a window: each frame gets the recorded length, game-area size and input,
/// so the game goes through exactly the frames it went through when recorded. The frames stream from the
/// file; it closes after the last one, or at once if the file no longer reads as it did when it was checked.
/// </summary>
internal sealed class ReplayBackend(InputRecording recording) : IBackend
{
    private readonly RecordedFrames? frames = Open(recording);
    private bool broken;

    public bool IsHeadless => true;

    public bool CloseRequested => broken || frames is not { Remaining: > 0 };

    public Vector2? ScreenSize { get; private set; }

    public float BeginFrame(InputState input)
    {
        RecordedFrame? frame = null;
        try
        {
            frame = frames?.Next();
        }
        catch (Exception e) when (e is IOException or InvalidDataException)
        {
            Log.Error($"The recording stopped reading part way: {e.Message}");
        }

        if (frame == null)
        {
            broken = true;
            input.CopyFrom(new InputState());
            return 0f;
        }

        ScreenSize = frame.ScreenSize;
        input.CopyFrom(frame.Input);
        return frame.Delta;
    }

    public void EndFrame(EngineHost host)
    {
    }

    public bool SaveScreenshot(string path) => false;

    public void Dispose() => frames?.Dispose();

    private static RecordedFrames? Open(InputRecording recording)
    {
        try
        {
            return recording.OpenFrames();
        }
        catch (Exception e) when (e is IOException or InvalidDataException)
        {
            Log.Error($"The recording could not be opened again to replay it: {e.Message}");
            return null;
        }
    }
}
