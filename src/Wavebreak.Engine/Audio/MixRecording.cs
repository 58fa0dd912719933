namespace Wavebreak.Engine;

/// <summary>
/// The mix rendered offline, sample by sample, from the voices the mixer plays: what a device would have
/// been sent. Summed in mono (every source plays centred, so the device's two channels are alike); the
/// limiter is applied on the way out.
/// </summary>
public sealed class MixRecording
{
    private readonly float[] samples;
    private readonly double start;

    internal MixRecording(double start, double seconds, int sampleRate)
    {
        this.start = start;
        SampleRate = sampleRate;
        samples = new float[(int)Math.Ceiling(Math.Max(0, seconds) * sampleRate)];
    }

    public int SampleRate { get; }

    /// <summary>Samples rendered so far.</summary>
    public int Length { get; private set; }

    public ReadOnlySpan<float> Samples => samples.AsSpan(0, Length);

    /// <summary>The loudest summed sample before the limiter.</summary>
    public float Peak
    {
        get
        {
            var peak = 0f;
            foreach (var s in Samples)
            {
                peak = MathF.Max(peak, MathF.Abs(s));
            }

            return peak;
        }
    }

    /// <summary>What each of the device's two channels is sent: the summed voices through the limiter.</summary>
    public float[] Output()
    {
        var limited = Samples.ToArray();
        MixLimiter.Apply(limited);
        return limited;
    }

    /// <summary>Writes the limited mix as 16-bit stereo WAV, both channels alike, as the device is sent it.</summary>
    public void Write(string path)
    {
        var mono = WaveFile.ToPcm16(Output());
        var pcm = new short[mono.Length * 2];
        for (var i = 0; i < mono.Length; i++)
        {
            pcm[2 * i] = pcm[(2 * i) + 1] = mono[i];
        }

        var bytes = new byte[WaveFile.HeaderSize + (pcm.Length * 2)];
        WaveFile.Write(bytes, pcm, SampleRate, channels: 2);
        File.WriteAllBytes(path, bytes);
    }

    internal void RenderUntil(double t, AudioVoice[] voices, AudioMixer mixer)
    {
        // Capped at the buffer, so audio past the end is dropped, and at zero for a clock before
        // the start; 0.5 s in at 44100 gives 22050.
        var target = (int)Math.Min(samples.Length, Math.Max(0, (t - start) * SampleRate));
        if (target <= Length)
        {
            return;
        }

        for (var k = 0; k < voices.Length; k++)
        {
            ref readonly var v = ref voices[k];
            if (v.State != AudioVoiceState.Free && v.Clip != null)
            {
                // The fade is not in this gain, because Render applies it sample by sample.
                Render(in v, mixer.GainOf(in v), Length, target);
            }
        }

        Length = target;
    }

    private void Render(in AudioVoice v, float gain, int from, int to)
    {
        var clip = v.Clip!;
        var source = clip.Samples;
        for (var i = from; i < to; i++)
        {
            var time = start + (i / (double)SampleRate);
            var at = (time - v.Start) * clip.SampleRate * v.Pitch;
            if (at < 0)
            {
                continue;
            }

            if (v.Loop)
            {
                at %= source.Length;
            }
            else if (at >= source.Length - 1)
            {
                // A one-shot ends at its last sample, since interpolation needs a following one:
                // 100 samples stop at position 99.
                return;
            }

            var n = (int)at;
            // A loop blends its last sample into its first: position 99.25 of 100 mixes 75% of
            // source[99] with 25% of source[0].
            var next = n + 1 < source.Length ? source[n + 1] : source[0];
            var s = source[n] + ((next - source[n]) * (float)(at - n));
            samples[i] += s * gain * v.FadeAt(time);
        }

    }
}
