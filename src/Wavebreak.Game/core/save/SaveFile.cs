using System.Globalization;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The profile file on disk: read without ever blocking on something that is not a regular file, written
/// through a temporary file in the same directory and a rename, and kept aside under a side name when it
/// was read but cannot be decoded. Its troubles outlast the scenes (each scene has its own SaveManager), so
/// there is one per data directory for the application run.
/// </summary>
public class SaveFile
{
    public const string FileName = "DataManagerMain38.json";

    private const string SideMark = ".unreadable-";

    private static SaveFile? current;

    protected SaveFile(string directory)
    {
        Directory = directory;
        Path = directory + "/" + FileName;
    }

    /// <summary>The file of the current data directory; asked every frame by the notice, so it allocates nothing.</summary>
    public static SaveFile Current
    {
        get
        {
            var directory = Application.PersistentDataPath;
            if (current == null || !string.Equals(current.Directory, directory, StringComparison.Ordinal))
            {
                current = new SaveFile(directory);
            }

            return current;
        }
    }

    public string Directory { get; }

    public string Path { get; }

    /// <summary>
    /// The line the game stops with when the file is there but cannot be opened or read: from then on
    /// nothing is read, moved or written, so the player's file stays exactly as it was.
    /// </summary>
    public string? StopLine { get; private set; }

    /// <summary>Why the game stopped, without the rest of <see cref="StopLine"/>: the program's last line words it its own way.</summary>
    public string? StopReason { get; private set; }

    /// <summary>Set when an undecodable file could not be moved aside: writing then would destroy it.</summary>
    public bool SavingOff { get; private set; }

    /// <summary>Set when another process held the temporary file: its saves are newer, so none of ours follow.</summary>
    public bool HeldByAnotherProcess { get; private set; }

    /// <summary>Why the last save failed; null once a save has worked (or none failed).</summary>
    public string? LastSaveFailure { get; private set; }

    /// <summary>The line the last failed save logged; the program sums every failure up in one line at its end.</summary>
    public string? FailureLine { get; private set; }

    /// <summary>Failed saves so far, so a notice the player dismissed comes back for a later failure.</summary>
    public int FailedSaves { get; private set; }

    /// <summary>Failed saves the player has acknowledged.</summary>
    public int AcknowledgedFailures { get; set; }

    /// <summary>Starts the next application run in this process afresh.</summary>
    public static void Forget() => current = null;

    /// <summary>The stored graph, or null when there is no file or it cannot be used.</summary>
    public virtual DataManager? Read()
    {
        if (StopLine != null || SavingOff)
        {
            // Stopping, or an undecodable file that stays where it is: trying again only adds side copies.
            return null;
        }

        // The decoder caps the length itself: a file too long to be ours is kept aside, not refused.
        switch (CheckedFile.TryOpenRead(Path, out var stream, out var why))
        {
            case FileReadStatus.Missing:
                Log.Info("Path is not found!");
                return null;
            case FileReadStatus.Refused:
                Stop(why);
                return null;
        }

        MemoryStream bytes;
        try
        {
            using (stream)
            {
                bytes = SaveFileReader.TakeBytes(stream);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Stop(e.Message);
            return null;
        }

        var data = SaveFileReader.Read(bytes, out var error);
        if (data == null)
        {
            KeepAside(bytes.ToArray(), error);
            return null;
        }

        Log.Info(System.IO.Path.GetFullPath(Path));
        return data;
    }

    /// <summary>False when the graph was not written; the failure is logged and remembered for the player.</summary>
    public virtual bool Write(DataManager dataManager)
    {
        if (StopLine != null)
        {
            return false;
        }

        if (SavingOff)
        {
            Fail("the unreadable file there could not be moved aside, so it is not overwritten");
            return false;
        }

        if (HeldByAnotherProcess)
        {
            Fail($"another process held {Path}.tmp, so this game's progress is older than what it may have saved; nothing is saved over it");
            return false;
        }

        try
        {
            Application.Files.WriteAtomically(Path, stream => SaveFileWriter.Write(stream, dataManager));
            LastSaveFailure = null;
            return true;
        }
        catch (Exception e) when (PlatformFiles.IsHeldByAnotherProcess(e))
        {
            // Another game is writing this profile: trying again later would put this older state over it.
            HeldByAnotherProcess = true;
            Fail($"its temporary file {Path}.tmp is held by another process (another game on this profile?); this game saves no more");
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Fail(e.Message);
            return false;
        }
    }

    private void Stop(string reason)
    {
        StopReason = reason.TrimEnd('.');
        StopLine = $"The save file {Path} cannot be read: {StopReason}. Nothing was moved or written; fix the file and start again";
        Log.Error(StopLine);
        Application.Quit();
    }

    private void Fail(string reason)
    {
        LastSaveFailure = reason.TrimEnd('.');
        FailedSaves++;
        FailureLine = $"Saving {Path} failed: {LastSaveFailure}; trying again at the next save point";
        Log.Error(FailureLine);
    }

    /// <summary>
    /// Moves the file to a side name no earlier copy holds. A copy of the same bytes already kept (by an
    /// earlier run, or by a move that copied and then could not delete) is the one kept: never a second.
    /// </summary>
    private void KeepAside(byte[] bytes, string? error)
    {
        var files = Application.Files;
        var side = SideCopyOf(bytes);
        try
        {
            if (side != null)
            {
                files.Delete(Path);
            }
            else
            {
                side = FreeSideName();
                files.Move(Path, side);
            }

            Log.Error($"The save file {Path} cannot be read ({error}); kept as {side}, starting a fresh profile");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            SavingOff = true;
            var kept = side != null && SameBytes(side, bytes) ? $"; a copy is kept as {side}" : "";
            Log.Error($"The save file {Path} cannot be read ({error}) nor moved aside ({e.Message}); it is left untouched and not overwritten{kept}");
        }
    }

    private string? SideCopyOf(byte[] bytes)
    {
        try
        {
            var directory = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(Path))!;
            return Application.Files.Find(directory, FileName + SideMark + "*")
                .Order(StringComparer.Ordinal)
                .FirstOrDefault(p => SameBytes(p, bytes));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    // A file longer than the bytes cannot hold them, so no more than their length is ever read.
    private static bool SameBytes(string path, byte[] bytes) =>
        CheckedFile.TryReadAllBytes(path, bytes.Length, out var stored, out _) == FileReadStatus.Read && stored.AsSpan().SequenceEqual(bytes);

    /// <summary>A name no earlier copy holds, so a second unreadable file never replaces the first.</summary>
    private string FreeSideName()
    {
#pragma warning disable RS0030 // Bookkeeping of files on disk, not game logic: the wall clock dates the copy for the player.
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
#pragma warning restore RS0030
        var side = $"{Path}{SideMark}{stamp}";
        for (var n = 2; Application.Files.Exists(side); n++)
        {
            side = $"{Path}{SideMark}{stamp}-{n}";
        }

        return side;
    }
}
