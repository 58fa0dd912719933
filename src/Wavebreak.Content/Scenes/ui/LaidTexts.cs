using Wavebreak.Engine;

namespace Wavebreak.Content;

/// <summary>
/// The text scale and the contents a set of labels was last laid out for, so a layout that sizes labels runs
/// again only when one of them changes (a label's content changes by a new string, never in place).
/// </summary>
internal sealed class LaidTexts
{
    private float scale;

    private string?[] contents = [];

    /// <summary>True, and remembered, when the player's scale or a label's content differs from the last call.</summary>
    public bool Changed(List<Text> labels)
    {
        var now = Settings.Current.TextScale;
        if (now == scale && Same(labels))
        {
            return false;
        }

        scale = now;
        if (contents.Length != labels.Count)
        {
            contents = new string?[labels.Count];
        }

        for (var i = 0; i < labels.Count; i++)
        {
            contents[i] = labels[i].Content;
        }

        return true;
    }

    private bool Same(List<Text> labels)
    {
        if (contents.Length != labels.Count)
        {
            return false;
        }

        for (var i = 0; i < labels.Count; i++)
        {
            if (!ReferenceEquals(contents[i], labels[i].Content))
            {
                return false;
            }
        }

        return true;
    }
}
