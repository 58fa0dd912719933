using Wavebreak.Engine;

namespace Wavebreak.Content;

/// <summary>
/// Lowers a wrapped label's font size until its lines fit the label's height, so a long text never runs onto
/// what lies below it. Measured again only when the content changes.
/// </summary>
internal sealed class TextShrinkToFit : Behaviour, ILateUpdate
{
    public float maxFontSize = 30f;

    public float minFontSize = 18f;

    [NonSerialized]
    private Text? label;

    [NonSerialized]
    private string? fitted;

    protected override void Awake() => label = GetComponent<Text>();

    public void LateUpdate()
    {
        if (label == null || ReferenceEquals(label.Content, fitted) || label.RectTransform == null)
        {
            return;
        }

        fitted = label.Content;
        var height = label.RectTransform.Size.Y;
        label.FontSize = maxFontSize;
        while (label.FontSize > minFontSize && label.PreferredSize.Y > height)
        {
            label.FontSize -= 1f;
        }
    }
}
