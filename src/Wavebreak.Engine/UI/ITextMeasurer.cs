using System.Numerics;

namespace Wavebreak.Engine;

/// <summary>Measures text as the backend will draw it; the backend hands its own to the host (<see cref="IBackend.TextMeasurer"/>).</summary>
public interface ITextMeasurer
{
    /// <summary>
    /// The size in canvas units of <paramref name="content"/> at <paramref name="fontSize"/>, lines broken at
    /// '\n' and, when <paramref name="wrapWidth"/> is positive, at spaces to fit that width.
    /// </summary>
    Vector2 Measure(string content, float fontSize, bool bold, float wrapWidth);
}
