using System.Text;

namespace Wavebreak.Engine;

/// <summary>
/// The one way the game reads a file it finds on disk (settings, advertising settings, the save, records,
/// recordings): a regular file only, since a FIFO blocks the open for ever and a link to a device reads
/// without end; never more than a cap, however long the file says it is; and every refusal as one reason a
/// line can carry ("it is not a regular file"). Goes through <see cref="Application.Files"/>, so tests can
/// fail it the way a disk would.
/// </summary>
public static class CheckedFile
{
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>Opens <paramref name="path"/> for reading, or says why not. The stream is the caller's to dispose.</summary>
    public static FileReadStatus TryOpenRead(string path, out Stream stream, out string why)
    {
        stream = Stream.Null;
        why = "";
        var files = Application.Files;
        try
        {
            switch (files.KindOf(path))
            {
                case FileKind.Missing:
                    why = "there is no such file";
                    return FileReadStatus.Missing;
                case FileKind.Directory:
                    why = "it is a directory";
                    return FileReadStatus.Refused;
                case FileKind.Other:
                    why = "it is not a regular file";
                    return FileReadStatus.Refused;
            }

            stream = files.OpenRead(path);
            return FileReadStatus.Read;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            why = e.Message.TrimEnd('.');
            return e is FileNotFoundException or DirectoryNotFoundException ? FileReadStatus.Missing : FileReadStatus.Refused;
        }
    }

    /// <summary>Opens a file of at most <paramref name="maxBytes"/>; reading past the cap (a file that grows) fails too.</summary>
    public static FileReadStatus TryOpenRead(string path, long maxBytes, out Stream stream, out string why)
    {
        var status = TryOpenRead(path, out var opened, out why);
        stream = opened;
        if (status != FileReadStatus.Read)
        {
            return status;
        }

        if (opened.CanSeek && opened.Length > maxBytes)
        {
            opened.Dispose();
            stream = Stream.Null;
            why = TooLarge(maxBytes);
            return FileReadStatus.Refused;
        }

        stream = new CappedReadStream(opened, maxBytes, TooLarge(maxBytes));
        return FileReadStatus.Read;
    }

    /// <summary>The whole file when it is a regular one of at most <paramref name="maxBytes"/>.</summary>
    public static FileReadStatus TryReadAllBytes(string path, long maxBytes, out byte[] bytes, out string why)
    {
        bytes = [];
        var status = TryOpenRead(path, maxBytes, out var stream, out why);
        if (status != FileReadStatus.Read)
        {
            return status;
        }

        try
        {
            using (stream)
            {
                using var copy = new MemoryStream();
                stream.CopyTo(copy);
                bytes = copy.ToArray();
                return FileReadStatus.Read;
            }
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException or NotSupportedException)
        {
            why = e.Message.TrimEnd('.');
            return FileReadStatus.Refused;
        }
    }

    /// <summary>The whole file as UTF-8 text (a byte order mark is skipped); bytes that are not UTF-8 are refused.</summary>
    public static FileReadStatus TryReadAllText(string path, long maxBytes, out string text, out string why)
    {
        text = "";
        var status = TryReadAllBytes(path, maxBytes, out var bytes, out why);
        if (status != FileReadStatus.Read)
        {
            return status;
        }

        try
        {
            ReadOnlySpan<byte> span = bytes;
            ReadOnlySpan<byte> mark = [0xEF, 0xBB, 0xBF];
            text = StrictUtf8.GetString(span.StartsWith(mark) ? span[mark.Length..] : span);
            return FileReadStatus.Read;
        }
        catch (DecoderFallbackException)
        {
            why = "it is not UTF-8 text";
            return FileReadStatus.Refused;
        }
    }

    private static string TooLarge(long maxBytes) => $"it is larger than {maxBytes} bytes";
}
