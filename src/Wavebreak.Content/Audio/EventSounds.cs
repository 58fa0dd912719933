using static Wavebreak.Content.Synth;

namespace Wavebreak.Content;

/// <summary>The run's rarer moments: the character hurt, a skill taken, the boss, gems, and the end stings.</summary>
internal static class EventSounds
{
    /// <summary>A dull body blow with a sour edge, unlike the bright hit on an enemy.</summary>
    public static float[] PlayerHurt()
    {
        var b = new float[(int)(0.3 * SampleRate)];
        Add(b, 0, 0.3, false, t =>
        {
            var f = 180 * Math.Exp(-t * 4);
            var body = (Sine(f, t) + (0.5f * Sine(f * 1.41, t))) * Pluck(t, 0.3, 0.002, 0.08);
            return body;
        });
        Sweep(b, 0, 0.1, 2500, 600, t => Pluck(t, 0.1, 0.001, 0.025) * 0.8f);
        return Normalize(b, 0.75f);
    }

    /// <summary>A rising sparkle: the skill is yours.</summary>
    public static float[] SkillChosen()
    {
        var b = new float[(int)(0.6 * SampleRate)];
        int[] notes = [79, 86, 91];
        for (var i = 0; i < notes.Length; i++)
        {
            Bell(b, i * 0.06, 0.45, Midi(notes[i]), 0.8f);
        }

        Sweep(b, 0.05, 0.4, 6000, 9000, t => Swell(t, 0.15, 0.05, 0.25) * 0.12f);
        return Normalize(b, 0.65f);
    }

    /// <summary>A deep boom with a long rumble as the boss lands.</summary>
    public static float[] BossArrival()
    {
        var b = new float[(int)(1.4 * SampleRate)];
        Add(b, 0, 1.4, false, t =>
        {
            var f = 70 * Math.Exp(-t * 1.2);
            return (Sine(f, t) + (0.4f * Sine(f * 2.02, t))) * Pluck(t, 1.4, 0.004, 0.4);
        });
        Sweep(b, 0, 1.2, 900, 150, t => Pluck(t, 1.2, 0.002, 0.3) * 0.9f);
        return Normalize(b, 0.8f);
    }

    /// <summary>Gems ring higher and glassier than gold's chime.</summary>
    public static float[] LootGem()
    {
        var b = new float[(int)(0.4 * SampleRate)];
        Bell(b, 0, 0.3, Midi(91), 0.7f);
        Bell(b, 0.05, 0.34, Midi(98), 0.6f);
        return Normalize(b, 0.55f);
    }

    /// <summary>A bright fanfare up the major chord to a held top note.</summary>
    public static float[] StingWin()
    {
        var b = new float[(int)(2.0 * SampleRate)];
        int[] notes = [72, 76, 79, 84];
        for (var i = 0; i < notes.Length; i++)
        {
            Brass(b, i * 0.14, i == 3 ? 1.2 : 0.3, Midi(notes[i]));
        }

        return Normalize(b, 0.7f);
    }

    /// <summary>Slow falling minor steps that settle low.</summary>
    public static float[] StingLose()
    {
        var b = new float[(int)(2.3 * SampleRate)];
        int[] notes = [67, 63, 60, 55];
        for (var i = 0; i < notes.Length; i++)
        {
            Brass(b, i * 0.28, i == 3 ? 1.1 : 0.35, Midi(notes[i]));
        }

        return Normalize(b, 0.65f);
    }

    private static void Bell(float[] b, double start, double length, double freq, float level) =>
        Add(b, start, length, false, t =>
            ((Sine(freq, t) * 0.7f) + (Sine(freq * 2.76, t) * 0.2f) + (Sine(freq * 5.4, t) * 0.1f))
            * Pluck(t, length, 0.002, length / 4) * level);

    private static void Brass(float[] b, double start, double length, double freq) =>
        Add(b, start, length + 0.3, false, t =>
            ((Sine(freq, t) * 0.6f) + (Sine(freq * 2, t) * 0.25f) + (Triangle(freq * 3, t) * 0.1f))
            * Swell(t, length, 0.02, 0.3));
}
