using System.Numerics;

namespace Wavebreak.Engine;

/// <summary>Where buttons lie on the screen, for the arrows and the d-pad of <see cref="FocusNavigator"/>.</summary>
internal static class FocusGeometry
{
    /// <summary>
    /// The candidate best placed along <paramref name="direction"/>: near, and off the line as little as
    /// possible, counted from the edges (a wide button straight below is below, even when a narrower one's
    /// middle is closer in line). One wholly beyond this button's edge wins over one that only leans that
    /// way (PLAY is not right of the backpack button under it, nor a list's row right of a tab over it).
    /// </summary>
    public static Button? Nearest(List<Button> candidates, Button from, Vector2 direction) =>
        Nearest(candidates, from, direction, strict: true) ?? Nearest(candidates, from, direction, strict: false);

    private static Button? Nearest(List<Button> candidates, Button from, Vector2 direction, bool strict)
    {
        var origin = ScreenCentre(from);
        var side = new Vector2(MathF.Abs(direction.Y), MathF.Abs(direction.X));
        var fromSize = ScreenHalfSize(from);
        var fromHalf = Vector2.Dot(fromSize, side);
        Button? best = null;
        var bestScore = float.MaxValue;
        foreach (var candidate in candidates)
        {
            if (ReferenceEquals(candidate, from))
            {
                continue;
            }

            var offset = ScreenCentre(candidate) - origin;
            var along = Vector2.Dot(offset, direction);
            var halfSize = ScreenHalfSize(candidate);
            if (along <= 1f || strict && along - Vector2.Dot(halfSize + fromSize, Vector2.Abs(direction)) < -1f)
            {
                continue;
            }

            var across = MathF.Abs((offset.X * direction.Y) - (offset.Y * direction.X));
            var gap = MathF.Max(0f, across - fromHalf - Vector2.Dot(halfSize, side));
            var score = along + (2f * gap) + (0.5f * across);
            if (score < bestScore)
            {
                bestScore = score;
                best = candidate;
            }
        }

        return best;
    }

    public static Vector2 ScreenCentre(Button button)
    {
        var canvas = button.GetComponentInParent<Canvas>();
        var rect = button.SceneObject.RectTransform;
        return canvas == null || rect == null ? Vector2.Zero : canvas.CanvasToScreenPoint(rect.GetWorldRect().Center);
    }

    private static Vector2 ScreenHalfSize(Button button)
    {
        var canvas = button.GetComponentInParent<Canvas>();
        var rect = button.SceneObject.RectTransform;
        if (canvas == null || rect == null)
        {
            return Vector2.Zero;
        }

        var world = rect.GetWorldRect();
        return Vector2.Abs(canvas.CanvasToScreenPoint(world.Center + new Vector2(world.Width, world.Height) / 2f) - canvas.CanvasToScreenPoint(world.Center));
    }

    /// <summary>The candidate whose middle is nearest to a screen point.</summary>
    public static Button? NearestTo(List<Button> candidates, Vector2 point)
    {
        Button? best = null;
        var bestDistance = float.MaxValue;
        foreach (var candidate in candidates)
        {
            var distance = Vector2.DistanceSquared(ScreenCentre(candidate), point);
            if (distance < bestDistance)
            {
                bestDistance = distance;
                best = candidate;
            }
        }

        return best;
    }
}
