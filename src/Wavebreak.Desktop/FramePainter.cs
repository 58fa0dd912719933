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
public sealed partial class FramePainter : IDisposable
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
        // Whatever the rotation and pivot, the untrimmed quad lies within width + height of its anchor.
        var reach = ((sprite.WorldSize.X * MathF.Abs(scale.X)) + (sprite.WorldSize.Y * MathF.Abs(scale.Y))) * pixelsPerUnit;
        if (item.Dest.X + reach < 0f || item.Dest.Y + reach < 0f || item.Dest.X - reach > Area.Width || item.Dest.Y - reach > Area.Height)
        {
            return;
        }

        item.Flash = Wavebreak.Engine.Color.ToByte(flash * Settings.Current.FlashShare);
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
