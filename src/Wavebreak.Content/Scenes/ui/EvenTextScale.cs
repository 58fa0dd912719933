using Wavebreak.Engine;

namespace Wavebreak.Content;

/// <summary>
/// Keeps a set of labels (a panel's row names, a row of captions) at one text scale: the largest that every one
/// of them fits, so at a larger text scale no name shows bigger than the next. Worked out again only when the
/// player's scale or a label's content changes.
/// </summary>
internal sealed class EvenTextScale : Behaviour, ILateUpdate
{
    public List<Text> labels = new();

    [NonSerialized]
    private LaidTexts? laid;

    public void LateUpdate()
    {
        if (!(laid ??= new LaidTexts()).Changed(labels))
        {
            return;
        }

        var common = Settings.Current.TextScale;
        for (var i = 0; i < labels.Count; i++)
        {
            var label = labels[i];
            label.ScaleLimit = float.PositiveInfinity;
            common = MathF.Min(common, label.DrawnFontSize / label.FontSize);
        }

        foreach (var label in labels)
        {
            label.ScaleLimit = common;
        }
    }
}
