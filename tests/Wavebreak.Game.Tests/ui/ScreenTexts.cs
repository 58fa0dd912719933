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

    /// <summary>
    /// What goes wrong with <paramref name="texts"/> at <paramref name="large"/> (the settings in use when called):
    /// a text grown out of its box, or two texts of one panel that overlap but did not at the normal scale (a
    /// panel on top covers the ones below it).
    /// </summary>
    public static List<string> ScaleFaults(List<Text> texts, GameSettings large)
    {
        var inkLarge = texts.Select(Ink).ToList();
        Settings.Use(new GameSettings(), null);
        var inkNormal = texts.Select(Ink).ToList();
        Settings.Use(large, null);
        var faults = new List<string>();
        for (var i = 0; i < texts.Count; i++)
        {
            var box = texts[i].RectTransform!.GetWorldRect();
            if ((inkLarge[i].Width > box.Width * 1.01f || inkLarge[i].Height > box.Height * 1.01f) && texts[i].DrawnFontSize > texts[i].FontSize)
            {
                faults.Add($"{texts[i].SceneObject.Path} \"{texts[i].Content}\" grew out of its box");
            }

            for (var j = i + 1; j < texts.Count; j++)
            {
                if (Panel(texts[i]) == Panel(texts[j]) && Overlap(inkLarge[i], inkLarge[j]) && !Overlap(inkNormal[i], inkNormal[j]))
                {
                    faults.Add($"{texts[i].SceneObject.Path} \"{texts[i].Content}\" over {texts[j].SceneObject.Path} \"{texts[j].Content}\"");
                }
            }
        }

        return faults;
    }

    private static bool Overlap(Rect a, Rect b) =>
        a.X < b.XMax - 0.5f && b.X < a.XMax - 0.5f && a.Y < b.YMax - 0.5f && b.Y < a.YMax - 0.5f;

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
