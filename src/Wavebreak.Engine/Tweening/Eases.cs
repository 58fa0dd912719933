/*
 * Turns a tween's linear progress into a shaped one. Evaluate clamps the progress and picks the
 * curve, working out the simple ones in place and passing bounce, elastic and flash to helpers
 * that rely on that clamp. An unknown ease value runs as linear.
 */
namespace Wavebreak.Engine;

/// <summary>The ease curves: progress 0..1 in, eased progress out (0 at 0, 1 at 1; elastic overshoots).</summary>
internal static class Eases
{
    public const Ease Default = Ease.OutQuad;

    /// <summary>Round trips of <see cref="Ease.Flash"/> before it settles at the end.</summary>
    public const int FlashReturns = 2;

    public static float Evaluate(Ease ease, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return ease switch
        {
            Ease.Linear => t,
            Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2f),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1f) / 2f,
            Ease.InQuad => t * t,
            Ease.OutQuad => 1f - (1f - t) * (1f - t),
            Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t),
            Ease.InBounce => 1f - OutBounce(1f - t),
            Ease.OutBounce => OutBounce(t),
            Ease.OutElastic => OutElastic(t),
            Ease.Flash => Flash(t),
            _ => t,
        };
    }

    private static float OutBounce(float t)
    {
        // n is d squared, so each arc reaches 1 at its borders and they join without a jump: at t
        // = 1/d, n·t·t is 1. The later arcs are the same parabola, shifted to dip to 0.75, 0.9375
        // and 0.984375.
        const float n = 7.5625f;
        const float d = 2.75f;
        if (t < 1f / d)
        {
            return n * t * t;
        }

        if (t < 2f / d)
        {
            t -= 1.5f / d;
            return n * t * t + 0.75f;
        }

        if (t < 2.5f / d)
        {
            t -= 2.25f / d;
            return n * t * t + 0.9375f;
        }

        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }

    private static float OutElastic(float t)
    {
        // The formula gives about 1.0005 at t = 1, so the ends are returned exactly.
        if (t <= 0f || t >= 1f)
        {
            return t;
        }

        return MathF.Pow(2f, -10f * t) * MathF.Sin((10f * t - 0.75f) * (2f * MathF.PI / 3f)) + 1f;
    }

    // A triangle wave over 2·returns + 1 equal legs: out, back, out, back, ..., out.
    private static float Flash(float t)
    {
        const int legs = 2 * FlashReturns + 1;
        if (t >= 1f)
        {
            return 1f;
        }

        // With 5 legs, t = 0.3 scales to 1.5: leg 1 is odd and runs backwards, giving 0.5.
        var scaled = t * legs;
        var leg = (int)scaled;
        var within = scaled - leg;
        return leg % 2 == 0 ? within : 1f - within;
    }
}
