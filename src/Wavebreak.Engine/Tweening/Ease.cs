namespace Wavebreak.Engine;

/// <summary>Shapes of a tween's progress. A tween with none set uses <see cref="OutQuad"/>.</summary>
public enum Ease
{
    Linear = 0,
    InSine = 1,
    OutSine = 2,
    InOutSine = 3,
    InQuad = 4,
    OutQuad = 5,
    InOutQuad = 6,
    InBounce = 7,
    OutBounce = 8,
    OutElastic = 9,

    /// <summary>Blinks between start and end: reaches the end, comes back, and so on, ending at the end.</summary>
    Flash = 10,
}
