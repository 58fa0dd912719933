using System.Numerics;
using Raylib_cs;
using Wavebreak.Engine;
using Color = Raylib_cs.Color;

namespace Wavebreak.Desktop;

/// <summary>
/// Where a sprite lands in window pixels. Mirroring flips the source rectangle and the pivot with it, so a
/// mirrored sprite turns about the same point; raylib turns clockwise, the world counter-clockwise.
/// </summary>
internal static class SpriteQuad
{
    /// <param name="anchor">The sprite's pivot in window pixels.</param>
    /// <param name="pixelsPerWorldUnit">Window pixels per world unit (1 for UI, whose sizes are pixels already).</param>
    /// <param name="size">Size in world units (or UI pixels) before scaling; negative scale mirrors.</param>
    public static DrawItem Place(Texture2D texture, Sprite sprite, Vector2 anchor, Vector2 size, float pixelsPerWorldUnit,
        float rotationDegrees, Vector2 scale, bool flipX, bool flipY, Color tint, int sortingOrder)
    {
        var mirrorX = scale.X < 0f ^ flipX;
        var mirrorY = scale.Y < 0f ^ flipY;
        var width = size.X * MathF.Abs(scale.X) * pixelsPerWorldUnit;
        var height = size.Y * MathF.Abs(scale.Y) * pixelsPerWorldUnit;
        var pivot = sprite.Pivot;
        return new DrawItem
        {
            SortingOrder = sortingOrder,
            Texture = texture,
            Source = new Rectangle(sprite.X, sprite.Y, mirrorX ? -sprite.Width : sprite.Width, mirrorY ? -sprite.Height : sprite.Height),
            Dest = new Rectangle(anchor.X, anchor.Y, width, height),
            Origin = new Vector2((mirrorX ? 1f - pivot.X : pivot.X) * width, (mirrorY ? pivot.Y : 1f - pivot.Y) * height),
            Rotation = -rotationDegrees,
            Tint = tint,
        };
    }
}
