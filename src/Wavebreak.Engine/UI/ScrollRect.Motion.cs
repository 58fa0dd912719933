using System.Numerics;

namespace Wavebreak.Engine;

/// <summary>The glide after a flick, and the bar that tells how much of the content is in view.</summary>
public partial class ScrollRect
{
    /// <summary>Below this speed (canvas units per second) a glide stops.</summary>
    public const float StopSpeed = 10f;

    [NonSerialized]
    private Vector2 velocity;

    [NonSerialized]
    private Vector2 trackedAt;

    [NonSerialized]
    private bool released;

    /// <summary>A drag let go while moving carries on.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed a glide keeps after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units per second: followed while dragging, then the glide's.</summary>
    public Vector2 Velocity => velocity;

    /// <summary>
    /// The bar of an overflowing list along one axis: where its thumb starts (from the viewport's top, or its
    /// left) and how long it is, both as fractions of the viewport; false when everything is in view.
    /// </summary>
    public bool TryGetBar(bool vertical, out float start, out float length)
    {
        start = 0f;
        length = 1f;
        if (!(vertical ? Vertical : Horizontal) || !TryGetRects(out var view, out var content))
        {
            return false;
        }

        var viewLength = vertical ? view.Height : view.Width;
        var contentLength = vertical ? content.Height : content.Width;
        if (contentLength <= viewLength + 0.5f)
        {
            return false;
        }

        length = viewLength / contentLength;
        var offset = vertical ? content.YMax - view.YMax : view.X - content.X;
        start = Math.Clamp(offset / contentLength, 0f, 1f - length);
        return true;
    }

    /// <summary>
    /// Once a frame after Update, in unscaled time so a list on a paused screen glides too: while dragging it
    /// follows how fast the content moves; afterwards the content glides on at that speed, slowing down, and
    /// an edge stops the glide along its axis.
    /// </summary>
    internal void StepMotion(float deltaTime)
    {
        if (Content == null || deltaTime <= 0f)
        {
            return;
        }

        if (dragging || released)
        {
            var moved = (ContentAt - trackedAt) / deltaTime;
            velocity = Vector2.Lerp(velocity, moved, MathF.Min(1f, deltaTime * 10f));
            released = false;
            if (!dragging && !Inertia)
            {
                velocity = Vector2.Zero;
            }
        }
        else if (velocity != Vector2.Zero)
        {
            velocity *= MathF.Pow(DecelerationRate, deltaTime);
            if (velocity.LengthSquared() < StopSpeed * StopSpeed)
            {
                velocity = Vector2.Zero;
            }
            else
            {
                var before = ContentAt;
                ScrollBy(velocity * deltaTime);
                var moved = ContentAt - before;
                velocity = new Vector2(MathF.Abs(moved.X) < 1e-4f ? 0f : velocity.X, MathF.Abs(moved.Y) < 1e-4f ? 0f : velocity.Y);
            }
        }

        trackedAt = ContentAt;
    }

    private Vector2 ContentAt => Content == null ? Vector2.Zero : new Vector2(Content.Position.X, Content.Position.Y);

    private void StartDragMotion()
    {
        velocity = Vector2.Zero;
        released = false;
        trackedAt = ContentAt;
    }

    private void StopMotion()
    {
        velocity = Vector2.Zero;
        released = false;
    }
}
