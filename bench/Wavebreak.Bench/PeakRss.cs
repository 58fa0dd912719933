namespace Wavebreak.Bench;

/// <summary>A process's peak resident memory so far (VmHWM), the figure the memory goals are set in.</summary>
public static class PeakRss
{
    /// <summary>This process's peak in MB.</summary>
    public static double Megabytes() => Kilobytes("/proc/self/status") / 1024.0;

    /// <summary>The peak in kB read from a /proc status file; 0 once the process is gone.</summary>
    public static long Kilobytes(string statusFile)
    {
        try
        {
            foreach (var line in File.ReadLines(statusFile))
            {
                if (line.StartsWith("VmHWM:", StringComparison.Ordinal) &&
                    long.TryParse(line.AsSpan(6).Trim().TrimEnd("kB").Trim(), out var kilobytes))
                {
                    return kilobytes;
                }
            }
        }
        catch (IOException)
        {
        }

        return 0;
    }
}
