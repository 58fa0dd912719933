namespace Wavebreak;

/// <summary>Writes one of the run's output files (stats, report), making its folder first.</summary>
internal static class OutputFile
{
    /// <summary>False with the refusal's line naming the file (as <paramref name="what"/> it is) and the reason when it cannot be written.</summary>
    public static bool TryWrite(string path, string text, string what, out string error)
    {
        var full = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            File.WriteAllText(full, text);
            error = "";
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = new Refusal(ExitCode.OutputFile, $"{what} {full}", $"cannot be written ({Refusal.Reason(e)}); name a file in a folder you can write").Line;
            return false;
        }
    }
}
