/*
 * Feeds the fire action, movement axes and aim stick into the headless backend and checks the
 * weapon's timer, copies and angles. WeaponRig supplies the scene, and time moves only when a test
 * runs seconds or fixed steps.
 */
using System.Numerics;
using Wavebreak.Game;

namespace Wavebreak.Game.Tests;

/// <summary>The fire key (or the pad's trigger, which the input map turns into the same action) as the held pointer.</summary>
[Collection(EngineCollection.Name)]
public sealed class FireKeyTests : IDisposable
{
    private readonly WeaponRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(4)]
    [InlineData(7)]
    public void HoldingFireChargesAndFiresSwordsAndGunsLikeAHeldPointer(int number)
    {
        rig.Start(number);
        // An idle second first shows that these weapons do not fire by themselves, so the copies
        // seen later come from the held key.
        rig.Fx.Host.RunSeconds(1f);
        Assert.Empty(rig.Copies());

        rig.Fx.Backend.Hold(InputAction.Fire);
        rig.Fx.Host.RunSeconds(rig.Firing.TimeDelay + 0.1f);
        Assert.NotEmpty(rig.Copies());
        Assert.True(InputManager.Instance!.Attack);

        rig.Fx.Backend.Let(InputAction.Fire);
        // Two steps let the release take effect before the timer is sampled; from then on it must
        // stand still.
        rig.Fx.RunFixedSteps(2);
        var timer = rig.Firing.Timer;
        rig.Fx.Host.RunSeconds(1f);
        Assert.Equal(timer, rig.Firing.Timer);
    }

    /// <summary>
    /// Angles are read in the range 0 to 360, so aiming straight down gives 270, not -90.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f)]
    [InlineData(0f, -1f, 270f)]
    public void TheSwordFliesAlongTheFacingTheKeysLeftAndTheAimStickTurnsIt(float aimX, float aimY, float expected)
    {
        rig.Start(4, () =>
        {
            var canvas = SceneObject.CreateUI("Canvas");
            canvas.AddComponent<Canvas>();
            SceneObject.CreateUI("Joystick", canvas.Transform).AddComponent<FixedJoystick>();
        });
        // Walk up, then let go: the facing stays up.
        rig.Fx.Backend.Axes = Vector2.UnitY;
        rig.Fx.RunFixedSteps(3);
        rig.Fx.Backend.Axes = Vector2.Zero;
        rig.Fx.RunFixedSteps(3);
        // With the axes back at zero the arrow still points up, which is the facing the aim stick
        // must then override.
        Assert.Equal(90f, rig.Arrow.EulerAngles.Z, 3);

        rig.Fx.Backend.Aim = new Vector2(aimX, aimY);
        rig.Fx.RunFixedSteps(2);
        // Spawned directly, without charging the timer, so only the direction is under test.
        rig.Firing.SpawnWeapon();

        Assert.Equal(expected, rig.Copies()[0].EulerAngles.Z, 3);
    }
}
