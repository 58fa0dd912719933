/*
 * Renders a crowded second of sound through AudioMixer without a real clock, then measures the
 * recording. Render advances a local time value, queues clips and returns the recorded samples.
 * The test renders the full mix, the music alone and the effects alone, so it can judge the peak
 * of the first and compare the loudness of the other two.
 */
using Wavebreak.Content;

namespace Wavebreak.Game.Tests;

/// <summary>The mix of the real clips when a whole wave dies at once, rendered offline as the mixer plays it.</summary>
[Collection(EngineCollection.Name)]
public sealed class MixUnderLoadTests
{
    private const int Rate = 44100;

    /// <summary>A second of 150 deaths, each with the hit that killed it, a coin for every fifth, over the music.</summary>
    private static float[] Render(bool music, bool effects)
    {
        SoundLibrary.SynthesizeAll();
        var now = 0.0;
        // The lambda captures the variable, not its value, so each later assignment to now moves
        // the mixer's clock.
        var mixer = new AudioMixer(() => now);
        mixer.StartRecording(2.5);
        if (music)
        {
            mixer.Play(AudioClips.Get(SoundLibrary.MusicName), 1f, true);
        }

        for (var frame = 0; frame < 150; frame++)
        {
            // Steps run from 0.5 to just under 1.5 seconds, 1/150 apart. Of the 150 steps, 30 play
            // Loot and 120 play ShotKunai.
            now = 0.5 + (frame / 150.0);
            if (effects)
            {
                mixer.Play(AudioClips.Get("Hit"), 1f, false);
                mixer.Play(AudioClips.Get("EnemyDeath"), 1f, false);
                mixer.Play(AudioClips.Get(frame % 5 == 0 ? "Loot" : "ShotKunai"), 1f, false);
            }

            mixer.Update();
        }

        // Jumps the clock to the figure given to StartRecording, and one more update lets the
        // mixer catch up before the samples are read.
        now = 2.5;
        mixer.Update();
        return mixer.Recording!.Samples.ToArray();
    }

    /// <summary>
    /// Returns the highest root mean square over windows of 4410 samples, each starting 2205 after
    /// the last so a burst across a boundary still counts. Only whole windows are measured; shorter
    /// input gives 0.
    /// </summary>
    private static float LoudestWindow(float[] s)
    {
        const int window = Rate / 10;
        var loudest = 0.0;
        for (var at = 0; at + window <= s.Length; at += window / 2)
        {
            var sum = 0.0;
            for (var i = at; i < at + window; i++)
            {
                sum += s[i] * s[i];
            }

            loudest = Math.Max(loudest, Math.Sqrt(sum / window));
        }

        return (float)loudest;
    }

    [Fact]
    public void AWaveDyingInOneSecondNeverClipsNorDrownsTheMusic()
    {
        var mix = Render(music: true, effects: true);
        var musicAlone = Render(music: true, effects: false);
        var effectsAlone = Render(music: false, effects: true);

        var peak = mix.Max(Math.Abs);
        var ratio = LoudestWindow(effectsAlone) / LoudestWindow(musicAlone);
        Assert.True(peak < 0.99f, $"the mix peaks at {peak} before the limiter");
        Assert.True(ratio < 2f, $"the crowd is {ratio:0.00} times as loud as the music");
    }
}
