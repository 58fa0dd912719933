using System.Globalization;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// A label's text built in a reused buffer: numbers are formatted in place and the label copies the
/// characters, so a label refreshed every frame allocates nothing. Text past the buffer's end is cut.
/// </summary>
internal sealed class LabelBuffer
{
    private readonly char[] chars;
    private int length;

    public LabelBuffer(int capacity = 64) => chars = new char[capacity];

    public ReadOnlySpan<char> Chars => chars.AsSpan(0, length);

    public LabelBuffer Clear()
    {
        length = 0;
        return this;
    }

    public LabelBuffer Append(ReadOnlySpan<char> text)
    {
        var count = Math.Min(text.Length, chars.Length - length);
        text[..count].CopyTo(chars.AsSpan(length));
        length += count;
        return this;
    }

    public LabelBuffer Append(int value, ReadOnlySpan<char> format = default)
    {
        if (value.TryFormat(chars.AsSpan(length), out var written, format, CultureInfo.InvariantCulture))
        {
            length += written;
        }

        return this;
    }

    public LabelBuffer Append(float value, ReadOnlySpan<char> format)
    {
        if (value.TryFormat(chars.AsSpan(length), out var written, format, CultureInfo.InvariantCulture))
        {
            length += written;
        }

        return this;
    }

    /// <summary>Whole minutes and seconds, two digits at least each: 75.9 s is "01:15", 6000 s is "100:00".</summary>
    public LabelBuffer AppendClock(float seconds)
    {
        var minutes = (int)MathF.Floor(seconds / 60f);
        Append(minutes, "00").Append(":");
        return Append((int)MathF.Floor(seconds % 60f), "00");
    }

    public void ShowIn(Text? text) => text?.SetContent(Chars);

    public override string ToString() => new(Chars);
}
