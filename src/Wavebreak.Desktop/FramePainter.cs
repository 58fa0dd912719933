using System.Numerics;
using Raylib_cs;
using Wavebreak.Engine;
using Color = Raylib_cs.Color;

namespace Wavebreak.Desktop;

/// <summary>
/// Draws one frame of the game area straight into whatever the <see cref="WindowComposer"/> is composing (the
/// window, or a window-sized texture for a screenshot), shifted to the area's place and clipped to it.
/// Coordinates handed to the drawing calls are area pixels, y down (raylib's); world sprites are queued and
/// sorted, UI is drawn at once in the order it is given. Drawing the area through a texture of its own would
/// cost a full-area pass every frame.
/// </summary>
public sealed class FramePainter : IDisposable
{
    // Straight-alpha "over" for colour, and alpha accumulated the same way, so the area stays opaque where
    // translucent sprites were drawn (raylib's default would lower the texture's alpha there).
    private const int GlSrcAlpha = 0x0302;
    private const int GlOneMinusSrcAlpha = 0x0303;
    private const int GlOne = 1;
    private const int GlFuncAdd = 0x8006;
    private const int GlZero = 0;

    public static readonly Color BarColor = new(8, 8, 12, 255);

    private readonly DrawQueue world = new();
    private readonly FlashPass flashes = new();
    private readonly Rectangle[] clips = new Rectangle[16];
    private int clipDepth;
    private bool drawingArea;
    private bool drawn;
    private Vector2 cameraCenter;
    private float pixelsPerUnit = 100f;

    public FramePainter(DesktopFont font, TextureCache textures)
    {
        Font = font;
        Textures = textures;
    }

    public DesktopFont Font { get; }

    public TextureCache Textures { get; }

    public Letterbox Area { get; private set; }

    /// <summary>Area pixels per world unit under the current camera.</summary>
    public float PixelsPerUnit => pixelsPerUnit;

    public int WorldItemCount => world.Count;

    /// <summary>Sizes the world queue for a scene's ceiling; the queue never shrinks.</summary>
    public void ReserveWorld(int quads) => world.Reserve(quads);

    /// <summary>True once an area has been drawn, so there is something to take a screenshot of.</summary>
    public bool HasFrame => drawn;

    /// <summary>Starts the area's frame at its place in the target being drawn (the window or a window-sized texture).</summary>
    public void Begin(Letterbox area, Color background)
    {
        Area = area;
        drawingArea = true;
        drawn = true;
        Rlgl.PushMatrix();
        Rlgl.Translatef(area.OffsetX, area.OffsetY, 0f);
        ApplyClip(new Rectangle(0, 0, area.Width, area.Height));
        BeginOpaqueBlend();
        background.A = 255;
        // Clearing obeys the scissor: only the area takes the background.
        Raylib.ClearBackground(background);
        clipDepth = 0;
        world.Clear();
    }

    /// <summary>Ends the area's frame; the blend stays opaque for what the composer draws after it.</summary>
    public void End()
    {
        while (clipDepth > 0)
        {
            PopClip();
        }

        Raylib.EndScissorMode();
        Rlgl.PopMatrix();
        drawingArea = false;
    }

    /// <summary>Alpha kept opaque where translucent things are drawn over opaque ones (see the factors above).</summary>
    public static void BeginOpaqueBlend()
    {
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
    }

    /// <summary>Colour added as light (times its alpha), the target's alpha kept; back with <see cref="BeginOpaqueBlend"/>.</summary>
    public void BeginLightBlend()
    {
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOne, GlZero, GlOne, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
    }

    /// <summary>An orthographic camera: its centre in world units and its half-height.</summary>
    public void SetCamera(Vector2 center, float orthographicSize)
    {
        cameraCenter = center;
        pixelsPerUnit = orthographicSize > 0f ? Area.Height / (2f * orthographicSize) : 1f;
    }

    public Vector2 WorldToArea(Vector2 world) => new(
        Area.Width * 0.5f + (world.X - cameraCenter.X) * pixelsPerUnit,
        Area.Height * 0.5f - (world.Y - cameraCenter.Y) * pixelsPerUnit);

    public void QueueSprite(Sprite? sprite, Vector2 position, float rotationDegrees, Vector2 scale, bool flipX, bool flipY,
        Color tint, int sortingOrder, float flash = 0f)
    {
        if (sprite?.Texture == null || tint.A == 0 || scale.X == 0f || scale.Y == 0f)
        {
            return;
        }

        var texture = Textures.Get(sprite.Texture);
        if (texture.Id == 0)
        {
            return;
        }

        var item = SpriteQuad.Place(texture, sprite, WorldToArea(position), sprite.WorldSize, pixelsPerUnit,
            rotationDegrees, scale, flipX, flipY, tint, sortingOrder);
        // Whatever the rotation and pivot, the quad lies within width + height of its anchor.
        var reach = item.Dest.Width + item.Dest.Height;
        if (item.Dest.X + reach < 0f || item.Dest.Y + reach < 0f || item.Dest.X - reach > Area.Width || item.Dest.Y - reach > Area.Height)
        {
            return;
        }

        item.Flash = Wavebreak.Engine.Color.ToByte(flash);
        world.Add(item);
    }

    /// <summary>A solid rectangle in world units, centred on <paramref name="position"/> (particles without a sprite).</summary>
    public void QueueWorldRect(Vector2 position, Vector2 size, float rotationDegrees, Color tint, int sortingOrder)
    {
        if (tint.A == 0)
        {
            return;
        }

        var shapes = Raylib.GetShapesTexture();
        var rect = Raylib.GetShapesTextureRectangle();
        var pixels = size * pixelsPerUnit;
        world.Add(new DrawItem
        {
            SortingOrder = sortingOrder,
            Texture = shapes,
            Source = rect,
            Dest = new Rectangle(WorldToArea(position), pixels),
            Origin = pixels * 0.5f,
            Rotation = -rotationDegrees,
            Tint = tint,
        });
    }

    /// <summary>Draws the queued world sprites, by sorting order and then by texture.</summary>
    public void FlushWorld()
    {
        world.Sort();
        foreach (ref readonly var item in world.Items)
        {
            Raylib.DrawTexturePro(item.Texture, item.Source, item.Dest, item.Origin, item.Rotation, item.Tint);
            if (item.Flash > 0)
            {
                flashes.Draw(in item);
            }
        }

        world.Clear();
    }

    /// <summary>A sprite stretched over <paramref name="dest"/>; a null or undrawn sprite fills it with the tint.</summary>
    public void DrawSprite(Sprite? sprite, Rectangle dest, Color tint, float rotationDegrees = 0f, bool flipX = false)
    {
        if (tint.A == 0 || dest.Width == 0f || dest.Height == 0f)
        {
            return;
        }

        if (!TryTexture(sprite, out var texture))
        {
            Raylib.DrawRectangleRec(dest, tint);
            return;
        }

        var source = new Rectangle(sprite!.X, sprite.Y, flipX ? -sprite.Width : sprite.Width, sprite.Height);
        if (rotationDegrees == 0f)
        {
            Raylib.DrawTexturePro(texture, source, dest, Vector2.Zero, 0f, tint);
            return;
        }

        var origin = new Vector2(dest.Width * 0.5f, dest.Height * 0.5f);
        var centred = new Rectangle(dest.X + origin.X, dest.Y + origin.Y, dest.Width, dest.Height);
        Raylib.DrawTexturePro(texture, source, centred, origin, -rotationDegrees, tint);
    }

    /// <summary>Nine-slice: the sprite's borders keep their size (times <paramref name="borderScale"/>), the middle stretches.</summary>
    public void DrawSliced(Sprite? sprite, Rectangle dest, Color tint, float borderScale)
    {
        if (!TryTexture(sprite, out var texture) || sprite!.Border == Vector4.Zero)
        {
            DrawSprite(sprite, dest, tint);
            return;
        }

        // Border is (left, bottom, right, top); raylib's patch wants whole pixels, so scale the destination
        // instead of the borders when the borders must shrink.
        var border = sprite.Border;
        var patch = new NPatchInfo
        {
            Source = new Rectangle(sprite.X, sprite.Y, sprite.Width, sprite.Height),
            Left = (int)border.X,
            Bottom = (int)border.Y,
            Right = (int)border.Z,
            Top = (int)border.W,
            Layout = NPatchLayout.NinePatch,
        };
        if (MathF.Abs(borderScale - 1f) < 0.001f || borderScale <= 0f)
        {
            Raylib.DrawTextureNPatch(texture, patch, dest, Vector2.Zero, 0f, tint);
            return;
        }

        Rlgl.PushMatrix();
        Rlgl.Translatef(dest.X, dest.Y, 0f);
        Rlgl.Scalef(borderScale, borderScale, 1f);
        Raylib.DrawTextureNPatch(texture, patch, new Rectangle(0, 0, dest.Width / borderScale, dest.Height / borderScale),
            Vector2.Zero, 0f, tint);
        Rlgl.PopMatrix();
    }

    /// <summary>
    /// A partly filled sprite: <paramref name="amount"/> of it from the <paramref name="fromEnd"/> side,
    /// horizontally or vertically; the source is cut with the destination so the picture is not squeezed.
    /// </summary>
    public void DrawFilled(Sprite? sprite, Rectangle dest, Color tint, float amount, bool vertical, bool fromEnd)
    {
        amount = Math.Clamp(float.IsNaN(amount) ? 0f : amount, 0f, 1f);
        if (amount <= 0f)
        {
            return;
        }

        var hasTexture = TryTexture(sprite, out var texture);
        var source = hasTexture ? new Rectangle(sprite!.X, sprite.Y, sprite.Width, sprite.Height) : default;
        if (vertical)
        {
            var cut = dest.Height * amount;
            var sourceCut = source.Height * amount;
            // Vertical fills grow upwards unless they start from the top.
            if (fromEnd)
            {
                dest.Height = cut;
                source.Height = sourceCut;
            }
            else
            {
                dest.Y += dest.Height - cut;
                dest.Height = cut;
                source.Y += source.Height - sourceCut;
                source.Height = sourceCut;
            }
        }
        else
        {
            var cut = dest.Width * amount;
            var sourceCut = source.Width * amount;
            if (fromEnd)
            {
                dest.X += dest.Width - cut;
                source.X += source.Width - sourceCut;
            }

            dest.Width = cut;
            source.Width = sourceCut;
        }

        if (hasTexture)
        {
            Raylib.DrawTexturePro(texture, source, dest, Vector2.Zero, 0f, tint);
        }
        else
        {
            Raylib.DrawRectangleRec(dest, tint);
        }
    }

    public void DrawText(ReadOnlySpan<char> text, Rectangle box, float size, Color color, float alignX, float alignY, bool wrap) =>
        Font.Draw(text, box, size, color, alignX, alignY, wrap);

    /// <summary>Text with a black outline <paramref name="width"/> pixels wide in one pass; false when the font cannot.</summary>
    public bool DrawOutlinedText(ReadOnlySpan<char> text, Rectangle box, float size, Color color, float width, float alignX,
        float alignY, bool wrap) =>
        Font.DrawOutlined(text, box, size, color, width, alignX, alignY, wrap);

    /// <summary>Restricts drawing to <paramref name="rect"/> within the current clip, until the matching <see cref="PopClip"/>.</summary>
    public void PushClip(Rectangle rect)
    {
        var bounded = clipDepth > 0 ? Intersect(clips[clipDepth - 1], rect) : Intersect(new Rectangle(0, 0, Area.Width, Area.Height), rect);
        if (clipDepth < clips.Length)
        {
            clips[clipDepth] = bounded;
        }

        clipDepth++;
        ApplyClip(bounded);
    }

    public void PopClip()
    {
        if (clipDepth == 0)
        {
            return;
        }

        clipDepth--;
        if (clipDepth == 0)
        {
            // While the area is drawn, the area itself stays the clip.
            if (drawingArea)
            {
                ApplyClip(new Rectangle(0, 0, Area.Width, Area.Height));
            }
            else
            {
                Raylib.EndScissorMode();
            }
        }
        else
        {
            ApplyClip(clips[Math.Min(clipDepth, clips.Length) - 1]);
        }
    }

    private bool TryTexture(Sprite? sprite, out Texture2D texture)
    {
        texture = sprite?.Texture != null ? Textures.Get(sprite.Texture) : default;
        return texture.Id != 0;
    }

    /// <summary>Scissor in area pixels while the area is drawn (the scissor ignores the shift), else in window pixels.</summary>
    private void ApplyClip(Rectangle rect)
    {
        int dx = drawingArea ? Area.OffsetX : 0, dy = drawingArea ? Area.OffsetY : 0;
        Raylib.BeginScissorMode((int)MathF.Floor(rect.X) + dx, (int)MathF.Floor(rect.Y) + dy, (int)MathF.Ceiling(rect.Width),
            (int)MathF.Ceiling(rect.Height));
    }

    private static Rectangle Intersect(Rectangle a, Rectangle b)
    {
        var x = MathF.Max(a.X, b.X);
        var y = MathF.Max(a.Y, b.Y);
        var right = MathF.Min(a.X + a.Width, b.X + b.Width);
        var bottom = MathF.Min(a.Y + a.Height, b.Y + b.Height);
        return new Rectangle(x, y, MathF.Max(0f, right - x), MathF.Max(0f, bottom - y));
    }

    public void Dispose()
    {
        flashes.Dispose();
    }
}
