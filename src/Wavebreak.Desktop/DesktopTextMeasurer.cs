using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Desktop;

/// <summary>Layout measures with the face that draws, so labels size and wrap exactly as they appear.</summary>
internal sealed class DesktopTextMeasurer(DesktopFont font) : ITextMeasurer
{
    public Vector2 Measure(string content, float fontSize, bool bold, float wrapWidth) =>
        string.IsNullOrEmpty(content) || fontSize <= 0f ? Vector2.Zero : font.Measure(content, fontSize, wrapWidth);
}
