using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Wavebreak.Bench;

/// <summary>
/// A PulseAudio server of this process's own, on a private socket, with one null sink at 44.1 kHz float
/// stereo: whatever a client plays can be read back exactly from the sink's monitor with <c>parec</c>.
/// </summary>
public sealed partial class PrivateSoundServer : IDisposable
{
    public const int SampleRate = 44100;
    private const string Sink = "wavebreak_check";

    private readonly string folder;
    private readonly Process server;
    private Process? capture;
    private MemoryStream? captured;
    private Task? reading;

    private PrivateSoundServer(string folder, Process server)
    {
        this.folder = folder;
        this.server = server;
    }

    private string Address => "unix:" + Path.Combine(folder, "native");

    /// <summary>Starts the server and points this process's native audio clients at it; null with the reason when it cannot.</summary>
    public static PrivateSoundServer? Start(out string why)
    {
        var folder = Directory.CreateTempSubdirectory("wavebreak-pulse-").FullName;
        var socket = Path.Combine(folder, "native");
        var info = new ProcessStartInfo("pulseaudio")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        // A folder of its own for HOME and the runtime files, so no user's server or settings are touched.
        info.Environment["HOME"] = folder;
        info.Environment["XDG_RUNTIME_DIR"] = folder;
        foreach (var arg in new[]
                 {
                     "-n", "--daemonize=no", "--exit-idle-time=-1", "--use-pid-file=no", "--log-target=stderr",
                     "-L", $"module-native-protocol-unix socket={socket} auth-anonymous=1",
                     "-L", $"module-null-sink sink_name={Sink} rate={SampleRate} channels=2 format=float32le",
                 })
        {
            info.ArgumentList.Add(arg);
        }

        Process? process;
        try
        {
            process = Process.Start(info);
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            Directory.Delete(folder, recursive: true);
            why = $"pulseaudio cannot be started ({e.Message}); apt-get install pulseaudio pulseaudio-utils";
            return null;
        }

        var log = process!.StandardError.ReadToEndAsync();
        for (var i = 0; i < 50 && !File.Exists(socket) && !process.HasExited; i++)
        {
            Thread.Sleep(100);
        }

        if (!File.Exists(socket))
        {
            if (!process.HasExited)
            {
                process.Kill();
            }

            process.WaitForExit();
            Directory.Delete(folder, recursive: true);
            var last = log.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault() ?? "no output";
            why = $"pulseaudio did not start: {last}";
            return null;
        }

        // libpulse reads the native environment, which Environment.SetEnvironmentVariable does not change.
        var started = new PrivateSoundServer(folder, process);
        _ = SetEnv("PULSE_SERVER", started.Address, 1);
        why = "";
        return started;
    }

    /// <summary>Starts recording the sink's monitor as interleaved float stereo; false with the reason when parec is missing.</summary>
    public bool StartCapture(out string why)
    {
        var info = new ProcessStartInfo("parec")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.Environment["PULSE_SERVER"] = Address;
        foreach (var arg in new[] { "-d", Sink + ".monitor", "--format=float32le", "--channels=2", $"--rate={SampleRate}", "--raw", "--latency-msec=20" })
        {
            info.ArgumentList.Add(arg);
        }

        try
        {
            capture = Process.Start(info)!;
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            why = $"parec cannot be started ({e.Message}); apt-get install pulseaudio-utils";
            return false;
        }

        captured = new MemoryStream();
        reading = capture.StandardOutput.BaseStream.CopyToAsync(captured);
        why = "";
        return true;
    }

    /// <summary>Ends the recording: the left and right channels as heard.</summary>
    public (float[] Left, float[] Right) StopCapture()
    {
        capture!.Kill();
        capture.WaitForExit();
        reading!.Wait();
        var bytes = captured!.ToArray();
        var frames = bytes.Length / 8;
        var left = new float[frames];
        var right = new float[frames];
        for (var i = 0; i < frames; i++)
        {
            left[i] = BitConverter.ToSingle(bytes, i * 8);
            right[i] = BitConverter.ToSingle(bytes, (i * 8) + 4);
        }

        return (left, right);
    }

    public void Dispose()
    {
        if (capture is { HasExited: false })
        {
            capture.Kill();
        }

        if (!server.HasExited)
        {
            server.Kill();
        }

        server.WaitForExit();
        Directory.Delete(folder, recursive: true);
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);
}
