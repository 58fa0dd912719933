namespace Wavebreak.Content;

/// <summary>
/// Where an actor is in its animation: a hop, a squash, a lean, the leg swing (−1..1), and how far
/// into its death it is (0 alive, 1 gone).
/// </summary>
internal readonly record struct ActorPose(float Bob, float Squash, float Lean, float Step, float Death, float Flash)
{
    public static readonly ActorPose Rest = new(0, 1, 0, 0, 0, 0);

    /// <summary>Eyes shut, for the blink of the character screens' idle loop.</summary>
    public bool Blink { get; init; }

    public static ActorPose Idle(int k, int count)
    {
        var a = k * MathF.Tau / count;
        return new ActorPose(MathF.Sin(a) * 1.5f, 1f + (MathF.Sin(a) * 0.035f), 0, 0, 0, 0);
    }

    public static ActorPose Move(int k, int count)
    {
        var a = k * MathF.Tau / count;
        return new ActorPose(-MathF.Abs(MathF.Sin(a)) * 5f, 1f - (MathF.Cos(2 * a) * 0.04f), 7f, MathF.Sin(a), 0, 0);
    }

    public static ActorPose Dying(int k, int count)
    {
        var t = k / (float)(count - 1);
        return new ActorPose(0, 1f - (0.5f * t), 28f * MathF.Min(1f, t * 1.5f), 0, t, k == 0 ? 0.7f : 0.25f * (1 - t));
    }
}
