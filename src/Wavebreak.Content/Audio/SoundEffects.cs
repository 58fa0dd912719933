/*
 * Renders one-shot effects as mono sample arrays for SoundLibrary to turn into clips. Each method
 * sizes a buffer in seconds, adds voices with Synth.Add or the shared Chime, then scales the sum
 * with Normalize, so gains inside a voice set only the balance between its parts. Voices are added
 * with wrap off, so a buffer must outlast its last voice or the tail is cut.
 */
using static Wavebreak.Content.Synth;

namespace Wavebreak.Content;

/// <summary>The short game sounds: each starts and ends at silence so it never clicks.</summary>
internal static class SoundEffects
{
    public static float[] Hit()
    {
        var b = new float[(int)(0.14 * SampleRate)];
        Add(b, 0, 0.14, false, t =>
        {
            // Sine multiplies f by t, so the heard pitch falls twice as fast as f: about 420 -
            // 3200t, near zero by 0.13 s, when the envelope has almost died.
            var f = 420 - (1600 * t);
            var body = Sine(f, t) * Pluck(t, 0.14, 0.002, 0.04);
            var crack = Noise((int)(t * SampleRate)) * Pluck(t, 0.05, 0.001, 0.012) * 0.6f;
            return body + crack;
        });
        return Normalize(b, 0.8f);
    }

    public static float[] EnemyDeath()
    {
        var b = new float[(int)(0.38 * SampleRate)];
        Add(b, 0, 0.38, false, t =>
        {
            var f = 520 * Math.Exp(-t * 5);
            var tone = (Sine(f, t) + (0.3f * Sine(f * 2, t))) * Pluck(t, 0.38, 0.003, 0.12);
            // Pluck returns 0 from 0.25 s on, so only the tone fills the rest.
            var puff = Noise((int)(t * SampleRate)) * Pluck(t, 0.25, 0.005, 0.05) * 0.35f;
            return tone + puff;
        });
        return Normalize(b, 0.75f);
    }

    public static float[] Loot()
    {
        var b = new float[(int)(0.3 * SampleRate)];
        Chime(b, 0.0, 0.22, Midi(84));
        // Ends at 0.06 + 0.24 = 0.30 s, exactly the buffer's length; a later start needs a longer
        // buffer.
        Chime(b, 0.06, 0.24, Midi(91));
        return Normalize(b, 0.6f);
    }

    public static float[] LevelUp()
    {
        var b = new float[(int)(0.9 * SampleRate)];
        int[] notes = [72, 76, 79, 84];
        for (var i = 0; i < notes.Length; i++)
        {
            // The last note starts at 0.27 s and rings 0.6 s, ending at 0.87 of 0.9 s.
            Chime(b, i * 0.09, i == 3 ? 0.6 : 0.3, Midi(notes[i]));
        }

        return Normalize(b, 0.7f);
    }

    public static float[] Upgrade()
    {
        var b = new float[(int)(1.1 * SampleRate)];
        int[] notes = [79, 84, 88, 91, 96];
        for (var i = 0; i < notes.Length; i++)
        {
            Chime(b, i * 0.07, 0.7, Midi(notes[i]));
        }

        Add(b, 0.3, 0.75, false, t =>
            Noise((int)(t * SampleRate)) * Sine(9000, t) * Swell(t, 0.3, 0.1, 0.4) * 0.08f);
        return Normalize(b, 0.7f);
    }

    public static float[] Button()
    {
        var b = new float[(int)(0.07 * SampleRate)];
        Add(b, 0, 0.07, false, t => (Sine(1400, t) + (0.4f * Sine(2800, t))) * Pluck(t, 0.07, 0.001, 0.015));
        return Normalize(b, 0.55f);
    }

    /// <summary>Three low, rising horn pulses: unmistakable but not shrill.</summary>
    public static float[] BossWarning()
    {
        var b = new float[(int)(1.8 * SampleRate)];
        for (var i = 0; i < 3; i++)
        {
            // t restarts at 0 in each pulse, so all three make the same climb; the last ends at
            // 1.6 s.
            Add(b, i * 0.55, 0.5, false, t =>
            {
                var f = 150 + (80 * t);
                var tone = Sine(f, t) + (0.5f * Sine(f * 2, t)) + (0.25f * Sine(f * 3, t));
                return tone * Swell(t, 0.35, 0.05, 0.15);
            });
        }

        return Normalize(b, 0.75f);
    }

    /// <summary>
    /// Decay is a third of the length, so longer chimes ring proportionally longer. The 2.01 ratio
    /// keeps the upper partial slightly off the octave.
    /// </summary>
    private static void Chime(float[] b, double start, double length, double freq) =>
        Add(b, start, length, false, t =>
            ((Sine(freq, t) * 0.8f) + (Sine(freq * 2.01, t) * 0.2f)) * Pluck(t, length, 0.003, length / 3));
}
