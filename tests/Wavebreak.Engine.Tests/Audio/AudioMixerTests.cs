/*
 * Checks AudioMixer's voice limits, gains and recording, and the MixLimiter its written mix passes
 * through. The tests have no real clock: they set now, call Play or Update, then read the voices
 * collected by output or the samples in Recording. xUnit builds a new instance of the class for
 * each test case, so the clock, output and mixer start fresh.
 */
using System.Buffers.Binary;

namespace Wavebreak.Engine.Tests;

/// <summary>
/// xUnit does not run tests of one collection in parallel with each other.
/// </summary>
[Collection(EngineCollection.Name)]
public sealed class AudioMixerTests
{
    private readonly RecordingOutput output = new();
    private double now;
    private readonly AudioMixer mixer;

    /// <summary>
    /// The lambda reads the field at each call, so assigning now is enough to move the mixer's
    /// time.
    /// </summary>
    public AudioMixerTests() => mixer = new AudioMixer(() => now) { Output = output };

    /// <summary>
    /// A sine of about 491 Hz that fades linearly to nothing, at 44100 samples a second: 0.4 s
    /// makes 17640 samples.
    /// </summary>
    private static AudioClip Tone(string name, float seconds, float level = 0.8f, int maxVoices = 4)
    {
        var samples = new float[(int)(seconds * 44100)];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = level * MathF.Sin(i * 0.07f) * (1f - (i / (float)samples.Length));
        }

        return new AudioClip(name, samples) { MaxVoices = maxVoices };
    }

    /// <summary>
    /// Unlimited, the 0.4 s clip would overlap itself about 60 times at 150 plays a second and 8
    /// times at 0.05 s spacing, against a limit of 4.
    /// </summary>
    [Theory]
    [InlineData(150, 0.0)] // all in one frame: they join the first voice
    [InlineData(150, 1.0 / 150)] // spread over a second: the oldest keep giving way
    [InlineData(10, 0.05)]
    public void AClipNeverSoundsMoreThanItsVoiceLimit(int plays, double spacing)
    {
        var clip = Tone("Death", 0.4f);
        var ids = new List<int>();
        for (var i = 0; i < plays; i++)
        {
            now = i * spacing;
            ids.Add(mixer.Play(clip, 1f, false));
            mixer.Update();
        }

        Assert.InRange(mixer.MaxVoices, 1, clip.MaxVoices + 1); // one giving way fades beside the new ones
        Assert.True(mixer.IsPlaying(ids[^1]), "the newest play is heard");
        // Plays that joined a voice are not counted, so the tally equals the voices started, not
        // the calls to Play.
        Assert.Equal(output.Voices.Count, mixer.SoundsPlayed["Death"]);
        if (spacing > 0)
        {
            Assert.False(mixer.IsPlaying(ids[0]), "the oldest gave way");
        }
    }

    [Fact]
    public void AVoiceThatGivesWayFadesThenStops()
    {
        // With a limit of one, the second play forces the first voice out.
        var clip = Tone("Hit", 1f, maxVoices: 1);
        mixer.Play(clip, 1f, false);
        now = 0.1;
        mixer.Play(clip, 1f, false);
        now = 0.1 + (AudioMixer.GiveWaySeconds / 2);
        mixer.Update();
        // Halfway through the fade the voice must be clearly quieter than full effects level, yet
        // not silent.
        Assert.InRange(output.Voices[0].Volume, 0.01f, AudioMixer.EffectsLevel * 0.6f);
        Assert.False(output.Voices[0].Stopped);

        // The first clip still has 0.8 s to run here, so its stop comes from giving way and not
        // from reaching its end.
        now = 0.2;
        mixer.Update();
        Assert.True(output.Voices[0].Stopped);
        Assert.False(output.Voices[1].Stopped);
    }

    [Fact]
    public void GainsScaleLiveVoicesByBusAndOneShotsSpreadTheirPitch()
    {
        var music = Tone("Music", 30f);
        // The limit of 40 is above the 20 plays, so no shot is fading when the exact volumes are
        // compared.
        var hit = Tone("Hit", 1f, maxVoices: 40);
        var song = mixer.Play(music, 1f, true);
        for (var i = 0; i < 20; i++)
        {
            now += 0.05;
            mixer.Play(hit, 0.5f, false);
        }

        // Set after the voices began and with no Update afterwards, so the asserts need the gains
        // to reach voices already playing.
        mixer.EffectsGain = 0.5f;
        mixer.MusicGain = 0.8f;
        mixer.MasterGain = 0.5f;

        Assert.Equal(AudioMixer.MusicLevel * 0.8f * 0.5f, output.Voices[0].Volume, 5);
        Assert.Equal(1f, output.Voices[0].Pitch);
        // The song was played first and has key 0; the higher keys are the shots.
        var shots = output.Voices.Where(v => v.Key > 0).Select(v => v.Value).ToList();
        // Play volume 0.5, effects gain 0.5 and master gain 0.5 leave 0.125 of EffectsLevel.
        Assert.All(shots, v => Assert.Equal(0.5f * AudioMixer.EffectsLevel * 0.5f * 0.5f, v.Volume, 5));
        Assert.All(shots, v => Assert.InRange(v.Pitch, 1f - AudioMixer.PitchSpread, 1f + AudioMixer.PitchSpread));
        Assert.True(shots.Select(v => v.Pitch).Distinct().Count() > 10, "repeats vary in pitch");
        Assert.True(mixer.IsPlaying(song));
    }

    [Fact]
    public void TheRecordingHoldsWhatPlayedAtItsGainAndEndsWithTheVoice()
    {
        var clip = new AudioClip("Flat", Enumerable.Repeat(1f, 4410).ToArray()); // 0.1 s at full scale
        mixer.StartRecording(1);
        now = 0.5;
        mixer.Play(clip, 1f, false);
        now = 1;
        mixer.Update();

        var mix = mixer.Recording!.Samples;
        Assert.Equal(44100, mix.Length);
        // The clip starts at 0.5 s, sample 22050, and nominally ends at 26460. The three probes
        // fall 50 samples before it, 150 samples into it and 290 samples past its end.
        Assert.Equal(0f, mix[22000]);
        Assert.InRange(mix[22200], AudioMixer.EffectsLevel * 0.99f, AudioMixer.EffectsLevel * 1.01f);
        Assert.Equal(0f, mix[22050 + 4700]);
    }

    [Fact]
    public void TheWrittenMixIsWhatEachOfTheDevicesChannelsGets()
    {
        // Four full-scale clips at once sum past the limiter's knee.
        var clips = Enumerable.Range(0, 4).Select(i => new AudioClip($"Flat{i}", Enumerable.Repeat(1f, 4410).ToArray())).ToArray();
        mixer.StartRecording(0.2);
        // Four separate clips are needed because plays of one clip in the same frame join its
        // first voice.
        foreach (var clip in clips)
        {
            mixer.Play(clip, 1f, false);
        }

        now = 0.2;
        mixer.Update();
        var path = Path.Combine(Path.GetTempPath(), $"wb-mix-{Guid.NewGuid():N}.wav");
        try
        {
            mixer.Recording!.Write(path);
            var bytes = File.ReadAllBytes(path);

            // Byte 22 of a WAV header holds the channel count.
            Assert.Equal(2, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(22)));
            var sent = WaveFile.ToPcm16([MixLimiter.Apply(mixer.Recording.Samples[100])])[0];
            Assert.True(sent < WaveFile.ToPcm16([mixer.Recording.Samples[100]])[0], "the limiter bent the sum");
            // A frame is two channels of 2 bytes, so sample 100 begins 400 bytes after the header,
            // with the second channel 2 bytes later.
            var frame = WaveFile.HeaderSize + (100 * 4);
            Assert.Equal(sent, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(frame)));
            Assert.Equal(sent, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(frame + 2)));
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>
    /// Compared to three decimals: 0.5 and -0.8 pass unchanged, 3 and -30 are pressed to the edge
    /// of the range with their sign kept, and NaN becomes silence.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(-0.8f, -0.8f)]
    [InlineData(3f, 0.9999f)]
    [InlineData(-30f, -0.9999f)]
    [InlineData(float.NaN, 0f)]
    public void TheLimiterPassesQuietSamplesAndNeverReachesFullScale(float x, float expected) =>
        Assert.Equal(expected, MixLimiter.Apply(x), 3);
}
