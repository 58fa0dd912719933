namespace Wavebreak.Bench;

/// <summary>The process's peak resident memory so far (VmHWM), the figure the memory goals are set in.</summary>
public static class PeakRss
{
    public static double Megabytes()
    {
        foreach (var line in File.ReadLines("/proc/self/status"))
        {
            if (line.StartsWith("VmHWM:", StringComparison.Ordinal) &&
                long.TryParse(line.AsSpan(6).Trim().TrimEnd("kB").Trim(), out var kilobytes))
            {
                return kilobytes / 1024.0;
            }
        }

        return 0;
    }
}
