namespace Wavebreak.Engine;

/// <summary>
/// Reads through to another stream and fails once more than a cap has come through, so a file that grows
/// while it is read, or a compressed stream that unpacks without end, costs no more than the cap.
/// </summary>
internal sealed class CappedReadStream(Stream inner, long maxBytes, string why) : Stream
{
    private long taken;

    public override bool CanRead => true;

    public override bool CanSeek => inner.CanSeek;

    public override bool CanWrite => false;

    public override long Length => inner.Length;

    public override long Position
    {
        get => inner.Position;
        set => Seek(value, SeekOrigin.Begin);
    }

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    public override int Read(Span<byte> buffer)
    {
        // One byte past the cap is asked for, so a stream of exactly the cap still ends cleanly.
        var room = (int)Math.Min(buffer.Length, maxBytes + 1 - taken);
        var read = inner.Read(buffer[..room]);
        taken += read;
        if (taken > maxBytes)
        {
            throw new InvalidDataException(why);
        }

        return read;
    }

    public override long Seek(long offset, SeekOrigin origin)
    {
        var at = inner.Seek(offset, origin);
        taken = at;
        return at;
    }

    public override void Flush()
    {
    }

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            inner.Dispose();
        }

        base.Dispose(disposing);
    }
}
