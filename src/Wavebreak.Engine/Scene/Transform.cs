using System.Numerics;

namespace Wavebreak.Engine;

/// <summary>
/// Placement in the hierarchy: ordered children, local position, rotation (quaternion) and scale (a negative
/// x mirrors). World values are cached per transform and recomputed from the parent chain only after a
/// local change here or above: a change marks its whole subtree dirty, so a clean value is never stale.
/// Invariant: a dirty transform has only dirty descendants, which lets marking stop at a dirty one.
/// </summary>
public partial class Transform : Component
{
    [NonSerialized]
    private readonly List<Transform> children = [];

    [NonSerialized]
    private Transform? parent;

    /// <summary>
    /// Serves only the base LocalPosition; RectTransform overrides that property and never touches
    /// this field.
    /// </summary>
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    /// <summary>
    /// Starts false, so the first world read computes the three values below; they mean something
    /// only while this is true.
    /// </summary>
    [NonSerialized]
    private bool worldValid;

    [NonSerialized]
    private Vector3 worldPosition;

    [NonSerialized]
    private Quaternion worldRotation;

    [NonSerialized]
    private Vector3 worldScale;

    /// <summary>Position relative to the parent; a <see cref="RectTransform"/> derives it from its anchors.</summary>
    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            InvalidateWorld();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            InvalidateWorld();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            InvalidateWorld();
        }
    }

    public Vector3 Position
    {
        get
        {
            EnsureWorld();
            return worldPosition;
        }

        set => LocalPosition = parent == null ? value : parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get
        {
            EnsureWorld();
            return worldRotation;
        }

        // World rotation is parent times local, so the local part is the parent's inverse times
        // the wanted value.
        set => LocalRotation = parent == null ? value : Quaternion.Normalize(Quaternion.Inverse(parent.Rotation) * value);
    }

    /// <summary>Euler angles in degrees, each in 0..360, applied z, then x, then y.</summary>
    public Vector3 EulerAngles
    {
        get => Euler.ToEuler(Rotation);
        set => Rotation = Euler.FromEuler(value);
    }

    /// <summary>
    /// Angles pass through the quaternion, so a different but equal set may come back: z set to -90
    /// reads as about 270.
    /// </summary>
    public Vector3 LocalEulerAngles
    {
        get => Euler.ToEuler(LocalRotation);
        set => LocalRotation = Euler.FromEuler(value);
    }

    /// <summary>The world scale as a product of local scales (exact for the unrotated, mirrored 2D case).</summary>
    public Vector3 LossyScale
    {
        get
        {
            EnsureWorld();
            return worldScale;
        }
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>
    /// Scales, then rotates, then moves: (1,0,0) with scale 2, a quarter turn about z and position
    /// (5,0,0) gives (5,2,0).
    /// </summary>
    public Vector3 TransformPoint(Vector3 local)
    {
        EnsureWorld();
        return worldPosition + Vector3.Transform(local * worldScale, worldRotation);
    }

    /// <summary>
    /// Undoes TransformPoint in reverse order. Unrotated at (4,0,0) with x scale 2, world (10,0,0)
    /// gives local x (10 - 4) / 2 = 3. An axis scaled to zero gives 0.
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var scale = LossyScale;
        var unrotated = Vector3.Transform(world - Position, Quaternion.Inverse(Rotation));
        return new Vector3(Divide(unrotated.X, scale.X), Divide(unrotated.Y, scale.Y), Divide(unrotated.Z, scale.Z));
    }

    public Vector3 TransformDirection(Vector3 direction) => Vector3.Transform(direction, Rotation);

    /// <summary>
    /// The delta is in world axes, whatever this transform's rotation or scale.
    /// </summary>
    public void Translate(Vector3 delta) => Position += delta;

    /// <summary>
    /// Multiplying on the right turns about the transform's own axes; normalizing keeps rounding
    /// errors from building up over repeated calls.
    /// </summary>
    public void Rotate(Vector3 eulerDegrees) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Euler.FromEuler(eulerDegrees));

    /// <summary>Marks this transform's world values and its subtree's for recomputation.</summary>
    internal void InvalidateWorld()
    {
        if (!worldValid)
        {
            return;
        }

        worldValid = false;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].InvalidateWorld();
        }
    }

    /// <summary>For fields written around the setters (a copy's fields): marks this one transform dirty.</summary>
    internal void ForgetWorld() => worldValid = false;

    private void EnsureWorld()
    {
        if (worldValid)
        {
            return;
        }

        if (parent == null)
        {
            // Read through the property, not the field, so that a RectTransform supplies its
            // anchored position.
            worldPosition = LocalPosition;
            worldRotation = localRotation;
            worldScale = localScale;
        }
        else
        {
            parent.EnsureWorld();
            worldPosition = parent.worldPosition + Vector3.Transform(LocalPosition * parent.worldScale, parent.worldRotation);
            worldRotation = Quaternion.Normalize(parent.worldRotation * localRotation);
            worldScale = parent.worldScale * localScale;
        }

        worldValid = true;
    }

    private static float Divide(float value, float by) => by == 0f ? 0f : value / by;
}
