namespace Wavebreak.Engine;

/// <summary>What a tween drives on its target.</summary>
internal enum TweenProperty
{
    LocalScale = 0,
    LocalPosition = 1,
    AnchoredPosition = 2,
    AnchoredPositionX = 3,
    AnchoredPositionY = 4,
}
