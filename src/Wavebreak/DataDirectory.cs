using Wavebreak.Engine;

namespace Wavebreak;

/// <summary>
/// Makes sure the data directory can hold the save file and the log before any scene opens, so a
/// directory that is a file, read-only or on a full disk is one clear line at start, not a crash later.
/// </summary>
public static class DataDirectory
{
    private const string ProbeName = ".wavebreak-write-test";

    public static bool TryPrepare(string path, out string error)
    {
        var files = Application.Files;
        error = "";
        try
        {
            switch (files.KindOf(path))
            {
                case FileKind.Missing:
                    files.CreateDirectory(path);
                    break;
                case FileKind.Regular:
                case FileKind.Other:
                    error = $"The data directory {path} is not a directory";
                    return false;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = $"The data directory {path} cannot be created: {e.Message}";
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
            error = $"The data directory {path} is not writable: {e.Message}";
            TryDelete(files, probe);
            return false;
        }
    }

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
