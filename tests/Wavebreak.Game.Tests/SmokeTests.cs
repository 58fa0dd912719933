/*
 * Checks that asking twice for a sprite name returns one instance.
 */
using Wavebreak.Engine;

namespace Wavebreak.Game.Tests;

public class SmokeTests
{
    [Fact]
    public void SpriteRegistryHandsOutOneInstancePerName() =>
        Assert.Same(Sprites.Get("smoke"), Sprites.Get("smoke"));
}
