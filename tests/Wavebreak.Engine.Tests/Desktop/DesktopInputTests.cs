/*
 * Checks how DesktopInput turns raw keys and stick values into a direction with Y up, and which of
 * the two is used when both are present.
 */
using System.Numerics;
using Wavebreak.Desktop;

namespace Wavebreak.Engine.Tests;

public sealed class DesktopInputTests
{
    /// <summary>
    /// Opposite keys cancel out. Left with up is (-1, 1), of length 1.414, and is scaled back to
    /// 0.7071 on each axis.
    /// </summary>
    [Theory]
    [InlineData(false, true, false, false, 1f, 0f)]
    [InlineData(true, true, false, false, 0f, 0f)]
    [InlineData(false, false, true, false, 0f, -1f)]
    [InlineData(true, false, false, true, -0.70710677f, 0.70710677f)]
    public void KeysGiveADirectionNoLongerThanOne(bool left, bool right, bool down, bool up, float x, float y)
    {
        var axes = DesktopInput.Keys(left, right, down, up);

        Assert.Equal(x, axes.X, 5);
        Assert.Equal(y, axes.Y, 5);
    }

    /// <summary>
    /// The raw stick has Y pointing down, so its sign flips. A push of 0.6 gives 0.5, which fits a
    /// dead zone of 0.2 with the rest stretched: 0.4 / 0.8.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.1f, 0f, 0f)]
    [InlineData(1f, 0f, 1f, 0f)]
    [InlineData(0f, 1f, 0f, -1f)]
    [InlineData(0f, -0.6f, 0f, 0.5f)]
    [InlineData(float.NaN, 0f, 0f, 0f)]
    public void TheStickPointsUpWithADeadZone(float rawX, float rawY, float x, float y)
    {
        var axes = DesktopInput.Stick(rawX, rawY);

        Assert.Equal(x, axes.X, 5);
        Assert.Equal(y, axes.Y, 5);
    }

    [Fact]
    public void KeysWinOverTheStick()
    {
        Assert.Equal(Vector2.UnitX, DesktopInput.Combine(Vector2.UnitX, -Vector2.UnitY));
        // With no key held the stick comes through.
        Assert.Equal(-Vector2.UnitY, DesktopInput.Combine(Vector2.Zero, -Vector2.UnitY));
    }
}
