using static Wavebreak.Content.Synth;

namespace Wavebreak.Content;

/// <summary>
/// The background loop: 16 bars at 120 beats a minute (32 s) over C, G, Am, F, with a soft pad, a plucked
/// bass, a light lead and a quiet hat. Every tail past the end wraps to the start, so the last sample
/// runs straight into the first.
/// </summary>
internal static class MusicLoop
{
    public const double Beat = 0.5;
    public const int Bars = 16;

    private static readonly int[][] Chords = [[60, 64, 67], [55, 59, 62], [57, 60, 64], [53, 57, 60]];

    // Scale degrees over each two-bar chord, eighth notes; -1 rests.
    private static readonly int[] Melody =
    [
        2, -1, 1, 2, -1, -1, 0, -1, 1, -1, 2, -1, 3, 2, 1, -1,
    ];

    public static float[] Render()
    {
        var length = Bars * 4 * Beat;
        var b = new float[(int)(length * SampleRate)];
        var notes = new List<SynthNote>();
        for (var bar = 0; bar < Bars; bar += 2)
        {
            var chord = Chords[bar / 2 % Chords.Length];
            var at = bar * 4 * Beat;
            Pad(notes, at, chord);
            Bass(notes, at, chord[0] - 24);
            Lead(notes, at, chord, bar / 2);
        }

        for (var beat = 0; beat < Bars * 4; beat++)
        {
            Hat(notes, (beat * Beat) + (Beat / 2));
        }

        RenderLoop(b, notes);

        return Normalize(b, 0.7f);
    }

    private static void Pad(List<SynthNote> b, double at, int[] chord)
    {
        foreach (var note in chord)
        {
            var f = Midi(note);
            b.Add(new SynthNote(at, 4.6, t =>
                ((Sine(f, t) + Sine(f * 1.004, t) + (0.3f * Sine(f * 2, t))) * Swell(t, 4.0, 0.5, 0.6)) * 0.07f));
        }
    }

    private static void Bass(List<SynthNote> b, double at, int root)
    {
        int[] pattern = [0, 0, 7, 0, 0, 0, 7, 12];
        for (var i = 0; i < 8; i++)
        {
            var f = Midi(root + pattern[i]);
            b.Add(new SynthNote(at + (i * Beat), 0.45, t =>
                ((Sine(f, t) + (0.35f * Sine(f * 2, t))) * Pluck(t, 0.45, 0.004, 0.16)) * 0.3f));
        }
    }

    private static void Lead(List<SynthNote> b, double at, int[] chord, int phrase)
    {
        for (var i = 0; i < Melody.Length; i++)
        {
            var degree = Melody[(i + (phrase % 2 * 4)) % Melody.Length];
            if (degree < 0)
            {
                continue;
            }

            var note = chord[degree % 3] + 12 + (degree / 3 * 12);
            var f = Midi(note);
            b.Add(new SynthNote(at + (i * Beat / 2), 0.5, t =>
                (Triangle(f * (1 + (0.003 * Math.Sin(Math.Tau * 5 * t))), t) * Pluck(t, 0.5, 0.01, 0.18)) * 0.12f));
        }
    }

    private static void Hat(List<SynthNote> b, double at)
    {
        var start = (int)(at * SampleRate);
        b.Add(new SynthNote(at, 0.05, t =>
        {
            var i = start + (int)(t * SampleRate);
            return (Noise(i) - (0.9f * Noise(i - 1))) * Pluck(t, 0.05, 0.001, 0.012) * 0.035f;
        }));
    }
}
