/*
 * Runs fc-match as a child process and turns its output into the path of an existing font file, or
 * null when any step fails.
 */
using System.Diagnostics;
using Wavebreak.Engine;

namespace Wavebreak.Desktop;

/// <summary>Asks fontconfig for a bold sans face; run once at start-up.</summary>
public static class FontFinder
{
    public const string Pattern = "DejaVu Sans:bold";

    public static string? Find(string pattern = Pattern)
    {
        try
        {
            var info = new ProcessStartInfo("fc-match")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            info.ArgumentList.Add("-f");
            // Prints only the matched file's path, so the trimmed output can be used as is.
            info.ArgumentList.Add("%{file}");
            // Passed as one argument, so the space in "DejaVu Sans:bold" needs no quoting.
            info.ArgumentList.Add(pattern);
            using var process = Process.Start(info);
            if (process == null)
            {
                return null;
            }

            var output = process.StandardOutput.ReadToEnd().Trim();
            if (!process.WaitForExit(3000))
            {
                process.Kill();
                return null;
            }

            // fontconfig answers with its closest match, so the path may belong to a different
            // face than the pattern names.
            return process.ExitCode == 0 && output.Length > 0 && File.Exists(output) ? output : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            Log.Info($"fc-match is not available ({e.Message})");
            return null;
        }
    }
}
