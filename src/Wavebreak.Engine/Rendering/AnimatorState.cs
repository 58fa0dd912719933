namespace Wavebreak.Engine;

/// <summary>
/// A state of a controller: a frame sequence (sprites at a rate), a procedural pose curve, or both. Its
/// length is the longer of the two. A looping state wraps; a non-looping one holds its last frame and pose.
/// </summary>
public sealed class AnimatorState
{
    private static readonly PoseKey Rest = PoseKey.At(0f);

    internal AnimatorState(string name, Sprite[] frames, float framesPerSecond, PoseKey[] pose, bool loop)
    {
        Name = name;
        Frames = frames;
        FramesPerSecond = framesPerSecond;
        Pose = pose;
        Loop = loop;
    }

    public string Name { get; }

    public Sprite[] Frames { get; }

    public float FramesPerSecond { get; }

    /// <summary>Keys in time order; empty for a state without a pose.</summary>
    public PoseKey[] Pose { get; }

    public bool Loop { get; }

    public List<AnimatorTransition> Transitions { get; } = [];

    public float Length
    {
        get
        {
            var frames = Frames.Length > 0 && FramesPerSecond > 0f ? Frames.Length / FramesPerSecond : 0f;
            var pose = Pose.Length > 0 ? Pose[^1].Time : 0f;
            return MathF.Max(frames, pose);
        }
    }

    /// <summary>The frame shown <paramref name="time"/> seconds into the state; null without frames.</summary>
    public Sprite? FrameAt(float time)
    {
        if (Frames.Length == 0)
        {
            return null;
        }

        var index = FramesPerSecond > 0f ? (int)MathF.Floor(MathF.Max(0f, time) * FramesPerSecond) : 0;
        return Frames[Loop ? index % Frames.Length : Math.Min(index, Frames.Length - 1)];
    }

    /// <summary>The pose <paramref name="time"/> seconds into the state; the rest pose without keys.</summary>
    public PoseKey PoseAt(float time)
    {
        if (Pose.Length == 0)
        {
            return Rest;
        }

        var length = Length;
        if (length > 0f)
        {
            time = Loop ? time % length : MathF.Min(time, length);
        }

        if (time <= Pose[0].Time)
        {
            return Pose[0];
        }

        for (var i = 1; i < Pose.Length; i++)
        {
            var b = Pose[i];
            if (time <= b.Time)
            {
                var a = Pose[i - 1];
                var span = b.Time - a.Time;
                return PoseKey.Lerp(a, b, span > 0f ? (time - a.Time) / span : 1f);
            }
        }

        return Pose[^1];
    }

    public override string ToString() => Name;
}
