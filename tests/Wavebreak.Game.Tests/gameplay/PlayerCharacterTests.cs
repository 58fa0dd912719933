/*
 * Checks the character's movement, death, health bonus and direction arrow in the small scene of
 * PlayFixture. Each test calls Start, which runs one second of start-up, then sets the input axes
 * or deals damage and lets the engine run for a set time. The timing matters, as the outcomes are
 * read after movement steps or delayed events.
 */
using System.Numerics;

namespace Wavebreak.Game.Tests;

[Collection(EngineCollection.Name)]
public sealed class PlayerCharacterTests : IDisposable
{
    private readonly PlayFixture fx = new();

    public void Dispose() => fx.Dispose();

    private void Hold(float x, float y) => fx.Engine.Backend.Axes = new Vector2(x, y);

    /// <summary>
    /// A step over the edge is dropped as a whole, with no sliding along the wall. In the second
    /// row only the horizontal part would cross the edge, yet Y must stay 0 as well; the last row
    /// is the same case with the axes swapped.
    /// </summary>
    [Theory]
    [InlineData(4.69f, 0f, 1f, 0f)]
    [InlineData(4.69f, 0f, 0.7071f, 0.7071f)]
    [InlineData(-4.69f, 2f, -0.6f, 0.8f)]
    [InlineData(0f, 4.64f, 0f, 1f)]
    [InlineData(1f, -4.64f, 0.9f, -0.6f)]
    public void AStepThatWouldLeaveTheRectangleIsRefusedWhole(float x, float y, float h, float v)
    {
        fx.Start();
        fx.Player.Transform.Position = new Vector3(x, y, 0f);
        Hold(h, v);

        fx.Engine.Host.RunSeconds(0.2f);

        Assert.Equal(new Vector3(x, y, 0f), fx.Player.Transform.Position);
        Assert.False(fx.Player.PlayerMovement!.Move);
    }

    [Fact]
    public void HoldingTowardAWallWalksAtFullSpeedThenStopsAtTheEdgeWithTheMoveAnimationOff()
    {
        fx.Start();
        fx.Player.Transform.Position = new Vector3(4f, 0f, 0f);
        Hold(1f, 0f);
        var animator = fx.Player.Model!.Find("Body")!.SceneObject.GetComponent<Animator>()!;

        fx.Engine.Host.RunSeconds(0.1f);
        Assert.True(fx.Player.PlayerMovement!.Move);
        Assert.True(fx.Player.Transform.Position.X > 4.1f);

        fx.Engine.Host.RunSeconds(1f);
        var x = fx.Player.Transform.Position.X;
        // Movement goes in steps, so the resting place is checked as a band, 4.68 to 4.73, and not
        // as one point.
        Assert.InRange(x, 4.68f, 4.7f + 0.03f);
        Assert.False(fx.Player.PlayerMovement.Move);
        Assert.False(animator.GetBool("Move"));
    }

    [Fact]
    public void AHalfDeflectionWalksAtHalfSpeedAndThePauseStopsTheCharacter()
    {
        fx.Start();
        Hold(0.5f, 0f);

        fx.Engine.Host.RunSeconds(1f);
        // Half deflection covers 0.75 units in one second, which puts full speed at 1.5 units per
        // second. The check reads X directly, so it relies on the character starting at X = 0.
        Assert.Equal(0.75f, fx.Player.Transform.Position.X, 0.01f);

        fx.Game.PauseGame = true;
        var stopped = fx.Player.Transform.Position;
        fx.Engine.Host.RunSeconds(0.5f);
        Assert.Equal(stopped, fx.Player.Transform.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCharactersDeathEndsTheRunOneSecondLater(bool pausedBefore)
    {
        fx.Start();
        fx.Game.PauseGame = pausedBefore;
        var receiver = fx.Player.PlayerDamReceiver!;

        receiver.DeductHP(receiver.CurrentHp + 50f);
        Assert.True(receiver.ObjIsDead);
        Assert.Equal(0f, receiver.CurrentHp);
        // Clearing the pause here makes the later one meaningful: it can then come only from the
        // end of the run. It must still be absent at 0.9 seconds and present at 1.05.
        fx.Game.PauseGame = false;

        fx.Engine.Host.RunSeconds(0.9f);
        Assert.False(fx.Game.PauseGame);
        fx.Engine.Host.RunSeconds(0.15f);
        Assert.True(fx.Game.PauseGame);
    }

    [Fact]
    public void TheEquipmentsHealthBonusArrivesHalfASecondIn()
    {
        // The records are changed before Start, because the bonus is applied within the second
        // that Start runs; by the time it returns, both maximum and current health include it.
        fx.PlayerSO.Level_Player_Current = 3;
        fx.Catalog.Armors[0].HP_Additional_Base = 20f;

        fx.Start();

        Assert.Equal(128f, fx.Player.PlayerDamReceiver!.MaxHP);
        Assert.Equal(128f, fx.Player.PlayerDamReceiver.CurrentHp);
    }

    [Fact]
    public void TheArrowPointsAlongTheJoystickAndHidesWhenIdle()
    {
        fx.Start();
        var arrow = fx.Player.ArrowDirectPlayer!;
        var arrowDir = arrow.Transform.Find("ArrowDir")!.SceneObject;

        Hold(0f, -1f);
        fx.Engine.Host.RunFrames(3);
        Assert.True(arrowDir.ActiveSelf);
        var offset = arrow.Transform.Position - fx.Player.Transform.Position;
        Assert.Equal(0f, offset.X, 4);
        Assert.Equal(-0.6f, offset.Y, 4);
        // Straight down is -90 degrees, which reads as 270 in Euler angles.
        Assert.Equal(270f, arrow.Transform.EulerAngles.Z, 2);

        Hold(0f, 0f);
        fx.Engine.Host.RunFrames(3);
        Assert.False(arrowDir.ActiveSelf);
    }
}
