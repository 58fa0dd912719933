/*
 * Names the screen edge a banner strip is anchored to.
 */
namespace Wavebreak.Game;

public enum BannerPosition
{
    TopCenter,
    BottomCenter,
}
