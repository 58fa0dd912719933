using Wavebreak.Engine;

namespace Wavebreak.Content;

/// <summary>
/// Lowers a one-line label's font size until it fits the label's width, so a long goal title never runs out
/// of its card. Measured again only when the content changes.
/// </summary>
public sealed class TitleFit : Behaviour, ILateUpdate
{
    public Text? label;

    public float minFontSize = 16f;

    [NonSerialized]
    private string? fitted;

    [NonSerialized]
    private float largest;

    public void LateUpdate()
    {
        if (label == null || ReferenceEquals(label.Content, fitted) || label.RectTransform == null)
        {
            return;
        }

        fitted = label.Content;
        largest = largest > 0f ? largest : label.FontSize;
        label.FontSize = largest;
        var width = label.RectTransform.Size.X;
        while (label.FontSize > minFontSize && label.PreferredSize.X > width)
        {
            label.FontSize -= 1f;
        }
    }
}
