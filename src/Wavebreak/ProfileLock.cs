using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Wavebreak;

/// <summary>
/// One game per profile: an exclusive lock on a file in the data directory, held for as long as the game
/// runs. The lock is the kernel's (flock, taken by a FileStream that shares nothing), so a process that
/// dies however it dies frees it: there is never a stale lock to clear by hand. The file keeps the holder's
/// pid, for the refusal's line; the file itself stays, since deleting a lock file races a starting game.
/// </summary>
internal sealed class ProfileLock : IDisposable
{
    public const string FileName = "wavebreak.lock";

    private readonly FileStream stream;

    private ProfileLock(FileStream stream) => this.stream = stream;

    /// <summary>The lock, or null with the refusal: another game holds it (exit 12), or the file cannot be made (exit 5).</summary>
    public static ProfileLock? TryTake(string dataDir, out Refusal refusal)
    {
        var path = Path.Combine(dataDir, FileName);
        refusal = default;
        FileStream stream;
        try
        {
            stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException)
        {
            refusal = new Refusal(ExitCode.DataDirectory, $"the data directory {dataDir}", $"its lock file {FileName} cannot be opened (permission denied); give the game a --data-dir of your own");
            return null;
        }
        catch (IOException)
        {
            refusal = Held(dataDir, ReadHolder(path));
            return null;
        }

        var pid = Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(CultureInfo.InvariantCulture) + "\n");
        stream.SetLength(0);
        stream.Write(pid);
        stream.Flush();
        return new ProfileLock(stream);
    }

    /// <summary>The line a second game on a held profile ends with; it says all there is to say.</summary>
    public static Refusal Held(string dataDir, int holder) => new(
        ExitCode.ProfileLocked,
        $"another Wavebreak is running on the profile in {dataDir}" + (holder > 0 ? $" (pid {holder})" : ""),
        "");

    public void Dispose() => stream.Dispose();

    // A FileStream would ask for a shared lock and fail against the holder's, so the pid is read below .NET's locking.
    private static int ReadHolder(string path)
    {
        var fd = open(path, 0);
        if (fd < 0)
        {
            return 0;
        }

        try
        {
            var buffer = new byte[32];
            var count = read(fd, buffer, buffer.Length);
            return count > 0 && int.TryParse(Encoding.ASCII.GetString(buffer, 0, (int)count).Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out var pid) ? pid : 0;
        }
        finally
        {
            _ = close(fd);
        }
    }

#pragma warning disable SYSLIB1054, CA5392 // three plain libc calls; no marshalling that needs generated code
    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern nint read(int fd, byte[] buffer, nint count);

    [DllImport("libc")]
    private static extern int close(int fd);
#pragma warning restore SYSLIB1054, CA5392
}
