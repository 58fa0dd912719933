/*
 * Follows single copies after they leave the weapon: flight, homing, return to the pool and
 * damage. Release takes a copy from the pool by name, so a test can fly any weapon's copy whatever
 * the rig holds. The rig is started with weapon 1, which fires nothing by itself without an enemy.
 * From there each fixed step moves a copy by its speed, and a copy that is spent or too far away
 * becomes inactive and returns to the pool.
 */
using System.Numerics;
using Wavebreak.Game;

namespace Wavebreak.Game.Tests;

[Collection(EngineCollection.Name)]
public sealed class WeaponProjectileTests : IDisposable
{
    private readonly WeaponRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>A released copy, set up and started as a volley leaves it.</summary>
    private Transform Release(string name, Vector3 at, float angle, Transform? target = null)
    {
        var copy = rig.Pool.Spawn(name, at, Euler.FromZ(angle))!;
        // The target is set before the copy is activated and started, so its first step already
        // knows whether to home.
        copy.SceneObject.GetComponent<WeaponCtrl>()!.WeaponFly!.SetEnemyTarget(target);
        copy.SceneObject.SetActive(true);
        // One frame lets the copy start and take up its speed and damage before the test reads or
        // steps it.
        rig.Fx.Host.Frame();
        return copy;
    }

    [Theory]
    [InlineData("Weapon_04", 65f)]
    [InlineData("Weapon_07", 200f)]
    public void SwordsAndBulletsFlyStraightAlongTheirReleaseAngleOneSpeedPerStep(string name, float angle)
    {
        rig.Start(1);
        var copy = Release(name, new Vector3(0.5f, -0.5f, 0), angle);
        // Read after the release frame, so that only the five steps below count towards the
        // distance.
        var start = copy.Position;

        rig.Fx.RunFixedSteps(5);

        var radians = angle * MathF.PI / 180f;
        // Five steps at 0.2 make exactly one unit. At 65 degrees that is about 0.42 across and
        // 0.91 up.
        var expected = start + (5 * 0.2f * new Vector3(MathF.Cos(radians), MathF.Sin(radians), 0));
        Assert.Equal(expected.X, copy.Position.X, 4);
        Assert.Equal(expected.Y, copy.Position.Y, 4);
        Assert.Equal(angle, copy.EulerAngles.Z, 3);
    }

    [Fact]
    public void AKunaiNearerThanOneStepLandsExactlyOnItsTarget()
    {
        // The target is 0.2 away and a step is 0.3, so a full step would overshoot to x = 1.3. The
        // copy must stop at 1.2.
        rig.Weapon(1).Base_Speed = 0.3f;
        rig.Start(1);
        var target = new SceneObject("Marker").Transform;
        target.Position = new Vector3(1.2f, 0.7f, 0f);
        var copy = Release("Weapon_01", new Vector3(1.0f, 0.7f, 0f), 0f, target);

        rig.Fx.RunFixedSteps(1);

        Assert.Equal(target.Position, copy.Position);
    }

    [Fact]
    public void AKunaiWhoseTargetIsGoneFliesOnStraightAndNeverHomesAgain()
    {
        rig.Start(1);
        var target = new SceneObject("Marker").Transform;
        target.Position = new Vector3(0f, 3f, 0f);
        var copy = Release("Weapon_01", Vector3.Zero, 0f, target);
        rig.Fx.RunFixedSteps(2);

        // One step with the target inactive is enough for the copy to drop it for good.
        target.SceneObject.SetActive(false);
        rig.Fx.RunFixedSteps(1);
        // The target comes back on the left, so any renewed homing would show as a change in X or
        // in the angle. The copy must instead go 0.2 further up.
        target.Position = new Vector3(-3f, 0f, 0f);
        target.SceneObject.SetActive(true);
        var before = copy.Position;
        rig.Fx.RunFixedSteps(1);

        Assert.Null(copy.SceneObject.GetComponent<WeaponCtrl>()!.WeaponFly!._enemmyTarget);
        Assert.Equal(before.X, copy.Position.X, 4);
        Assert.Equal(before.Y + 0.2f, copy.Position.Y, 4);
        Assert.Equal(90f, copy.EulerAngles.Z, 3);
    }

    [Fact]
    public void APausedRunFreezesCopiesAndTheirDistanceReturn()
    {
        rig.Start(1);
        rig.Game.PauseGame = true;
        // Placed 8 units out, beyond the return distance of 7, so only the pause keeps it there.
        // The first step after the pause sends it home.
        var copy = Release("Weapon_04", new Vector3(8, 0, 0), 0f);

        rig.Fx.RunFixedSteps(5);

        Assert.Equal(new Vector3(8, 0, 0), copy.Position);
        Assert.True(copy.SceneObject.ActiveSelf);
        rig.Game.PauseGame = false;
        rig.Fx.RunFixedSteps(1);
        Assert.False(copy.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// The limit itself counts as out: 7.0 returns and 6.99 does not. The distance is a true one,
    /// not taken per axis: (4.9, 4.9) is about 6.93 away and stays. Depth is ignored, as the row
    /// with z = 25 and the holder at z = -10 show.
    /// </summary>
    [Theory]
    [InlineData(7.0f, 0f, 0f, true)]
    [InlineData(6.99f, 0f, 0f, false)]
    [InlineData(0f, -7f, 25f, true)]
    [InlineData(4.9f, 4.9f, 0f, false)]
    public void ACopyGoesHomeOnceItIsSevenOrMoreFromTheCameraHolderInThePlane(float x, float y, float z, bool home)
    {
        // Without speed the copy stays exactly at the distance given when the step checks it.
        rig.Weapon(4).Base_Speed = 0f;
        rig.Start(1);
        rig.CameraHolder.Position = new Vector3(0, 0, -10);
        var copy = Release("Weapon_04", new Vector3(x, y, z), 0f);

        rig.Fx.RunFixedSteps(1);

        Assert.Equal(!home, copy.SceneObject.ActiveSelf);
        Assert.Equal(home, rig.Pool.poolObjs.Contains(copy));
    }

    [Fact]
    public void ACopyHurtsOnlyTheFirstOfTwoOverlappingEnemiesAndGoesHome()
    {
        WeaponRig.TargetReceiver first = null!;
        WeaponRig.TargetReceiver second = null!;
        rig.Start(1, () =>
        {
            first = rig.AddEnemy(new Vector3(1, 0, 0));
            second = rig.AddEnemy(new Vector3(1, 0, 0));
        });
        var copy = Release("Weapon_07", Vector3.Zero, 0f);
        // Read while the copy is still in flight, before the hit sends it back to the pool.
        var damage = copy.SceneObject.GetComponent<WeaponCtrl>()!.WeaponDamSender!._damage;

        rig.Fx.RunFixedSteps(8);

        Assert.Equal(rig.Weapon(7).Damage, damage);
        // Either enemy may be the one hit, so the sum is checked. Both start at 100, and only one
        // loss of the copy's damage may be missing from the total of 200.
        Assert.Equal(100f - damage, first.CurrentHp + second.CurrentHp - 100f);
        Assert.False(copy.SceneObject.ActiveSelf);
        Assert.Contains(copy, rig.Pool.poolObjs);
    }

    /// <summary>
    /// The tag on the other object's root decides. A copy passes through the first three unharmed
    /// and without hurting them, and only the enemy costs it its flight.
    /// </summary>
    [Theory]
    [InlineData("Weapon", false)]
    [InlineData("ItemDrop", false)]
    [InlineData("Player", false)]
    [InlineData("Enemy", true)]
    public void OnlyRootsOutsideThePlayersSideSpendACopy(string tag, bool spent)
    {
        WeaponRig.TargetReceiver other = null!;
        rig.Start(1, () => other = rig.AddEnemy(new Vector3(0.6f, 0, 0), tag, rig.CameraHolder.Parent));
        var copy = Release("Weapon_07", Vector3.Zero, 0f);

        // Six steps of 0.2 carry the copy 1.2 units, well past the object at 0.6, so a copy still
        // active has really met it and gone on.
        rig.Fx.RunFixedSteps(6);

        Assert.Equal(!spent, copy.SceneObject.ActiveSelf);
        Assert.Equal(spent ? 100f - rig.Weapon(7).Damage : 100f, other.CurrentHp);
    }

    [Fact]
    public void AnUpgradeBetweenVolleysReachesOnlyTheNextCopies()
    {
        rig.Start(1);
        // Kept as plain values, because the weapon's own figures change with the level below.
        var (damage, speed) = (rig.Weapon(4).Damage, rig.Weapon(4).Speed_Move);
        var before = Release("Weapon_04", Vector3.Zero, 0f).SceneObject.GetComponent<WeaponCtrl>()!;
        // Raised while the first copy is in flight. That copy keeps what it took at release, and
        // only the second one takes the new figures.
        rig.Weapon(4).Level_Current = 5;
        var after = Release("Weapon_04", Vector3.Zero, 0f).SceneObject.GetComponent<WeaponCtrl>()!;

        Assert.Equal((damage, speed), (before.WeaponDamSender!._damage, before.WeaponFly!._speed));
        Assert.Equal((rig.Weapon(4).Damage, rig.Weapon(4).Speed_Move), (after.WeaponDamSender!._damage, after.WeaponFly!._speed));
        // Makes sure the upgrade changed the damage at all; otherwise the two comparisons above
        // would prove nothing.
        Assert.NotEqual(damage, rig.Weapon(4).Damage);
    }
}
