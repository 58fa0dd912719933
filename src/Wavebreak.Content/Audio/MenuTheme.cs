using static Wavebreak.Content.Synth;

namespace Wavebreak.Content;

/// <summary>
/// The calm theme of the menus: eight bars at 60 beats a minute (32 s) of seventh chords, a slow pad, a
/// bell-like arpeggio in eighths, a round bass on every bar and a sparse melody over the second half.
/// No drums. Tails wrap to the start, so the loop has no seam.
/// </summary>
internal static class MenuTheme
{
    public const double Beat = 1.0;
    public const int Bars = 8;

    private static readonly int[][] Chords =
    [
        [53, 57, 60, 64], [52, 55, 59, 62], [50, 53, 57, 60], [48, 52, 55, 59],
        [53, 57, 60, 64], [55, 59, 62, 65], [57, 60, 64, 67], [48, 52, 55, 59],
    ];

    private static readonly int[] Arpeggio = [0, 1, 2, 3, 2, 1, 2, 1];

    // Bar, beat, note, length in beats: a few long notes over bars 5–8.
    private static readonly (int Bar, double Beat, int Note, double Length)[] Melody =
    [
        (4, 0, 76, 1.5), (4, 2, 74, 1.8), (5, 0, 74, 1.0), (5, 1.5, 72, 2.2),
        (6, 0, 72, 1.5), (6, 2, 71, 1.6), (7, 0, 72, 3.6),
    ];

    public static float[] Render()
    {
        var bar = 4 * Beat;
        var b = new float[(int)(Bars * bar * SampleRate)];
        var notes = new List<SynthNote>();
        for (var i = 0; i < Bars; i++)
        {
            var chord = Chords[i];
            var at = i * bar;
            Pad(notes, at, chord);
            Bass(notes, at, chord[0] - 12);
            for (var k = 0; k < Arpeggio.Length; k++)
            {
                Bell(notes, at + (k * Beat / 2), chord[Arpeggio[k]] + 12, 0.045f);
            }
        }

        foreach (var (atBar, beat, note, length) in Melody)
        {
            Lead(notes, (atBar * bar) + (beat * Beat), note, length * Beat);
        }

        RenderLoop(b, notes);

        return Normalize(b, 0.6f);
    }

    private static void Pad(List<SynthNote> b, double at, int[] chord)
    {
        foreach (var note in chord)
        {
            var f = Midi(note);
            b.Add(new SynthNote(at, 5.2, t =>
                ((Sine(f, t) + Sine(f * 1.003, t) + (0.2f * Sine(f * 2, t))) * Swell(t, 4.2, 1.2, 1.0)) * 0.06f));
        }
    }

    private static void Bass(List<SynthNote> b, double at, int root)
    {
        var f = Midi(root);
        b.Add(new SynthNote(at, 4.0, t => ((Sine(f, t) + (0.2f * Sine(f * 2, t))) * Pluck(t, 4.0, 0.05, 1.6)) * 0.22f));
    }

    private static void Bell(List<SynthNote> b, double at, int note, float gain)
    {
        var f = Midi(note);
        b.Add(new SynthNote(at, 1.6, t =>
            ((Sine(f, t) + (0.25f * Sine(f * 3.01, t) * (float)Math.Exp(-t * 6))) * Pluck(t, 1.6, 0.006, 0.5)) * gain));
    }

    private static void Lead(List<SynthNote> b, double at, int note, double length)
    {
        var f = Midi(note);
        b.Add(new SynthNote(at, length + 0.4, t =>
            (Triangle(f * (1 + (0.002 * Math.Sin(Math.Tau * 4.5 * t))), t) * Swell(t, length, 0.15, 0.4)) * 0.08f));
    }
}
