namespace Wavebreak.Game.Tests;

/// <summary>The texts a player sees now: shown, not empty, on an overlay canvas (the window's side panels and the world's numbers have their own scales).</summary>
internal static class ScreenTexts
{
    /// <summary>The size a text is drawn at in its canvas's units, whatever scales it between them.</summary>
    public static float DrawnSize(Text text) =>
        text.FontSize * MathF.Abs(text.Transform.LossyScale.Y) / MathF.Abs(text.SceneObject.GetComponentInParent<Canvas>()!.Transform.LossyScale.Y);

    /// <summary>Where a text's ink lies: its measured size at its drawn size, placed in its rectangle by its alignment (world units).</summary>
    public static Rect Ink(Text text)
    {
        var box = text.RectTransform!.GetWorldRect();
        var need = text.PreferredSize * (box.Width / MathF.Max(1e-6f, text.RectTransform.Size.X));
        var (ax, ay) = ((int)text.Alignment % 3 * 0.5f, 1f - ((int)text.Alignment / 3 * 0.5f));
        return new Rect(box.X + ((box.Width - need.X) * ax), box.Y + ((box.Height - need.Y) * ay), need.X, need.Y);
    }

    /// <summary>The panel a text belongs to: its nearest focus panel, else its canvas.</summary>
    public static Behaviour Panel(Text text) =>
        (Behaviour?)text.SceneObject.GetComponentInParent<FocusPanel>() ?? text.SceneObject.GetComponentInParent<Canvas>()!;

    public static IEnumerable<Text> Shown()
    {
        var texts = new List<Text>();
        foreach (var root in EngineHost.Current!.ActiveScene!.Roots)
        {
            root.GetComponentsInChildren(texts, includeInactive: false);
            foreach (var text in texts)
            {
                if (text.IsActiveAndEnabled && text.Content.Trim().Length > 0 && text.DrawColor.A > 0.05f &&
                    text.SceneObject.GetComponentInParent<Canvas>() is { IsOverlay: true })
                {
                    yield return text;
                }
            }

            texts.Clear();
        }
    }
}
