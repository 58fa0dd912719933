/*
 * Supplies the drawing primitives that give the art its common look. Circle, Oval and RoundRect
 * build a path and pass it to Shape, which shades it and calls Stroke for the outline; Flat, Line,
 * Glow, Shine and Eye paint without that shading. InBox and Faded wrap a drawing callback in a
 * canvas state that they restore afterwards, so the callback has to balance its own saves. Sizes
 * are in the canvas's current units: design units inside InBox, pixels elsewhere. Star and Polygon
 * return paths that the caller must dispose.
 */
using SkiaSharp;

namespace Wavebreak.Content;

/// <summary>
/// The house style: shaded fills with a bold dark outline (the soft drop shadow is <see cref="SoftShadow"/>).
/// Actor drawings work in a 128-unit design box centred on the origin, then scale to their pixel size.
/// </summary>
internal static class ArtStyle
{
    /// <summary>256 px per world unit: a 128 px actor is half a unit tall and 1:1 at 1080×1920.</summary>
    public const float WorldPixelsPerUnit = 256f;

    /// <summary>
    /// Fewer pixels per unit make a sprite larger in the world: the 256-pixel joystick base spans
    /// 2.56 units at this scale.
    /// </summary>
    public const float UiPixelsPerUnit = 100f;

    public const float DesignBox = 128f;

    /// <summary>
    /// Scales with the canvas like any other length, so in a 256-pixel InBox the default outline is
    /// 10 pixels wide.
    /// </summary>
    public const float OutlineWidth = 5f;

    /// <summary>Runs <paramref name="draw"/> in the design box scaled to a square of <paramref name="pixels"/>.</summary>
    public static void InBox(SKCanvas c, float pixels, Action<SKCanvas> draw, float designBox = DesignBox)
    {
        c.Save();
        // Canvas transforms apply to points in reverse order, so a point is shifted by half the
        // box and then scaled. For 256 pixels, (0, -52) becomes (64, 12) and lands at (128, 24).
        c.Scale(pixels / designBox);
        c.Translate(designBox / 2, designBox / 2);
        draw(c);
        c.Restore();
    }

    public static void Faded(SKCanvas c, float alpha, Action<SKCanvas> draw)
    {
        // Practically opaque drawings skip the extra layer.
        if (alpha >= 0.999f)
        {
            draw(c);
            return;
        }

        using var paint = new SKPaint { Color = SKColors.White.WithAlpha((byte)(Math.Clamp(alpha, 0f, 1f) * 255)) };
        // The callback paints on a separate layer that is blended once at the end. Fading each
        // shape by itself would let overlapping parts show through one another.
        c.SaveLayer(paint);
        draw(c);
        c.Restore();
    }

    /// <summary>A shaded fill (light from the top) and the bold outline.</summary>
    public static void Shape(SKCanvas c, SKPath path, SKColor color, float outline = OutlineWidth, float shade = 0.25f)
    {
        // The gradient spans the path's own bounds, so small and large shapes get the full range
        // from light to dark. It lives in local coordinates, so under a rotated canvas the light
        // turns with the shape.
        var b = path.Bounds;
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(b.MidX, b.Top),
            new SKPoint(b.MidX, b.Bottom),
            [ArtPalette.Lighten(color, shade), color, ArtPalette.Darken(color, shade)],
            [0f, 0.45f, 1f],
            SKShaderTileMode.Clamp);
        using var fill = new SKPaint { IsAntialias = true, Shader = shader, Style = SKPaintStyle.Fill };
        c.DrawPath(path, fill);
        // The check matters because Skia draws a stroke of width 0 as a hairline, not as nothing.
        // The stroke is centred on the path, so an outline of 5 reaches 2.5 beyond it.
        if (outline > 0)
        {
            Stroke(c, path, ArtPalette.Outline, outline);
        }
    }

    public static void Flat(SKCanvas c, SKPath path, SKColor color)
    {
        using var fill = new SKPaint { IsAntialias = true, Color = color, Style = SKPaintStyle.Fill };
        c.DrawPath(path, fill);
    }

    /// <summary>
    /// With round set to false, corners are mitred and open ends stop exactly at their end points.
    /// </summary>
    public static void Stroke(SKCanvas c, SKPath path, SKColor color, float width, bool round = true)
    {
        using var stroke = new SKPaint
        {
            IsAntialias = true,
            Color = color,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeJoin = round ? SKStrokeJoin.Round : SKStrokeJoin.Miter,
            StrokeCap = round ? SKStrokeCap.Round : SKStrokeCap.Butt,
        };
        c.DrawPath(path, stroke);
    }

    /// <summary>
    /// The round caps extend the line by half its width past both end points.
    /// </summary>
    public static void Line(SKCanvas c, float x0, float y0, float x1, float y1, SKColor color, float width)
    {
        using var stroke = new SKPaint
        {
            IsAntialias = true,
            Color = color,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
        };
        c.DrawLine(x0, y0, x1, y1, stroke);
    }

    public static void Circle(SKCanvas c, float x, float y, float r, SKColor color, float outline = OutlineWidth)
    {
        using var path = new SKPath();
        path.AddCircle(x, y, r);
        Shape(c, path, color, outline);
    }

    /// <summary>
    /// Takes half-extents: the fill is 2 * rx wide and 2 * ry high, and the outline adds half its
    /// width on each side.
    /// </summary>
    public static void Oval(SKCanvas c, float x, float y, float rx, float ry, SKColor color, float outline = OutlineWidth)
    {
        using var path = new SKPath();
        path.AddOval(new SKRect(x - rx, y - ry, x + rx, y + ry));
        Shape(c, path, color, outline);
    }

    public static void RoundRect(SKCanvas c, SKRect r, float radius, SKColor color, float outline = OutlineWidth, float shade = 0.25f)
    {
        using var path = new SKPath();
        path.AddRoundRect(r, radius, radius);
        Shape(c, path, color, outline, shade);
    }

    /// <summary>A soft glow: a radial fade from <paramref name="color"/> to clear.</summary>
    public static void Glow(SKCanvas c, float x, float y, float r, SKColor color)
    {
        // Fades to the same colour with zero alpha. A fade to transparent black would darken the
        // glow on its way out.
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(x, y), r, [color, color.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawCircle(x, y, r, paint);
    }

    /// <summary>A white spot that reads as a shine on a rounded surface.</summary>
    public static void Shine(SKCanvas c, float x, float y, float rx, float ry, byte alpha = 0xB0)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(alpha) };
        c.DrawOval(x, y, rx, ry, paint);
    }

    /// <summary>A cartoon eye; <paramref name="look"/> shifts the pupil sideways.</summary>
    public static void Eye(SKCanvas c, float x, float y, float r, float look = 0.3f, SKColor? iris = null)
    {
        using var white = new SKPaint { IsAntialias = true, Color = ArtPalette.EyeWhite };
        using var ink = new SKPaint { IsAntialias = true, Color = iris ?? ArtPalette.Pupil };
        using var rim = new SKPaint
        {
            IsAntialias = true, Color = ArtPalette.Outline, Style = SKPaintStyle.Stroke, StrokeWidth = r * 0.35f,
        };
        // The order matters: the rim covers the edge of the white, the pupil lies over both and
        // the glint comes last. With r = 10 and look = 0.3 the pupil sits at (+3, +0.5) with
        // radius 5.5, and the glint at (+0.8, -2.2) with radius 2, just inside it. A negative look
        // turns the eye to the left.
        c.DrawCircle(x, y, r, white);
        c.DrawCircle(x, y, r, rim);
        c.DrawCircle(x + (r * look), y + (r * 0.05f), r * 0.55f, ink);
        using var glint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        c.DrawCircle(x + (r * look) - (r * 0.22f), y - (r * 0.22f), r * 0.2f, glint);
    }

    /// <summary>A star polygon with <paramref name="points"/> tips.</summary>
    public static SKPath Star(float x, float y, float outer, float inner, int points = 5, float rotation = -90f)
    {
        var path = new SKPath();
        for (var i = 0; i < points * 2; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            // Vertices alternate between the outer and inner radius, 180 / points degrees apart.
            // With y running down, -90 puts the first tip at the top and the rest follow
            // clockwise: for 5 points, a tip at -90, a notch at -54, a tip at -18.
            var a = (rotation + (i * 180f / points)) * MathF.PI / 180f;
            var p = new SKPoint(x + (r * MathF.Cos(a)), y + (r * MathF.Sin(a)));
            if (i == 0)
            {
                path.MoveTo(p);
            }
            else
            {
                path.LineTo(p);
            }
        }

        path.Close();
        return path;
    }

    /// <summary>
    /// Joins the points in the given order and closes the last to the first, so the first need not
    /// be repeated.
    /// </summary>
    public static SKPath Polygon(params SKPoint[] points)
    {
        var path = new SKPath();
        path.AddPoly(points, close: true);
        return path;
    }
}
