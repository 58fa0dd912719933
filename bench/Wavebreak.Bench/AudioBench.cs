using System.Diagnostics;
using System.Globalization;
using Wavebreak.Content;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Bench;

/// <summary>
/// The mixer under a wave's worth of sound: every frame a handful of sources play (hits, deaths, shots,
/// loot, some as one-shots) and the mixer updates, as in a busy run, with or without the offline recording.
/// After a warm-up in which every clip has played once, frames are timed with the bytes they allocate.
/// </summary>
public static class AudioBench
{
    private const int WarmUpFrames = 120;

    private static readonly string[] Clips = ["Hit", "EnemyDeath", "ShotKunai", "Loot", "LootGem", "PlayerHurt"];

    public static string Run(int frames, bool record)
    {
        Log.MinimumLevel = LogLevel.Error;
        SoundLibrary.SynthesizeAll();
        using var host = new EngineHost(GameFacts.ReferenceResolution, new HeadlessBackend());
        var sources = new List<AudioSource>();
        host.AddScene("AudioBench", _ =>
        {
            for (var i = 0; i < 150; i++)
            {
                var clip = AudioClips.Get(Clips[i % Clips.Length]);
                sources.Add(new SceneObject("Sound").AddComponent<AudioSource>(s => (s.PlayOnAwake, s.Clip) = (false, clip)));
            }
        });
        host.LoadSceneNow(0);
        if (record)
        {
            host.Mixer.StartRecording((WarmUpFrames + frames) / 60.0 + 1);
        }

        var next = 0;
        for (var i = 0; i < WarmUpFrames; i++)
        {
            Frame(host, sources, ref next);
        }

        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < frames; i++)
        {
            Frame(host, sources, ref next);
        }

        var ticks = Stopwatch.GetTimestamp() - start;
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        var micros = ticks * 1e6 / Stopwatch.Frequency / Math.Max(frames, 1);
        return string.Create(CultureInfo.InvariantCulture,
            $"{{\"frames\":{frames},\"playsPerFrame\":5,\"recording\":{(record ? "true" : "false")},\"meanFrameMicros\":{micros:0.###},\"allocatedBytesPerFrame\":{(double)allocated / Math.Max(frames, 1):0.###},\"maxVoices\":{host.Mixer.MaxVoices}}}");
    }

    /// <summary>Five plays a frame: 300 a second, twice a whole wave dying in one.</summary>
    private static void Frame(EngineHost host, List<AudioSource> sources, ref int next)
    {
        for (var k = 0; k < 5; k++)
        {
            var source = sources[next++ % sources.Count];
            if (k % 2 == 0)
            {
                source.Play();
            }
            else
            {
                source.PlayOneShot(source.Clip);
            }
        }

        host.Frame();
    }
}
