namespace Wavebreak.Engine;

/// <summary>The edge a slider's fill grows from.</summary>
public enum SliderDirection
{
    LeftToRight = 0,
    RightToLeft = 1,
    BottomToTop = 2,
    TopToBottom = 3,
}
