using static Wavebreak.Content.Synth;

namespace Wavebreak.Content;

/// <summary>
/// One sound per weapon family, short and soft-edged because they repeat all run long: the gatling's is the
/// shortest and quietest, as it fires several times a second.
/// </summary>
internal static class ShotSounds
{
    /// <summary>A thrown blade: a thin whistle falling through an airy flick.</summary>
    public static float[] Kunai()
    {
        var b = new float[(int)(0.16 * SampleRate)];
        Sweep(b, 0, 0.16, 5500, 1800, t => Pluck(t, 0.16, 0.01, 0.05) * 0.9f);
        Add(b, 0, 0.12, false, t => Sine(2600 - (6000 * t), t) * Pluck(t, 0.12, 0.004, 0.03) * 0.35f);
        return Normalize(b, 0.55f);
    }

    /// <summary>A swing: a swelling swish that opens and closes.</summary>
    public static float[] Sword()
    {
        var b = new float[(int)(0.22 * SampleRate)];
        Sweep(b, 0, 0.22, 600, 4200, t => Swell(t, 0.07, 0.06, 0.15) * 1.2f);
        return Normalize(b, 0.6f);
    }

    /// <summary>A shot: a low thump under a short crack.</summary>
    public static float[] Gun()
    {
        var b = new float[(int)(0.18 * SampleRate)];
        Add(b, 0, 0.18, false, t => Sine(140 * Math.Exp(-t * 14), t) * Pluck(t, 0.18, 0.001, 0.05));
        Sweep(b, 0, 0.08, 7000, 1500, t => Pluck(t, 0.08, 0.0005, 0.015) * 1.4f);
        return Normalize(b, 0.6f);
    }

    /// <summary>The gatling's tick: tight and bright, so a stream of them reads as a rattle, not a roar.</summary>
    public static float[] Gatling()
    {
        var b = new float[(int)(0.07 * SampleRate)];
        Sweep(b, 0, 0.07, 9000, 3000, t => Pluck(t, 0.07, 0.0005, 0.01) * 1.2f);
        Add(b, 0, 0.07, false, t => Sine(220 * Math.Exp(-t * 20), t) * Pluck(t, 0.07, 0.001, 0.02) * 0.6f);
        return Normalize(b, 0.45f);
    }
}
