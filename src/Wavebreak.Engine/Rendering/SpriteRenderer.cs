using System.Numerics;

namespace Wavebreak.Engine;

/// <summary>
/// Draws a sprite at its object's world position, rotation and scale. Lower <see cref="SortingOrder"/> draws
/// first; equal orders draw in the order the renderers were enabled. While enabled and active it is listed
/// in <see cref="Presentation.SpriteRenderers"/>, which the backend walks.
/// </summary>
public class SpriteRenderer : Behaviour
{
    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite's pixels.</summary>
    public Color Color { get; set; } = Color.White;

    public int SortingOrder { get; set; }

    /// <summary>0..1: how much of the picture's own colour is added over it again, brightening it (a hit's flash).</summary>
    public float Flash { get; set; }

    /// <summary>Mirrors the picture about its pivot without touching the transform.</summary>
    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>Pose an animator applies on top of the transform: offset in the object's local units.</summary>
    [NonSerialized]
    public Vector2 PoseOffset;

    [NonSerialized]
    public Vector2 PoseScale = Vector2.One;

    /// <summary>Extra rotation about z in degrees, counter-clockwise.</summary>
    [NonSerialized]
    public float PoseRotation;

    internal void ResetPose()
    {
        PoseOffset = Vector2.Zero;
        PoseScale = Vector2.One;
        PoseRotation = 0f;
    }

    protected override void OnEnable() => EngineHost.Current?.Presentation.SpriteRenderers.Add(this);

    protected override void OnDisable() => EngineHost.Current?.Presentation.SpriteRenderers.Remove(this);
}
