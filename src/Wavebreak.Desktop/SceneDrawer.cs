/*
 * Turns one frame of engine state into calls on a FramePainter and keeps no state between frames.
 * Draw first queues sprites and particles and flushes them, then makes two passes over the
 * canvases and ends with the focus frame. Each root canvas gets a UiSpace, which carries the
 * painter and the scale from canvas units to pixels, and DrawTree takes it unchanged down the
 * hierarchy. Images and text are drawn as the walk reaches them, so call order alone decides what
 * covers what in a canvas.
 */
using System.Numerics;
using Raylib_cs;
using Wavebreak.Engine;
using EngineColor = Wavebreak.Engine.Color;
using Image = Wavebreak.Engine.Image;
using RayColor = Raylib_cs.Color;
using Transform = Wavebreak.Engine.Transform;

namespace Wavebreak.Desktop;

/// <summary>
/// Draws what the host's presentation holds: the world through the main camera (sprite renderers and
/// particles, sorted by sorting order then texture), then world-space canvases through the same camera, then
/// overlay canvases scaled from their reference resolution to the game area — canvases in sorting order,
/// each in hierarchy order, clipped by their rectangle masks — and the focus frame over them all. Walks the live lists and the transforms by
/// index, so a frame allocates nothing.
/// </summary>
internal sealed class SceneDrawer : IFrameDrawer
{
    public RayColor Background(EngineHost host) => ToRay(Camera.Main?.BackgroundColor ?? EngineColor.Black);

    public void Draw(EngineHost host, FramePainter painter)
    {
        var presentation = host.Presentation;
        var camera = Camera.Main;
        // Without a main camera the world is skipped, and so are world-space canvases further
        // down; overlays and the focus frame are still drawn.
        if (camera != null)
        {
            var p = camera.Transform.Position;
            painter.SetCamera(new Vector2(p.X, p.Y), camera.OrthographicSize);
            painter.ReserveWorld(host.ActiveScene?.SpriteCeiling ?? 0);
            QueueSprites(presentation, painter);
            QueueParticles(presentation, painter);
            // Flushed after both queue methods, so sprites and particles are sorted together, and
            // before the first canvas, so that canvases land on top.
            painter.FlushWorld();
        }

        var canvases = presentation.Canvases;
        for (var pass = 0; pass < 2; pass++)
        {
            // World-space canvases sit in the world, under every overlay whatever their orders.
            var overlay = pass == 1;
            for (var i = 0; i < canvases.Count; i++)
            {
                var canvas = canvases[i];
                // A nested canvas is passed over because DrawTree reaches it through its root's
                // children; taking it here as well would draw it twice.
                if (canvas.IsWindow || canvas.IsOverlay != overlay || !canvas.IsRootCanvas || (!overlay && camera == null))
                {
                    continue;
                }

                // Overlay units become pixels by the canvas's own scale factor, world-space units
                // by the painter's pixels per world unit.
                var space = new UiSpace(painter, overlay, overlay ? canvas.ScaleFactor : painter.PixelsPerUnit);
                DrawTree(canvas.Transform, space);
            }
        }

        FocusFrame.Draw(host, painter);
    }

    private static void QueueSprites(Presentation presentation, FramePainter painter)
    {
        var renderers = presentation.SpriteRenderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            var sprite = renderer.Sprite;
            if (sprite?.Texture == null)
            {
                continue;
            }

            var transform = renderer.Transform;
            var scale = transform.LossyScale;
            // The pose is laid over the transform without changing it: the offset is given in
            // local space, so it goes through TransformPoint, while rotation is added and scale
            // multiplied. A zero offset skips that transformation.
            var position = renderer.PoseOffset == Vector2.Zero
                ? transform.Position
                : transform.TransformPoint(new Vector3(renderer.PoseOffset, 0f));
            painter.QueueSprite(sprite, new Vector2(position.X, position.Y), transform.EulerAngles.Z + renderer.PoseRotation,
                new Vector2(scale.X, scale.Y) * renderer.PoseScale, renderer.FlipX, renderer.FlipY,
                ToRay(renderer.Color), renderer.SortingOrder, renderer.Flash);
        }
    }

    private static void QueueParticles(Presentation presentation, FramePainter painter)
    {
        var systems = presentation.ParticleSystems;
        for (var i = 0; i < systems.Count; i++)
        {
            var system = systems[i];
            // A sprite without a texture counts as no sprite, so its particles become plain
            // squares instead of vanishing.
            var sprite = system.Sprite?.Texture != null ? system.Sprite : null;
            // The longer side is the measure, so Size sets a particle's longest extent and the
            // sprite keeps its proportions. A 2×1 sprite at Size 0.5 gets scale 0.25 and covers
            // 0.5×0.25 world units.
            var spriteSize = sprite == null ? 1f : MathF.Max(sprite.WorldSize.X, sprite.WorldSize.Y);
            foreach (ref readonly var particle in system.Particles)
            {
                var at = new Vector2(particle.Position.X, particle.Position.Y);
                var color = ToRay(particle.Color);
                if (sprite != null)
                {
                    var scale = particle.Size / spriteSize;
                    painter.QueueSprite(sprite, at, 0f, new Vector2(scale, scale), false, false, color, system.SortingOrder);
                }
                else
                {
                    painter.QueueWorldRect(at, new Vector2(particle.Size, particle.Size), 0f, color, system.SortingOrder);
                }
            }
        }
    }

    /// <summary>
    /// Draws a node's own components in list order, then its children in index order, so children
    /// cover their parent and later siblings cover earlier ones. An inactive node ends the walk for
    /// its whole subtree.
    /// </summary>
    internal static void DrawTree(Transform node, UiSpace space)
    {
        var obj = node.SceneObject;
        if (!obj.ActiveInHierarchy)
        {
            return;
        }

        var masked = false;
        ScrollRect? list = null;
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Image { Enabled: true } image:
                    DrawImage(image, space);
                    break;
                case Text { Enabled: true } text:
                    DrawText(text, space);
                    break;
                case RectMask { Enabled: true } when node is RectTransform rect:
                    // One clip per node at most, to match the single PopClip below. It starts at
                    // the mask's place in the component list: graphics listed before it on the
                    // same object are not clipped by it, later ones and all children are.
                    if (!masked)
                    {
                        space.Painter.PushClip(space.ToArea(rect.GetWorldRect()));
                        masked = true;
                    }

                    break;
                case ScrollRect { Enabled: true } scroll:
                    list = scroll;
                    break;
            }
        }

        for (var i = 0; i < node.ChildCount; i++)
        {
            DrawTree(node.GetChild(i), space);
        }

        if (masked)
        {
            space.Painter.PopClip();
        }

        // The bar waits until the children are drawn and this node's own clip is popped, so it
        // lies over the content and only clips from ancestors still cut it.
        if (list != null)
        {
            ScrollBarLook.Draw(list, space);
        }
    }

    private static void DrawImage(Image image, UiSpace space)
    {
        if (image.RectTransform is not { } rect)
        {
            return;
        }

        var color = ToRay(image.DrawColor);
        if (color.A == 0)
        {
            return;
        }

        var area = space.ToArea(rect.GetWorldRect());
        var sprite = image.Sprite;
        var scale = rect.LossyScale;
        switch (image.Type)
        {
            case ImageType.Sliced:
                // The last argument scales with the node as well as the canvas; Abs keeps it
                // positive when the node is mirrored.
                space.Painter.DrawSliced(sprite, area, color, space.UnitsToPixels * MathF.Abs(scale.X));
                break;
            case ImageType.Filled:
                space.Painter.DrawFilled(sprite, area, color, image.FillAmount, image.FillMethod == FillMethod.Vertical,
                    image.FillOrigin == 1);
                break;
            default:
                // The size check keeps Fit from dividing by a zero height or aspect. The fitted
                // area replaces the full one, so the highlight below covers the same pixels.
                if (image.PreserveAspect && sprite is { Width: > 0, Height: > 0 })
                {
                    area = Fit(area, sprite.Width / (float)sprite.Height);
                }

                space.Painter.DrawSprite(sprite, area, color, 0f, scale.X < 0f);
                break;
        }

        // Filled images get no highlight: the branches below draw the whole picture and would
        // light up the unfilled part too.
        if (image.Highlight > 0f && image.Type != ImageType.Filled)
        {
            // The same picture once more, added as light: it brightens where it has colour and keeps its outline dark.
            var wash = new RayColor((byte)255, (byte)255, (byte)255, (byte)(Math.Clamp(image.Highlight, 0f, 1f) * color.A));
            // The wash's alpha follows the image's, so a half highlight on alpha 200 gives 100 and
            // fades along with it. BeginOpaqueBlend must follow, or everything drawn later would
            // be added as light too.
            space.Painter.BeginLightBlend();
            if (image.Type == ImageType.Sliced)
            {
                space.Painter.DrawSliced(sprite, area, wash, space.UnitsToPixels * MathF.Abs(scale.X));
            }
            else
            {
                space.Painter.DrawSprite(sprite, area, wash, 0f, scale.X < 0f);
            }

            FramePainter.BeginOpaqueBlend();
        }
    }

    private static void DrawText(Text text, UiSpace space)
    {
        if (text.Chars.IsEmpty || text.RectTransform is not { } rect)
        {
            return;
        }

        var color = ToRay(text.DrawColor);
        if (color.A == 0)
        {
            return;
        }

        var unitScale = space.UnitsToPixels * MathF.Abs(rect.LossyScale.Y);
        var size = text.DrawnFontSize * unitScale;
        // Text under one pixel high is dropped before any layout or drawing.
        if (size < 1f)
        {
            return;
        }

        var box = space.ToArea(rect.GetWorldRect());
        var (alignX, alignY) = Align(text.Alignment);
        var painter = space.Painter;
        if (text.Shadow)
        {
            var offset = text.ShadowOffset * unitScale;
            var shadow = ToRay(text.ShadowColor * new EngineColor(1f, 1f, 1f, text.DrawColor.A));
            // The vertical offset is negated because canvas Y grows upward and window Y downward:
            // at unitScale 2 an offset of (1, -1) moves the shadow 2 pixels right and 2 down.
            painter.DrawText(text.Chars, Shift(box, offset.X, -offset.Y), size, shadow, alignX, alignY, text.WordWrap);
        }

        if (text.Outline)
        {
            var width = MathF.Max(1f, text.OutlineWidth * unitScale);
            // A black outline comes baked with the glyphs: one pass instead of nine. A fading outline fades
            // with the text's own alpha then (it fell a little faster as nine passes).
            var ink = text.OutlineColor;
            // DrawOutlinedText draws letters and outline together, so success ends the method.
            // When it returns false, or the outline is not black, the stamped copies below take
            // over.
            if (ink.R == 0f && ink.G == 0f && ink.B == 0f
                && painter.DrawOutlinedText(text.Content, box, size, color, width, alignX, alignY, text.WordWrap))
            {
                return;
            }

            var outline = ToRay(text.OutlineColor * new EngineColor(1f, 1f, 1f, text.DrawColor.A));
            // Eight copies, 45 degrees apart on a circle of the outline's width, form the outline;
            // the text itself must come last to cover their middle.
            for (var k = 0; k < 8; k++)
            {
                var angle = k * MathF.PI / 4f;
                painter.DrawText(text.Chars, Shift(box, MathF.Cos(angle) * width, MathF.Sin(angle) * width), size, outline,
                    alignX, alignY, text.WordWrap);
            }
        }

        painter.DrawText(text.Chars, box, size, color, alignX, alignY, text.WordWrap);
    }

    private static (float X, float Y) Align(TextAnchor anchor)
    {
        // Relies on the anchors being numbered row by row, three to a row from the top left. Index
        // 5 gives column 2 and row 1, so (1, 0.5): right edge, middle height. The row needs the
        // integer division.
        var index = (int)anchor;
        return ((index % 3) * 0.5f, (index / 3) * 0.5f);
    }

    private static Rectangle Shift(Rectangle r, float dx, float dy) => new(r.X + dx, r.Y + dy, r.Width, r.Height);

    /// <summary>
    /// Largest centred rectangle of the given width-to-height ratio inside the area. It tries full
    /// width first and falls back to full height: aspect 1 in 200×100 would need height 200, so it
    /// becomes 100×100, moved 50 to the right.
    /// </summary>
    private static Rectangle Fit(Rectangle area, float aspect)
    {
        var width = area.Width;
        var height = width / aspect;
        if (height > area.Height)
        {
            height = area.Height;
            width = height * aspect;
        }

        return new Rectangle(area.X + (area.Width - width) * 0.5f, area.Y + (area.Height - height) * 0.5f, width, height);
    }

    public static RayColor ToRay(EngineColor color)
    {
        var bytes = color.ToBytes();
        return new RayColor(bytes.R, bytes.G, bytes.B, bytes.A);
    }
}
