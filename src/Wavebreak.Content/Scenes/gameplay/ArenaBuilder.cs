using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Content;

/// <summary>
/// The arena: "Arena_Ground" tiled a little beyond what the camera can show, and "Arena_Bounds" framing
/// the rectangle the character walks in.
/// </summary>
internal static class ArenaBuilder
{
    public const int GroundOrder = -100;
    public const int BoundsOrder = -90;

    // The character's rectangle (its movement limits).
    private static readonly Vector2 WalkHalfSize = new(4.7f, 4.65f);

    // The camera shows at most the rectangle plus half a view either way; a tile more covers any aspect.
    private const float GroundHalfExtent = 6.5f;

    public static SceneObject Build()
    {
        var arena = new SceneObject("Arena");
        BuildGround(arena.Transform);

        BuildFrame(new SceneObject("Arena_Bounds", arena.Transform).Transform);
        return arena;
    }

    /// <summary>
    /// The wall frame as nine-slice pieces: corners at their own size, edges stretched along the rectangle
    /// only, so the wall keeps its drawn thickness whatever the arena's size.
    /// </summary>
    private static void BuildFrame(Transform parent)
    {
        var frame = Sprites.Get("Arena_Bounds");
        if (!frame.IsDrawn || frame.Border == Vector4.Zero)
        {
            parent.LocalScale = new Vector3(ScaleToFit(frame, WalkHalfSize * 2f), 1f);
            parent.SceneObject.AddComponent<SpriteRenderer>(r => (r.Sprite, r.SortingOrder) = (frame, BoundsOrder));
            return;
        }

        // Border is (left, bottom, right, top) in pixels; sprite rectangles count from the texture's top.
        int l = (int)frame.Border.X, b = (int)frame.Border.Y, r = (int)frame.Border.Z, t = (int)frame.Border.W;
        int midW = frame.Width - l - r, midH = frame.Height - t - b;
        var ppu = frame.PixelsPerUnit;
        float lw = l / ppu, rw = r / ppu, bh = b / ppu, th = t / ppu;
        // The camera's limits make the view end exactly at the walking rectangle, so the wall sits on that
        // line, half inside it, and the player always sees where the character must stop.
        var inner = WalkHalfSize - new Vector2(lw / 2f, th / 2f);
        var stretchX = inner.X * 2f / (midW / ppu);
        var stretchY = inner.Y * 2f / (midH / ppu);

        Piece(parent, "Top", frame, l, 0, midW, t, new Vector2(0f, inner.Y + (th / 2f)), new Vector2(stretchX, 1f));
        Piece(parent, "Bottom", frame, l, frame.Height - b, midW, b, new Vector2(0f, -inner.Y - (bh / 2f)), new Vector2(stretchX, 1f));
        Piece(parent, "Left", frame, 0, t, l, midH, new Vector2(-inner.X - (lw / 2f), 0f), new Vector2(1f, stretchY));
        Piece(parent, "Right", frame, frame.Width - r, t, r, midH, new Vector2(inner.X + (rw / 2f), 0f), new Vector2(1f, stretchY));
        Piece(parent, "TopLeft", frame, 0, 0, l, t, new Vector2(-inner.X - (lw / 2f), inner.Y + (th / 2f)), Vector2.One);
        Piece(parent, "TopRight", frame, frame.Width - r, 0, r, t, new Vector2(inner.X + (rw / 2f), inner.Y + (th / 2f)), Vector2.One);
        Piece(parent, "BottomLeft", frame, 0, frame.Height - b, l, b, new Vector2(-inner.X - (lw / 2f), -inner.Y - (bh / 2f)), Vector2.One);
        Piece(parent, "BottomRight", frame, frame.Width - r, frame.Height - b, r, b, new Vector2(inner.X + (rw / 2f), -inner.Y - (bh / 2f)), Vector2.One);
    }

    private static void Piece(Transform parent, string name, Sprite frame, int x, int y, int width, int height, Vector2 at, Vector2 scale)
    {
        var sprite = Sprites.Get($"{frame.Name}_{name}");
        sprite.Texture = frame.Texture;
        (sprite.X, sprite.Y, sprite.Width, sprite.Height) = (frame.X + x, frame.Y + y, width, height);
        sprite.PixelsPerUnit = frame.PixelsPerUnit;
        var piece = new SceneObject(name, parent);
        piece.Transform.LocalPosition = new Vector3(at, 0f);
        piece.Transform.LocalScale = new Vector3(scale, 1f);
        piece.AddComponent<SpriteRenderer>(r => (r.Sprite, r.SortingOrder) = (sprite, BoundsOrder));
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
        // Beyond the game area, a wider window shows the same ground running on, darker than the shaded ground.
        parent.SceneObject.AddComponent<WindowBackdrop>(b =>
        {
            b.Sprite = tile;
            b.TiledInWorld = true;
            b.TileOrigin = start;
            b.Color = Color.FromBytes(92, 92, 108);
        });
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var piece = new SceneObject("Tile", ground.Transform);
                piece.Transform.LocalPosition = new Vector3(start.X + (column * step.X), start.Y + (row * step.Y), 0f);
                var outside = MathF.Abs(piece.Transform.LocalPosition.X) > WalkHalfSize.X
                    || MathF.Abs(piece.Transform.LocalPosition.Y) > WalkHalfSize.Y;
                // Ground beyond the wall is shaded, so the playing field reads at a glance.
                var shade = outside ? Color.FromBytes(120, 120, 135) : Color.White;
                piece.AddComponent<SpriteRenderer>(r => (r.Sprite, r.SortingOrder, r.Color) = (tile, GroundOrder, shade));
            }
        }
    }

    private static Vector2 ScaleToFit(Sprite sprite, Vector2 size)
    {
        var own = sprite.WorldSize;
        return new Vector2(own.X > 0f ? size.X / own.X : size.X, own.Y > 0f ? size.Y / own.Y : size.Y);
    }
}
