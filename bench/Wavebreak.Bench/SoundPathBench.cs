using System.Diagnostics;
using System.Globalization;
using Wavebreak.Content;
using Wavebreak.Desktop;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Bench;

/// <summary>
/// The real sound path against the offline render: the music and a run's effects (a crowd of them at once
/// for one second, so the limiter works) play through raylib into a private PulseAudio null sink while the
/// mixer records its <c>--mix-wav</c> render of the same voices; the sink's monitor is read back with parec.
/// Peak and RMS of both, over the span where each is not silent, must agree within <see cref="ToleranceDb"/>,
/// and the device's two channels must be alike. Without pulseaudio it says why and skips.
/// </summary>
public static class SoundPathBench
{
    public const double ToleranceDb = 1.0;
    private const float Silence = 1e-4f;

    /// <summary>After the music stops, the last effects ring out in the render as on the device.</summary>
    private const double TailSeconds = 1.5;

    private static readonly string[] Effects = ["Hit", "EnemyDeath", "ShotGun", "Loot", "LootGem", "PlayerHurt", "ShotKunai", "BossArrival"];

    public static string Run(double seconds)
    {
        Log.MinimumLevel = LogLevel.Error;
        using var server = PrivateSoundServer.Start(out var why);
        if (server == null)
        {
            return Skipped(why);
        }

        SoundLibrary.SynthesizeAll();
        Raylib_cs.Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Error);
        using var audio = new RaylibAudio();
        audio.Open();
        if (!audio.IsReady)
        {
            return Skipped("raylib found no audio device on the private PulseAudio server");
        }

        if (!server.StartCapture(out why))
        {
            return Skipped(why);
        }

        Thread.Sleep(300);
        var clock = Stopwatch.StartNew();
        var mixer = new AudioMixer(() => clock.Elapsed.TotalSeconds) { Output = audio };
        mixer.StartRecording(seconds + TailSeconds + 1);
        Play(mixer, audio, seconds);
        var (left, right) = server.StopCapture();

        var render = mixer.Recording!.Output();
        var (devicePeak, deviceRms) = Levels(left);
        var (renderPeak, renderRms) = Levels(render);
        var channelsDiffer = 0f;
        for (var i = 0; i < left.Length; i++)
        {
            channelsDiffer = MathF.Max(channelsDiffer, MathF.Abs(left[i] - right[i]));
        }

        var peakDiff = devicePeak - renderPeak;
        var rmsDiff = deviceRms - renderRms;
        var agree = Math.Abs(peakDiff) <= ToleranceDb && Math.Abs(rmsDiff) <= ToleranceDb && channelsDiffer < 1e-3f;
        return string.Create(CultureInfo.InvariantCulture,
            $"{{\"seconds\":{seconds},\"deviceFrames\":{left.Length},\"renderPeakDb\":{renderPeak:0.00},\"devicePeakDb\":{devicePeak:0.00},\"renderRmsDb\":{renderRms:0.00},\"deviceRmsDb\":{deviceRms:0.00},\"peakDiffDb\":{peakDiff:0.00},\"rmsDiffDb\":{rmsDiff:0.00},\"channelsDiffer\":{channelsDiffer:0.00000},\"agree\":{(agree ? "true" : "false")}}}");
    }

    /// <summary>
    /// The music from the start, an effect every quarter second, and two a frame from 2 s to 3 s; then the
    /// music stops and the effects ring out. The device starts a sound at its next period (about 75 ms on
    /// PulseAudio), so the same clip is not repeated within that time: its copies would add up in step.
    /// </summary>
    private static void Play(AudioMixer mixer, RaylibAudio audio, double seconds)
    {
        var music = mixer.Play(AudioClips.Get(SoundLibrary.MusicName), 1f, loop: true);
        var next = 0;
        var quarter = 0;
        var start = Stopwatch.GetTimestamp();
        for (var t = 0.0; t < seconds + TailSeconds; t = Stopwatch.GetElapsedTime(start).TotalSeconds)
        {
            var crowd = t is >= 2 and < 3;
            if (t >= seconds && music >= 0)
            {
                mixer.Stop(music);
                music = -1;
            }
            else if (t < seconds && (crowd || t >= quarter * 0.25))
            {
                for (var k = 0; k < (crowd ? 2 : 1); k++)
                {
                    mixer.Play(AudioClips.Get(Effects[next++ % Effects.Length]), 1f, loop: false);
                }

                quarter = (int)(t / 0.25) + 1;
            }

            mixer.Update();
            audio.Update();
            Thread.Sleep(TimeSpan.FromSeconds(1 / 60.0));
        }
    }

    /// <summary>Peak and RMS in dBFS over the span between the first and the last sample that is not silent.</summary>
    private static (double Peak, double Rms) Levels(ReadOnlySpan<float> samples)
    {
        var first = samples.IndexOfAnyExceptInRange(-Silence, Silence);
        var last = samples.LastIndexOfAnyExceptInRange(-Silence, Silence);
        if (first < 0)
        {
            return (double.NegativeInfinity, double.NegativeInfinity);
        }

        double peak = 0, sum = 0;
        foreach (var s in samples[first..(last + 1)])
        {
            peak = Math.Max(peak, Math.Abs(s));
            sum += (double)s * s;
        }

        return (20 * Math.Log10(peak), 10 * Math.Log10(sum / (last + 1 - first)));
    }

    private static string Skipped(string why) =>
        $"{{\"skipped\":\"{why.Replace("\\", "\\\\", StringComparison.Ordinal).Replace("\"", "'", StringComparison.Ordinal)}\"}}";
}
