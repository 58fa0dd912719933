using System.Numerics;

namespace Wavebreak.Engine;

/// <summary>
/// A stand-in where no font is loaded (headless): every character is 0.55 of the font size wide (0.6 bold)
/// and lines stand as the drawing font sets them: the first as tall as the font size, each further one
/// <see cref="LineSpacing"/> of it lower. Good enough for layout decisions, not for pixels.
/// </summary>
internal sealed class CrudeTextMeasurer : ITextMeasurer
{
    public const float CharWidth = 0.55f;
    public const float BoldCharWidth = 0.6f;
    public const float LineSpacing = 1.15f;

    public Vector2 Measure(string content, float fontSize, bool bold, float wrapWidth)
    {
        if (string.IsNullOrEmpty(content))
        {
            return Vector2.Zero;
        }

        var charWidth = fontSize * (bold ? BoldCharWidth : CharWidth);
        var perLine = wrapWidth > 0f ? Math.Max(1, (int)(wrapWidth / charWidth)) : int.MaxValue;
        var lines = 0;
        var widest = 0;
        // Lines walked in place: a split would allocate on every measure.
        var rest = content.AsSpan();
        while (true)
        {
            var end = rest.IndexOf('\n');
            var length = end < 0 ? rest.Length : end;
            // Written so that an unwrapped line (perLine at int.MaxValue) cannot overflow into negative rows.
            var rows = length == 0 ? 1 : 1 + ((length - 1) / perLine);
            lines += rows;
            widest = Math.Max(widest, Math.Min(length, perLine));
            if (end < 0)
            {
                break;
            }

            rest = rest[(end + 1)..];
        }

        return new Vector2(widest * charWidth, fontSize * (1f + ((lines - 1) * LineSpacing)));
    }
}
