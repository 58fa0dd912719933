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
        var origin = new Vector2((mirrorX ? 1f - pivot.X : pivot.X) * width, (mirrorY ? pivot.Y : 1f - pivot.Y) * height);
        var source = new Rectangle(sprite.X, sprite.Y, sprite.Width, sprite.Height);
        var trim = sprite.Trim;
        if (trim != Vector4.Zero && sprite.Width > 0 && sprite.Height > 0)
        {
            // Only transparent texels go: the quad shrinks about the same pivot, so every drawn pixel stays put.
            var perX = width / sprite.Width;
            var perY = height / sprite.Height;
            source = new Rectangle(sprite.X + trim.X, sprite.Y + trim.Y, sprite.Width - trim.X - trim.Z, sprite.Height - trim.Y - trim.W);
            origin -= new Vector2((mirrorX ? trim.Z : trim.X) * perX, (mirrorY ? trim.W : trim.Y) * perY);
            width = source.Width * perX;
            height = source.Height * perY;
        }

        return new DrawItem
        {
            SortingOrder = sortingOrder,
            Texture = texture,
            Source = new Rectangle(source.X, source.Y, mirrorX ? -source.Width : source.Width, mirrorY ? -source.Height : source.Height),
            Dest = new Rectangle(anchor.X, anchor.Y, width, height),
            Origin = origin,
            Rotation = -rotationDegrees,
            Tint = tint,
        };
    }
}
