using System.Numerics;

namespace Wavebreak.Engine;

/// <summary>
/// A key of a procedural pose at <see cref="Time"/> seconds into its state: scale, rotation about z in
/// degrees (counter-clockwise) and offset in the object's local units. Poses between keys are interpolated linearly.
/// </summary>
public readonly record struct PoseKey(float Time, Vector2 Scale, float Rotation, Vector2 Offset)
{
    public static PoseKey At(float time) => new(time, Vector2.One, 0f, Vector2.Zero);

    public static PoseKey Lerp(PoseKey a, PoseKey b, float t) => new(
        a.Time + (b.Time - a.Time) * t,
        Vector2.Lerp(a.Scale, b.Scale, t),
        a.Rotation + (b.Rotation - a.Rotation) * t,
        Vector2.Lerp(a.Offset, b.Offset, t));
}
