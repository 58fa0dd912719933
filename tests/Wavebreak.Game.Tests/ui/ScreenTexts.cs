namespace Wavebreak.Game.Tests;

/// <summary>The texts a player sees now: shown, not empty, on an overlay canvas (the window's side panels and the world's numbers have their own scales).</summary>
internal static class ScreenTexts
{
    /// <summary>The size a text is drawn at in its canvas's units, whatever scales it between them.</summary>
    public static float DrawnSize(Text text) =>
        text.FontSize * MathF.Abs(text.Transform.LossyScale.Y) / MathF.Abs(text.SceneObject.GetComponentInParent<Canvas>()!.Transform.LossyScale.Y);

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
