namespace Wavebreak.Content;

/// <summary>One voice of a piece, placed at <see cref="Start"/> seconds for <see cref="Length"/> seconds.</summary>
internal readonly record struct SynthNote(double Start, double Length, Func<double, float> Voice);
