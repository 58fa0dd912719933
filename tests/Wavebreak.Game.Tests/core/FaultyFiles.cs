namespace Wavebreak.Game.Tests;

/// <summary>
/// File operations that fail as a full disk, a read-only directory or an immutable file would, for paths
/// under <see cref="Under"/>; everything else goes to the real disk.
/// </summary>
public sealed class FaultyFiles(string under) : PlatformFiles, IDisposable
{
    private readonly PlatformFiles previous = Application.Files;

    public string Under { get; } = Path.GetFullPath(under);

    public Func<Exception>? OpenReadFault { get; set; }

    /// <summary>Bytes written to a new file fail, as on a full disk.</summary>
    public Func<Exception>? WriteFault { get; set; }

    public Func<Exception>? CreateFault { get; set; }

    public Func<Exception>? ReplaceFault { get; set; }

    /// <summary>The move copies the file first, then fails, as a move that falls back to copy-and-delete does.</summary>
    public Func<Exception>? MoveFault { get; set; }

    public Func<Exception>? DeleteFault { get; set; }

    public Func<Exception>? AppendWriteFault { get; set; }

    public static IOException DiskFull() => new("No space left on device");

    public static UnauthorizedAccessException Denied() => new("Access to the path is denied.");

    public static FaultyFiles Install(string under)
    {
        var files = new FaultyFiles(under);
        Application.Files = files;
        return files;
    }

    public override Stream OpenRead(string path)
    {
        ThrowIf(path, OpenReadFault);
        return base.OpenRead(path);
    }

    public override Stream Create(string path)
    {
        ThrowIf(path, CreateFault);
        var stream = base.Create(path);
        return Mine(path) && WriteFault != null ? new FailingStream(stream, WriteFault) : stream;
    }

    public override Stream OpenAppend(string path)
    {
        var stream = base.OpenAppend(path);
        return Mine(path) && AppendWriteFault != null ? new FailingStream(stream, AppendWriteFault) : stream;
    }

    public override void Replace(string source, string destination)
    {
        ThrowIf(destination, ReplaceFault);
        base.Replace(source, destination);
    }

    public override void Move(string source, string destination)
    {
        if (Mine(source) && MoveFault != null)
        {
            base.Copy(source, destination);
            throw MoveFault();
        }

        base.Move(source, destination);
    }

    public override void Delete(string path)
    {
        ThrowIf(path, DeleteFault);
        base.Delete(path);
    }

    public void Dispose() => Application.Files = previous;

    private bool Mine(string path) => Path.GetFullPath(path).StartsWith(Under, StringComparison.Ordinal);

    private void ThrowIf(string path, Func<Exception>? fault)
    {
        if (Mine(path) && fault != null)
        {
            throw fault();
        }
    }

    /// <summary>Takes nothing: every write and flush throws, and so does the flush at dispose.</summary>
    private sealed class FailingStream(Stream inner, Func<Exception> fault) : Stream
    {
        public override bool CanRead => false;

        public override bool CanSeek => false;

        public override bool CanWrite => true;

        public override long Length => inner.Length;

        public override long Position { get => inner.Position; set => throw new NotSupportedException(); }

        public override void Flush() => throw fault();

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw fault();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
            {
                inner.Dispose();
            }

            base.Dispose(disposing);
        }
    }
}
