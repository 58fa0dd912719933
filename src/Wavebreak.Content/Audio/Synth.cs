using System.Runtime.CompilerServices;

namespace Wavebreak.Content;

/// <summary>
/// Small building blocks for synthesized sound: voices written additively into a sample buffer, with
/// tails that wrap round to the start so a loop stays seamless. The per-sample helpers are compiled
/// optimized at once: they run millions of times during start-up, before tiering would reach them.
/// </summary>
internal static class Synth
{
    public const int SampleRate = 44100;

    public static double Midi(int note) => 440.0 * Math.Pow(2.0, (note - 69) / 12.0);

    /// <summary>Attack-then-exponential-decay envelope, smooth at both ends (no click).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Pluck(double t, double length, double attack, double decay)
    {
        if (t < 0 || t >= length)
        {
            return 0f;
        }

        var rise = t < attack ? t / attack : 1.0;
        var fall = Math.Exp(-(t - Math.Min(t, attack)) / decay);
        var tail = Math.Min(1.0, (length - t) / 0.01);
        return (float)(rise * fall * tail);
    }

    /// <summary>Slow attack, flat hold, slow release: for pads.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Swell(double t, double hold, double attack, double release)
    {
        if (t < 0 || t >= hold + release)
        {
            return 0f;
        }

        if (t < attack)
        {
            return (float)(0.5 - (0.5 * Math.Cos(Math.PI * t / attack)));
        }

        if (t < hold)
        {
            return 1f;
        }

        return (float)(0.5 + (0.5 * Math.Cos(Math.PI * (t - hold) / release)));
    }

    /// <summary>
    /// Adds a voice from <paramref name="start"/> seconds for <paramref name="length"/> seconds;
    /// samples past the end wrap to the beginning when <paramref name="wrap"/> is set.
    /// </summary>
    public static void Add(float[] buffer, double start, double length, bool wrap, Func<double, float> voice) =>
        Add(buffer, start, length, wrap, voice, 0, buffer.Length);

    /// <summary>As <see cref="Add(float[], double, double, bool, Func{double, float})"/>, writing only
    /// samples in [<paramref name="from"/>, <paramref name="to"/>), so threads can share one buffer.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Add(float[] buffer, double start, double length, bool wrap, Func<double, float> voice, int from, int to)
    {
        var first = (int)(start * SampleRate);
        var count = (int)(length * SampleRate);
        for (var lap = 0; lap <= (wrap ? 1 : 0); lap++)
        {
            var origin = first - (lap * buffer.Length);
            var lo = Math.Max(from, origin);
            var hi = Math.Min(Math.Min(to, buffer.Length), origin + count);
            for (var at = lo; at < hi; at++)
            {
                buffer[at] += voice((at - origin) / (double)SampleRate);
            }
        }
    }

    /// <summary>Every note into a loop whose tails wrap to its start; each thread renders its own stretch of it.</summary>
    public static void RenderLoop(float[] buffer, List<SynthNote> notes)
    {
        const int stretches = 32;
        var stretch = (buffer.Length + stretches - 1) / stretches;
        Parallel.For(0, stretches, k =>
        {
            foreach (var note in notes)
            {
                Add(buffer, note.Start, note.Length, true, note.Voice, k * stretch, (k + 1) * stretch);
            }
        });
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Sine(double freq, double t) => (float)Math.Sin(Math.Tau * freq * t);

    /// <summary>A soft triangle: mellow like a flute, no harsh upper partials.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Triangle(double freq, double t)
    {
        var phase = (freq * t) % 1.0;
        return (float)((4 * Math.Abs(phase - 0.5)) - 1);
    }

    /// <summary>Deterministic white noise in −1..1 from a sample index.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Noise(int index)
    {
        var x = (uint)index * 0x9E3779B9u;
        x ^= x >> 15;
        x *= 0x85EBCA6Bu;
        x ^= x >> 13;
        x *= 0xC2B2AE35u;
        x ^= x >> 16;
        return (x / (float)uint.MaxValue * 2f) - 1f;
    }

    /// <summary>
    /// Adds noise through a one-pole low-pass whose corner glides from <paramref name="fromHz"/> to
    /// <paramref name="toHz"/>: whooshes, swishes and the body of shots. The filter needs the previous sample,
    /// so this writes in order rather than through <see cref="Add(float[], double, double, bool, Func{double, float})"/>.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Sweep(float[] buffer, double start, double length, double fromHz, double toHz, Func<double, float> envelope)
    {
        var first = (int)(start * SampleRate);
        var count = Math.Min((int)(length * SampleRate), buffer.Length - first);
        var y = 0.0;
        for (var i = 0; i < count; i++)
        {
            var t = i / (double)SampleRate;
            var hz = fromHz + ((toHz - fromHz) * (t / length));
            var a = 1 - Math.Exp(-Math.Tau * hz / SampleRate);
            y += a * (Noise(first + i) - y);
            buffer[first + i] += (float)y * envelope(t);
        }
    }

    /// <summary>Scales the buffer so its loudest sample is <paramref name="peak"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Normalize(float[] buffer, float peak)
    {
        var max = 0f;
        foreach (var s in buffer)
        {
            max = Math.Max(max, Math.Abs(s));
        }

        if (max > 0)
        {
            var k = peak / max;
            for (var i = 0; i < buffer.Length; i++)
            {
                buffer[i] *= k;
            }
        }

        return buffer;
    }
}
