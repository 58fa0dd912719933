using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Content;

/// <summary>
/// The arena: "Arena_Ground" tiled a little beyond what the camera can show, and "Arena_Bounds" framing
/// the rectangle the character walks in.
/// </summary>
public static class ArenaBuilder
{
    public const int GroundOrder = -100;
    public const int BoundsOrder = -90;

    // The character's rectangle (its movement limits) and how far the frame reaches past it.
    private static readonly Vector2 WalkHalfSize = new(4.7f, 4.65f);
    private const float FrameMargin = 0.3f;

    // The camera shows at most the rectangle plus half a view either way; a tile more covers any aspect.
    private const float GroundHalfExtent = 6.5f;

    public static SceneObject Build()
    {
        var arena = new SceneObject("Arena");
        BuildGround(arena.Transform);

        var bounds = new SceneObject("Arena_Bounds", arena.Transform);
        var frame = Sprites.Get("Arena_Bounds");
        var frameSize = (WalkHalfSize + new Vector2(FrameMargin)) * 2f;
        bounds.Transform.LocalScale = new Vector3(ScaleToFit(frame, frameSize), 1f);
        bounds.AddComponent<SpriteRenderer>(r => (r.Sprite, r.SortingOrder) = (frame, BoundsOrder));
        return arena;
    }

    /// <summary>Tiles at the sprite's own size (one unit until the art has drawn it), so its texel density is kept.</summary>
    private static void BuildGround(Transform parent)
    {
        var ground = new SceneObject("Arena_Ground", parent);
        var tile = Sprites.Get("Arena_Ground");
        var size = tile.WorldSize;
        var step = new Vector2(size.X > 0f ? size.X : 1f, size.Y > 0f ? size.Y : 1f);
        var columns = (int)MathF.Ceiling(GroundHalfExtent * 2f / step.X);
        var rows = (int)MathF.Ceiling(GroundHalfExtent * 2f / step.Y);
        var start = new Vector2(-(columns - 1) * step.X, -(rows - 1) * step.Y) * 0.5f;
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var piece = new SceneObject("Tile", ground.Transform);
                piece.Transform.LocalPosition = new Vector3(start.X + (column * step.X), start.Y + (row * step.Y), 0f);
                piece.AddComponent<SpriteRenderer>(r => (r.Sprite, r.SortingOrder) = (tile, GroundOrder));
            }
        }
    }

    private static Vector2 ScaleToFit(Sprite sprite, Vector2 size)
    {
        var own = sprite.WorldSize;
        return new Vector2(own.X > 0f ? size.X / own.X : size.X, own.Y > 0f ? size.Y / own.Y : size.Y);
    }
}
