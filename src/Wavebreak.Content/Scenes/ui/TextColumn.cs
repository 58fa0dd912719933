using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Content;

/// <summary>
/// Stacks labels top-down from <see cref="top"/>, each as tall as its text needs at the player's text scale (its
/// slot never shorter than it was built), so a larger text pushes the ones below it down instead of running into
/// them. When the column would pass <see cref="bottom"/> every label steps down together to the largest scale
/// that fits, so they stay even; a shorter column sits in the middle of its room. Laid out again only when the
/// scale or a label's content changes.
/// </summary>
internal sealed class TextColumn : Behaviour, ILateUpdate
{
    /// <summary>Labels from the top; all share one parent and are anchored at one point.</summary>
    public List<Text> labels = new();

    /// <summary>Space below each label, in the parent's units (the last one's is unused).</summary>
    public List<float> gaps = new();

    public float top;

    public float bottom;

    /// <summary>Steps between the normal size and the player's scale, as labels step when fitting their box.</summary>
    private const int Steps = 10;

    [NonSerialized]
    private LaidTexts? laid;

    [NonSerialized]
    private float[] heights = [];

    [NonSerialized]
    private float[] built = [];

    public void LateUpdate()
    {
        if (!(laid ??= new LaidTexts()).Changed(labels))
        {
            return;
        }

        var scale = Settings.Current.TextScale;
        if (heights.Length != labels.Count)
        {
            heights = new float[labels.Count];
            built = labels.Select(l => l.RectTransform!.SizeDelta.Y).ToArray();
        }

        var height = 0f;
        for (var step = Steps; step >= 0; step--)
        {
            height = Measure(1f + ((scale - 1f) * step / Steps));
            if (height <= top - bottom || step == 0)
            {
                break;
            }
        }

        // A column shorter than its room sits in the middle of it.
        var y = top - MathF.Max(0f, (top - bottom - height) / 2f);
        for (var i = 0; i < labels.Count; i++)
        {
            // The slot keeps the built height at least; the box is just the text, placed in its slot by its
            // alignment, so a label built with room to spare cannot grow past the column's common scale.
            var rect = labels[i].RectTransform!;
            var slot = MathF.Max(built[i], heights[i]);
            var row = (int)labels[i].Alignment / 3;
            var centre = row == 0 ? y - (heights[i] / 2f) : row == 1 ? y - (slot / 2f) : y - slot + (heights[i] / 2f);
            rect.SizeDelta = new Vector2(rect.SizeDelta.X, heights[i]);
            rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, centre);
            y -= slot + Gap(i);
        }
    }

    /// <summary>Fills <see cref="heights"/> for texts at <paramref name="scale"/> and returns the column's height.</summary>
    private float Measure(float scale)
    {
        var total = 0f;
        for (var i = 0; i < labels.Count; i++)
        {
            var label = labels[i];
            var width = label.RectTransform!.Size.X;
            // A hair over what the text needs, so the label's own fit never steps below this scale.
            var need = Text.Measurer.Measure(label.Content, label.FontSize * scale, label.Bold, label.WordWrap ? width : 0f).Y + 1f;
            heights[i] = need;
            total += MathF.Max(built[i], need) + (i < labels.Count - 1 ? Gap(i) : 0f);
        }

        return total;
    }

    private float Gap(int i) => i < gaps.Count ? gaps[i] : 0f;
}
