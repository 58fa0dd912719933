/*
 * Checks how a sprite becomes a raylib draw item: the source rectangle, the destination, the
 * origin to turn about and the angle. Mirroring and size are compared as numbers. Trimming is
 * compared by result, with AreaPoint working out where a texel lands for the whole and the trimmed
 * sprite.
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
    /// The sprite is 0.64 × 0.32 units, so at 200 pixels per unit it covers 128 × 64. Its pivot (0,
    /// 0.5) then gives an unmirrored origin of (0, 32).
    /// </summary>
    private static DrawItem Place(Vector2 scale, bool flipX = false, bool flipY = false, float rotation = 0f) =>
        SpriteQuad.Place(default, Arrow, new Vector2(50f, 60f), Arrow.WorldSize, 200f, rotation, scale, flipX, flipY, Raylib_cs.Color.White, 0);

    [Theory]
    [InlineData(1f, 1f, false, false, 64f, 32f, 0f, 32f)]
    [InlineData(-1f, 1f, false, false, -64f, 32f, 128f, 32f)]
    [InlineData(1f, 1f, true, false, -64f, 32f, 128f, 32f)]
    [InlineData(-1f, 1f, true, false, 64f, 32f, 0f, 32f)]
    [InlineData(2f, -1f, false, false, 64f, -32f, 0f, 32f)]
    public void MirroringFlipsTheSourceAndThePivot(float scaleX, float scaleY, bool flipX, bool flipY,
        float sourceWidth, float sourceHeight, float originX, float originY)
    {
        // A negative scale and a flip on the same axis cancel out. Mirrored once in x, the source
        // width turns negative and the pivot moves to the other edge, 128. Mirrored in y, the
        // origin stays at 32 because the pivot is half way.
        var item = Place(new Vector2(scaleX, scaleY), flipX, flipY);

        Assert.Equal((sourceWidth, sourceHeight), (item.Source.Width, item.Source.Height));
        Assert.Equal(new Vector2(originX * MathF.Abs(scaleX), originY * MathF.Abs(scaleY)), item.Origin);
        Assert.Equal(new Rectangle(50f, 60f, 128f * MathF.Abs(scaleX), 64f * MathF.Abs(scaleY)), item.Dest);
    }

    [Fact]
    public void CounterClockwiseWorldRotationIsRaylibsClockwiseNegated()
    {
        Assert.Equal(-90f, Place(Vector2.One, rotation: 90f).Rotation);
    }

    [Theory]
    [InlineData(1f, 1f, false, false, 0f)]
    [InlineData(-1f, 1f, false, false, 30f)]
    [InlineData(1f, 2f, true, true, -75f)]
    [InlineData(0.5f, -1f, false, false, 180f)]
    public void TrimmingKeepsEveryTexelWhereItWasDrawn(float scaleX, float scaleY, bool flipX, bool flipY, float rotation)
    {
        // Trim holds the clear texels at the left, top, right and bottom, in that order, while the
        // size and pivot still describe the untrimmed sprite.
        var trimmed = new Sprite("Trimmed") { X = 64, Y = 0, Width = 64, Height = 32, Pivot = Arrow.Pivot, Trim = new Vector4(5f, 3f, 9f, 2f) };
        var scale = new Vector2(scaleX, scaleY);
        var whole = Place(scale, flipX, flipY, rotation);
        var cut = SpriteQuad.Place(default, trimmed, whole.Dest.Position, trimmed.WorldSize, 200f, rotation, scale, flipX, flipY,
            Raylib_cs.Color.White, 0);

        Assert.Equal(64f - 5f - 9f, MathF.Abs(cut.Source.Width));
        // The first two texels are opposite corners of what remains: 64 + 5 = 69 and 3, then 128 -
        // 9 = 119 and 32 - 2 = 30. The third lies inside.
        foreach (var texel in new[] { new Vector2(69f, 3f), new Vector2(119f, 30f), new Vector2(90f, 17.5f) })
        {
            var expected = AreaPoint(whole, texel);
            var actual = AreaPoint(cut, texel);
            Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"{texel}: {actual} instead of {expected}");
        }
    }

    /// <summary>Where raylib puts a point of the texture (texel units) for a drawn quad.</summary>
    private static Vector2 AreaPoint(DrawItem item, Vector2 texel)
    {
        var source = item.Source;
        var u = (texel.X - source.X) / MathF.Abs(source.Width);
        var v = (texel.Y - source.Y) / MathF.Abs(source.Height);
        // A negative source size draws the texture mirrored, so the fraction is counted from the
        // other side. Texel 69 of the whole sprite at scale -1 has u = 5/64, lands at 59/64 × 128
        // = 118, and less the origin of 128 is 10 pixels left of the pivot.
        var local = new Vector2((source.Width < 0f ? 1f - u : u) * item.Dest.Width, (source.Height < 0f ? 1f - v : v) * item.Dest.Height)
            - item.Origin;
        var turn = item.Rotation * MathF.PI / 180f;
        var (sin, cos) = MathF.SinCos(turn);
        return item.Dest.Position + new Vector2((local.X * cos) - (local.Y * sin), (local.X * sin) + (local.Y * cos));
    }
}
