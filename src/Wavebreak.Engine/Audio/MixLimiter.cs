namespace Wavebreak.Engine;

/// <summary>
/// The last safety on the summed mix: samples below <see cref="Knee"/> pass untouched, louder ones bend
/// smoothly towards full scale and never reach it. Stateless, so the audio thread can run it too.
/// </summary>
public static class MixLimiter
{
    public const float Knee = 0.8f;

    public static float Apply(float x)
    {
        if (float.IsNaN(x))
        {
            return 0f;
        }

        var a = MathF.Abs(x);
        if (a <= Knee)
        {
            return x;
        }

        var bent = Knee + ((1f - Knee) * MathF.Tanh((a - Knee) / (1f - Knee)));
        return MathF.CopySign(MathF.Min(bent, 0.9999f), x);
    }

    public static void Apply(Span<float> samples)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = Apply(samples[i]);
        }
    }
}
