using System.Runtime.InteropServices;

namespace Wavebreak.Engine;

/// <summary>
/// The file operations behind the save file, the data directory and the log, so a test can fail them the
/// way a full disk, a read-only directory or an immutable file would, without root or a mount.
/// </summary>
public class PlatformFiles
{
    private const int AtFdCwd = -100;
    private const uint StatxType = 0x1;
    private const int StatxModeOffset = 28;
    private const int TypeMask = 0xF000;
    private const int RegularType = 0x8000;
    private const int DirectoryType = 0x4000;

    // What .NET reports when another open of the file holds its lock: EWOULDBLOCK from flock on Linux,
    // ERROR_SHARING_VIOLATION on Windows.
    private const int WouldBlock = 11;
    private const int SharingViolation = unchecked((int)0x80070020);

    /// <summary>Follows symbolic links, as opening the path would.</summary>
    public virtual FileKind KindOf(string path)
    {
        if (Directory.Exists(path))
        {
            return FileKind.Directory;
        }

        if (!File.Exists(path))
        {
            return FileKind.Missing;
        }

        return StatType(path) switch
        {
            null or RegularType => FileKind.Regular,
            DirectoryType => FileKind.Directory,
            _ => FileKind.Other,
        };
    }

    public virtual Stream OpenRead(string path) => new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);

    /// <summary>Creates or truncates a file for writing.</summary>
    public virtual Stream Create(string path) => new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);

    public virtual Stream OpenAppend(string path) => new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);

    /// <summary>Pushes written bytes to the disk, so a rename after it never exposes a half-written file.</summary>
    public virtual void FlushToDisk(Stream stream)
    {
        if (stream is FileStream file)
        {
            file.Flush(flushToDisk: true);
        }
        else
        {
            stream.Flush();
        }
    }

    /// <summary>
    /// Writes <paramref name="path"/> the one safe way: into a temporary file beside it, pushed to the disk,
    /// then renamed over it, so a crash or a full disk leaves the old file or the new one, never half of one.
    /// A temporary file this call did not create (another process holds it) is left alone.
    /// </summary>
    public void WriteAtomically(string path, Action<Stream> write)
    {
        var temporary = path + ".tmp";
        CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var stream = Create(temporary);
        try
        {
            using (stream)
            {
                write(stream);
                FlushToDisk(stream);
            }

            Replace(temporary, path);
        }
        catch
        {
            try
            {
                Delete(temporary);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"Could not remove {temporary}: {e.Message}");
            }

            throw;
        }
    }

    /// <summary>The open failed because another process has the file open for writing (its lock is taken).</summary>
    public static bool IsHeldByAnotherProcess(Exception e) => e is IOException { HResult: SharingViolation or WouldBlock };

    /// <summary>Renames over <paramref name="destination"/>; both in one directory, so the rename is atomic.</summary>
    public virtual void Replace(string source, string destination) => File.Move(source, destination, overwrite: true);

    /// <summary>Renames to a name that must not exist yet.</summary>
    public virtual void Move(string source, string destination) => File.Move(source, destination, overwrite: false);

    public virtual void Copy(string source, string destination) => File.Copy(source, destination, overwrite: false);

    public virtual void Delete(string path) => File.Delete(path);

    public virtual bool Exists(string path) => File.Exists(path);

    public virtual void CreateDirectory(string path) => Directory.CreateDirectory(path);

    public virtual IEnumerable<string> Find(string directory, string pattern) => Directory.EnumerateFiles(directory, pattern);

    /// <summary>The file type bits of stat(2), or null where statx is not there to ask.</summary>
    private static int? StatType(string path)
    {
        try
        {
            var buffer = new byte[256];
            if (Statx(AtFdCwd, path, 0, StatxType, buffer) != 0)
            {
                return null;
            }

            return BitConverter.ToUInt16(buffer, StatxModeOffset) & TypeMask;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    // statx's buffer has one layout on every architecture, unlike struct stat.
    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int Statx(int dirFd, string path, int flags, uint mask, [Out] byte[] buffer);
}
