using System.Numerics;
using Raylib_cs;
using Wavebreak.Engine;
using Color = Raylib_cs.Color;

namespace Wavebreak.Desktop;

/// <summary>
/// Draws the window: the scene's backdrop, dimmed, over the whole window; a frame on the area's edge; the
/// game area itself, drawn in place by the frame drawer; then the window canvases (the side panels) in
/// sorting order. The same drawing goes to the screen every frame and, for a screenshot, into a texture of the
/// window's size (drawn again from the same state: no frame runs in between), so a screenshot shows exactly
/// what the window does. A scene that is not ready yet (its pictures and labels still coming, see
/// <see cref="EngineHost.SceneReady"/>) shows only its background colour, then fades in.
/// </summary>
internal sealed class WindowComposer
{
    public const double FadeInSeconds = 0.2;

    // The frame's dark outline and warm rim, in the UI kit's colours.
    private static readonly Color FrameOutline = new(22, 18, 28, 255);
    private static readonly Color FrameRim = new(214, 170, 92, 255);
    private const int ShadowSteps = 6;

    private Scene? revealed;
    private double revealedAt;
    private int coverFrames;

    /// <summary>Off, a scene is drawn from its first frame on (a benchmark's picture of its very first frames).</summary>
    public bool WaitsForReadyScenes { get; set; } = true;

    public void Compose(EngineHost? host, FramePainter painter, IFrameDrawer? drawer, Letterbox area, int windowWidth,
        int windowHeight)
    {
        Raylib.ClearBackground(FramePainter.BarColor);
        var hasSides = area.Width < windowWidth || area.Height < windowHeight;
        if (hasSides)
        {
            DrawBackdrop(WindowBackdrop.Current, painter, area, windowWidth, windowHeight);
            DrawFrame(area);
        }

        if (host == null)
        {
            return;
        }

        if (!IsReady(host))
        {
            Warm(host, painter, drawer, area);
            return;
        }

        DrawArea(host, painter, drawer, area);
        DrawWindowCanvases(host, painter, windowHeight);
        FocusFrame.Draw(host, painter, windowHeight);
        var fade = 1.0 - ((Raylib.GetTime() - revealedAt) / FadeInSeconds);
        if (fade > 0.0 && drawer != null)
        {
            var cover = drawer.Background(host);
            cover.A = (byte)(255 * Math.Min(1.0, fade));
            Raylib.DrawRectangle(area.OffsetX, area.OffsetY, area.Width, area.Height, cover);
        }
    }

    /// <summary>
    /// A scene that is not ready is drawn under its background, so its pictures upload and its outlines bake
    /// in these frames rather than in the one that reveals it. The very first frame only clears, to show at
    /// once, and pages still being painted are skipped rather than waited for.
    /// </summary>
    private void Warm(EngineHost host, FramePainter painter, IFrameDrawer? drawer, Letterbox area)
    {
        var background = drawer?.Background(host) ?? Color.Black;
        if (coverFrames++ == 0 || drawer == null)
        {
            painter.Begin(area, background);
            painter.End();
            return;
        }

        painter.Textures.SkipsUnready = true;
        try
        {
            DrawArea(host, painter, drawer, area);
        }
        finally
        {
            painter.Textures.SkipsUnready = false;
        }

        background.A = 255;
        Raylib.DrawRectangle(area.OffsetX, area.OffsetY, area.Width, area.Height, background);
    }

    private bool IsReady(EngineHost host)
    {
        if (!WaitsForReadyScenes || host.ActiveScene == null)
        {
            return true;
        }

        if (!host.SceneReady)
        {
            return false;
        }

        if (!ReferenceEquals(revealed, host.ActiveScene))
        {
            revealed = host.ActiveScene;
            revealedAt = Raylib.GetTime();
        }

        return true;
    }

    /// <summary>Composes the window into a texture of its size and writes it as a PNG.</summary>
    public bool SaveWindow(EngineHost? host, FramePainter painter, IFrameDrawer? drawer, Letterbox area, int windowWidth,
        int windowHeight, string path)
    {
        if (!painter.HasFrame || windowWidth <= 0 || windowHeight <= 0)
        {
            return false;
        }

        var full = Path.GetFullPath(path);
        var directory = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(directory))
        {
            Directory.CreateDirectory(directory);
        }

        var target = Raylib.LoadRenderTexture(windowWidth, windowHeight);
        try
        {
            Raylib.BeginTextureMode(target);
            FramePainter.BeginOpaqueBlend();
            Compose(host, painter, drawer, area, windowWidth, windowHeight);
            Raylib.EndBlendMode();
            Raylib.EndTextureMode();
            var image = Raylib.LoadImageFromTexture(target.Texture);
            Raylib.ImageFlipVertical(ref image);
            var written = Raylib.ExportImage(image, full);
            Raylib.UnloadImage(image);
            return written;
        }
        finally
        {
            Raylib.UnloadRenderTexture(target);
        }
    }

    private static void DrawArea(EngineHost host, FramePainter painter, IFrameDrawer? drawer, Letterbox area)
    {
        painter.Begin(area, drawer?.Background(host) ?? Color.Black);
        try
        {
            drawer?.Draw(host, painter);
        }
        catch (Exception e)
        {
            // A broken model must not take the window down; the frame shows what was drawn so far.
            Log.Error($"Drawing the frame failed: {e}");
        }

        painter.End();
    }

    private static void DrawWindowCanvases(EngineHost host, FramePainter painter, int windowHeight)
    {
        var canvases = host.Presentation.Canvases;
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (canvas.IsWindow && canvas.IsRootCanvas)
            {
                SceneDrawer.DrawTree(canvas.Transform, new UiSpace(painter, true, canvas.ScaleFactor, windowHeight));
            }
        }
    }

    private static void DrawBackdrop(WindowBackdrop? backdrop, FramePainter painter, Letterbox area, int windowWidth, int windowHeight)
    {
        if (backdrop?.Sprite is not { Texture: not null } sprite)
        {
            return;
        }

        var tint = SceneDrawer.ToRay(backdrop.Color);
        var camera = Camera.Main;
        if (backdrop.TiledInWorld && camera != null)
        {
            DrawTiles(sprite, backdrop.TileOrigin, camera, painter, area, tint, windowWidth, windowHeight);
            return;
        }

        // Cover the window, the picture's aspect kept, cropped evenly.
        var scale = MathF.Max(windowWidth / (float)Math.Max(sprite.Width, 1), windowHeight / (float)Math.Max(sprite.Height, 1));
        var width = sprite.Width * scale;
        var height = sprite.Height * scale;
        painter.DrawSprite(sprite, new Rectangle((windowWidth - width) * 0.5f, (windowHeight - height) * 0.5f, width, height), tint);
    }

    /// <summary>Tiles at the sprite's world size through the area's camera, so they continue the scene's own ground.</summary>
    private static void DrawTiles(Sprite sprite, Vector2 origin, Camera camera, FramePainter painter, Letterbox area, Color tint,
        int windowWidth, int windowHeight)
    {
        // The area's own scale (the backdrop is drawn before the area sets its camera for this frame).
        var ppu = camera.OrthographicSize > 0f ? area.Height / (2f * camera.OrthographicSize) : 1f;
        var size = sprite.WorldSize * ppu;
        if (size.X < 4f || size.Y < 4f)
        {
            return;
        }

        var eye = camera.Transform.Position;
        // The window pixel of the tile centred on the origin (y down).
        var centre = new Vector2(
            area.OffsetX + (area.Width * 0.5f) + ((origin.X - eye.X) * ppu),
            area.OffsetY + (area.Height * 0.5f) - ((origin.Y - eye.Y) * ppu));
        var firstX = centre.X - (size.X * 0.5f) - (MathF.Ceiling((centre.X - (size.X * 0.5f)) / size.X) * size.X);
        var firstY = centre.Y - (size.Y * 0.5f) - (MathF.Ceiling((centre.Y - (size.Y * 0.5f)) / size.Y) * size.Y);
        for (var y = firstY; y < windowHeight; y += size.Y)
        {
            for (var x = firstX; x < windowWidth; x += size.X)
            {
                // The area covers its tiles whole; drawing them would only cost fill.
                var hidden = x >= area.OffsetX && x + size.X <= area.OffsetX + area.Width && y >= area.OffsetY && y + size.Y <= area.OffsetY + area.Height;
                if (!hidden)
                {
                    painter.DrawSprite(sprite, new Rectangle(x, y, size.X, size.Y), tint);
                }
            }
        }
    }

    /// <summary>A soft shadow falling outward, then the kit's dark outline and a warm rim on the area's edge.</summary>
    private static void DrawFrame(Letterbox area)
    {
        var unit = MathF.Max(2f, area.Height / 320f);
        var edge = new Rectangle(area.OffsetX, area.OffsetY, area.Width, area.Height);
        for (var k = ShadowSteps; k >= 1; k--)
        {
            var grow = unit * (1.5f + k);
            var alpha = (byte)(70 / k);
            Raylib.DrawRectangleLinesEx(Grow(edge, grow), unit * 1.5f, new Color((byte)0, (byte)0, (byte)0, alpha));
        }

        Raylib.DrawRectangleLinesEx(Grow(edge, unit * 2.5f), unit * 1.5f, FrameOutline);
        Raylib.DrawRectangleLinesEx(Grow(edge, unit), unit * 1.5f, FrameRim);
    }

    private static Rectangle Grow(Rectangle r, float by) => new(r.X - by, r.Y - by, r.Width + (2f * by), r.Height + (2f * by));
}
