using Wavebreak.Engine;

namespace Wavebreak;

/// <summary>
/// Makes sure the data directory can hold the save file and the log before any scene opens, so a
/// directory that is a file, read-only or on a full disk is one clear line at start, not a crash later.
/// </summary>
internal static class DataDirectory
{
    private const string ProbeName = ".wavebreak-write-test";

    public static bool TryPrepare(string path, out Refusal error)
    {
        var files = Application.Files;
        error = default;
        try
        {
            switch (files.KindOf(path))
            {
                case FileKind.Missing:
                    files.CreateDirectory(path);
                    break;
                case FileKind.Regular:
                case FileKind.Other:
                    error = Refused(path, "is not a directory; name a folder with --data-dir");
                    return false;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = Refused(path, $"cannot be created ({Refusal.Reason(e)}); name a folder you can write with --data-dir");
            return false;
        }

        var probe = Path.Combine(path, ProbeName);
        try
        {
            using (var stream = files.Create(probe))
            {
                stream.WriteByte(0);
                files.FlushToDisk(stream);
            }

            files.Delete(probe);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = Refused(path, $"is not writable ({Refusal.Reason(e)}); free some space, fix its permissions or name another with --data-dir");
            TryDelete(files, probe);
            return false;
        }
    }

    private static Refusal Refused(string path, string why) => new(ExitCode.DataDirectory, $"the data directory {path}", why);

    private static void TryDelete(PlatformFiles files, string path)
    {
        try
        {
            files.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Nothing was written that matters; the line above already names the fault.
        }
    }
}
