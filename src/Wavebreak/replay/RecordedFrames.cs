namespace Wavebreak;

/// <summary>
/// A recording's frames read one at a time into one reused frame, so a replay costs the same memory
/// whether it is a minute or six hours long.
/// </summary>
internal sealed class RecordedFrames(BinaryReader reader, int count) : IDisposable
{
    private readonly RecordedFrame frame = new();
    private int read;

    public int Remaining => count - read;

    /// <summary>The next frame (valid until the next call), or null after the last.</summary>
    public RecordedFrame? Next()
    {
        if (read >= count)
        {
            return null;
        }

        RecordingFormat.ReadFrame(reader, frame);
        read++;
        return frame;
    }

    public void Dispose() => reader.Dispose();
}
