using System.Numerics;
using Raylib_cs;
using Wavebreak.Engine;
using Color = Raylib_cs.Color;

namespace Wavebreak.Desktop;

/// <summary>The UI, drawn at once in the order given: sprites stretched, sliced or partly filled, and text.</summary>
public sealed partial class FramePainter
{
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

    private bool TryTexture(Sprite? sprite, out Texture2D texture)
    {
        texture = sprite?.Texture != null ? Textures.Get(sprite.Texture) : default;
        return texture.Id != 0;
    }
}
