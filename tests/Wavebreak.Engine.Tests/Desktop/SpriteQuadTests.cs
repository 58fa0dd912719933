/*
 * Checks how SpriteQuad turns a sprite, its scale, flips and rotation into the source, destination
 * and origin of a draw item.
 */
using System.Numerics;
using Raylib_cs;
using Wavebreak.Desktop;

namespace Wavebreak.Engine.Tests;

public sealed class SpriteQuadTests
{
    // 64×32 px at 100 px per unit, pivot at the left edge's middle, drawn at 200 area pixels per unit.
    private static readonly Sprite Arrow = new("Arrow") { X = 64, Y = 0, Width = 64, Height = 32, Pivot = new Vector2(0f, 0.5f) };

    /// <summary>
    /// At 200 area pixels per unit the 64 by 32 sprite covers 0.64 by 0.32 units, which makes 128
    /// by 64 before scaling.
    /// </summary>
    private static DrawItem Place(Vector2 scale, bool flipX = false, bool flipY = false, float rotation = 0f) =>
        SpriteQuad.Place(default, Arrow, new Vector2(50f, 60f), Arrow.WorldSize, 200f, rotation, scale, flipX, flipY, Raylib_cs.Color.White, 0);

    /// <summary>
    /// Mirroring shows as a negative source size, while the destination stays positive. The pivot
    /// at x = 0 then moves to the far edge, 128. A negative scale and a flip cancel each other, and
    /// the vertical pivot of 0.5 is the same either way up.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, false, false, 64f, 32f, 0f, 32f)]
    [InlineData(-1f, 1f, false, false, -64f, 32f, 128f, 32f)]
    [InlineData(1f, 1f, true, false, -64f, 32f, 128f, 32f)]
    [InlineData(-1f, 1f, true, false, 64f, 32f, 0f, 32f)]
    [InlineData(2f, -1f, false, false, 64f, -32f, 0f, 32f)]
    public void MirroringFlipsTheSourceAndThePivot(float scaleX, float scaleY, bool flipX, bool flipY,
        float sourceWidth, float sourceHeight, float originX, float originY)
    {
        var item = Place(new Vector2(scaleX, scaleY), flipX, flipY);

        Assert.Equal((sourceWidth, sourceHeight), (item.Source.Width, item.Source.Height));
        Assert.Equal(new Vector2(originX * MathF.Abs(scaleX), originY * MathF.Abs(scaleY)), item.Origin);
        Assert.Equal(new Rectangle(50f, 60f, 128f * MathF.Abs(scaleX), 64f * MathF.Abs(scaleY)), item.Dest);
    }

    [Fact]
    public void CounterClockwiseWorldRotationIsRaylibsClockwiseNegated()
    {
        // The world turns counter-clockwise for positive angles and Raylib clockwise, so only the
        // sign changes.
        Assert.Equal(-90f, Place(Vector2.One, rotation: 90f).Rotation);
    }
}
