/*
 * Covers when a weapon fires, how many copies it releases and at which angles. Two routes are
 * used: some tests call SpawnWeapon directly to look at a volley alone, while others run fixed
 * steps so that the timer, touch and pause decide. NoticeProbe records what the observers are told
 * in each step. xUnit makes a new instance for each case, so each one has its own rig, and
 * settings that Start must see are changed before it is called.
 */
using System.Globalization;
using System.Numerics;
using Wavebreak.Game;

namespace Wavebreak.Game.Tests;

[Collection(EngineCollection.Name)]
public sealed class WeaponFiringTests : IDisposable
{
    private readonly WeaponRig rig = new();

    public void Dispose() => rig.Dispose();

    private static float Angle(Transform t) => t.EulerAngles.Z;

    /// <summary>
    /// The expected values follow from a 2-second base. Gloves of 12 percent give 2 × 0.88 = 1.76,
    /// and 100 percent would give 0 but stops at the weapon's minimum of 0.8. Weapon 7 is capped at
    /// 0.3 and weapon 9 at 0.15, even where the minimum is 0.5. With 90 percent, weapon 7 reaches
    /// 0.2, which is already under its cap.
    /// </summary>
    [Theory]
    [InlineData(1, 0.8f, 0f, 2f)]
    [InlineData(1, 0.8f, 100f, 0.8f)]
    [InlineData(4, 0.5f, 12f, 1.76f)]
    [InlineData(8, 0.5f, 12f, 1.76f)]
    [InlineData(7, 0.5f, 12f, 0.3f)]
    [InlineData(9, 0.5f, 0f, 0.15f)]
    [InlineData(7, 0.1f, 90f, 0.2f)]
    public void TheFireDelayIsShortenedByTheGlovesFlooredByTheWeaponAndCappedForTheFastGuns(int number, float minSpawnTime, float glovesPercent, float expected)
    {
        rig.Weapon(number).MinSpawnTime = minSpawnTime;
        // Level 1 adds the remaining percent, so a wanted 12 is stored as 11.
        rig.Gloves.UpPerSpeed_Base = glovesPercent - 1;
        rig.Gloves.Level_Current = 1;

        rig.Start(number);

        Assert.Same(rig.Weapon(number), rig.Firing.WeaponSpawnSO);
        Assert.Equal(expected, rig.Firing.TimeDelay, 5);
    }

    /// <summary>
    /// The fan is centred on the arrow: the first copy is turned by half the total spread and each
    /// next one by 25 degrees less. Two copies about 90 give 102.5 and 77.5; three give 115, 90 and
    /// 65.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 90f })]
    [InlineData(4, new[] { 102.5f, 77.5f })]
    [InlineData(7, new[] { 115f, 90f, 65f })]
    public void ASwordVolleyFansOut25DegreesApartAboutTheArrow(int level, float[] expected)
    {
        rig.Weapon(4).Level_Current = level;
        rig.Start(4);
        rig.Arrow.Rotation = Euler.FromZ(90f);

        rig.Firing.SpawnWeapon();

        var copies = rig.Copies();
        Assert.Equal(expected.Length, copies.Count);
        for (var i = 0; i < expected.Length; i++)
        {
            Assert.Equal(expected[i], Angle(copies[i]), 3);
            Assert.Equal(rig.Player.Transform.Position, copies[i].Position);
            Assert.True(copies[i].SceneObject.ActiveSelf);
        }
    }

    /// <summary>
    /// Six pellets have five gaps of 25 degrees, 125 in all. About a hand angle of 100 they run
    /// from 162.5 down to 37.5.
    /// </summary>
    [Fact]
    public void TheShotgunAtItsTopLevelFiresSixPelletsFromTheMuzzleSpreadOver125Degrees()
    {
        rig.Weapon(8).Level_Current = rig.Weapon(8).LevelMax;
        rig.Start(8);
        rig.SpWeapon.Rotation = Euler.FromZ(100f);

        rig.Firing.SpawnWeapon();

        var angles = rig.Copies().Select(Angle).ToArray();
        // Angles are compared in spawn order with a small tolerance, as they come back from a
        // rotation and need not be exact.
        Assert.Equal([162.5f, 137.5f, 112.5f, 87.5f, 62.5f, 37.5f], angles, (a, b) => MathF.Abs(a - b) < 1e-3f);
        var muzzle = rig.SpWeapon.SceneObject.GetComponent<PlayerWeaponChanged>()!.PointGunSpawnBullet!.Position;
        Assert.All(rig.Copies(), c => Assert.Equal(muzzle, c.Position));
    }

    [Fact]
    public void AMirroredCharactersGunFanIsCentredHalfATurnFromTheHandAngle()
    {
        rig.Start(7);
        // A negative X scale is what marks the character as mirrored; the hand angle of 10 then
        // becomes 10 + 180 = 190.
        rig.Player.Model!.LocalScale = new Vector3(-1, 1, 0);
        rig.SpWeapon.Rotation = Euler.FromZ(10f);

        rig.Firing.SpawnWeapon();

        Assert.Equal(190f, Angle(Assert.Single(rig.Copies())), 3);
    }

    [Fact]
    public void RifleBulletsLeaveAtTheMuzzleHeightOrJustBelowNeverAbove()
    {
        rig.Start(9);
        var muzzle = rig.SpWeapon.SceneObject.GetComponent<PlayerWeaponChanged>()!.PointGunSpawnBullet!;
        var seen = new HashSet<string>();

        // The height varies from call to call, so it is sampled many times. Both offsets must turn
        // up and no third value may.
        for (var shot = 0; shot < 40; shot++)
        {
            var offset = rig.Firing.GetSpawnPositionByNameWeapon().Y - muzzle.Position.Y;
            seen.Add(offset.ToString("0.000", CultureInfo.InvariantCulture));
        }

        Assert.Equal(["-0.035", "0.000"], seen.Order());
    }

    [Fact]
    public void AKunaiWithNoEnemyCyclesItsTimerWithoutANoticeInTheStepItElapses()
    {
        rig.Weapon(1).MinSpawnTime = 0.5f;
        // Level 1 makes this 75 percent, which brings the 2-second base down to 0.5, so the timer
        // can elapse within the loop.
        rig.Gloves.UpPerSpeed_Base = 74;
        rig.Gloves.Level_Current = 1;
        rig.Start(1);
        var probe = new WeaponRig.NoticeProbe(rig.Fx);
        rig.Firing.AddListObserverSpawnWeapon(probe);
        var resets = new List<long>();
        // Remembers how much was logged during setup, so that only errors from the loop count.
        var logged = rig.Fx.LogSink.Entries.Count;

        for (var step = 0; step < 60; step++)
        {
            var before = rig.Firing.Timer;
            rig.Fx.RunFixedSteps(1);
            // The timer only grows while charging, so a lower value after a step means it elapsed
            // and started again in that step.
            if (rig.Firing.Timer < before)
            {
                resets.Add(rig.Fx.Host.FixedSteps);
            }
        }

        Assert.NotEmpty(resets);
        Assert.DoesNotContain(probe.Notices, n => n.Spawned || resets.Contains(n.Step));
        // Each step without a reset sends exactly one notice, and a step with a reset sends none.
        Assert.Equal(60 - resets.Count, probe.Notices.Count);
        Assert.Empty(rig.Copies());
        Assert.DoesNotContain(rig.Fx.LogSink.Entries.Skip(logged), e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void AKunaiFiresByItselfAtTheNearestEnemy()
    {
        WeaponRig.TargetReceiver near = null!;
        rig.Start(1, () =>
        {
            // The farther enemy is added first, about 4.2 units from the origin against 2, so
            // taking the first in the list would fail.
            rig.AddEnemy(new Vector3(3, 3, 0));
            near = rig.AddEnemy(new Vector3(0, 2, 0));
        });

        rig.Fx.Host.RunSeconds(2f);

        Assert.Same(near.Transform.Parent, rig.Firing.TargetEnemy);
        var copy = Assert.Single(rig.Copies());
        // The copy must carry the same target as the weapon that fired it, since it homes by its
        // own reference.
        Assert.Same(near.Transform.Parent, copy.SceneObject.GetComponent<WeaponCtrl>()!.WeaponFly!._enemmyTarget);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(7)]
    public void SwordsAndGunsChargeOnlyWhileTheScreenIsTouched(int number)
    {
        rig.Start(number);
        var probe = new WeaponRig.NoticeProbe(rig.Fx);
        rig.Firing.AddListObserverSpawnWeapon(probe);
        var idle = rig.Firing.Timer;

        rig.Fx.Host.RunSeconds(1f);
        Assert.Equal(idle, rig.Firing.Timer);
        Assert.Empty(probe.Notices);

        rig.Touch();
        rig.Fx.RunFixedSteps(5);
        rig.Untouch();
        // Gives the release time to take effect before the partial charge is read. That charge is
        // then kept, neither growing nor falling back to its idle value.
        rig.Fx.RunFixedSteps(2);
        var partial = rig.Firing.Timer;
        rig.Fx.Host.RunSeconds(1f);

        Assert.True(partial > idle);
        Assert.Equal(partial, rig.Firing.Timer);
        Assert.All(probe.Notices, n => Assert.False(n.Spawned));
        Assert.Empty(rig.Copies());
    }

    [Fact]
    public void TouchingFiresAVolleyOnceTheDelayIsReachedAndTellsTheObserversOnce()
    {
        rig.Start(4);
        var probe = new WeaponRig.NoticeProbe(rig.Fx);
        rig.Firing.AddListObserverSpawnWeapon(probe);

        rig.Touch();
        // Long enough to pass the delay once but not twice, so a second volley would be an error.
        rig.Fx.Host.RunSeconds(2.1f);

        Assert.Single(probe.Notices, n => n.Spawned);
        Assert.Single(rig.Copies());
    }

    [Fact]
    public void APausedRunFreezesTheTimer()
    {
        rig.Start(1);
        // Weapon 1 charges without a touch, so the pause alone can be what holds its timer still.
        rig.Game.PauseGame = true;
        var timer = rig.Firing.Timer;

        rig.Fx.Host.RunSeconds(3f);

        Assert.Equal(timer, rig.Firing.Timer);
    }

    [Fact]
    public void AWeaponChangeDestroysEveryCopyOfTheOldWeaponFlyingOrPooled()
    {
        rig.Start(4);
        // Level 7 releases three copies. One is then returned to the pool, so the change meets
        // both flying and pooled copies.
        rig.Weapon(4).Level_Current = 7;
        rig.Firing.SpawnWeapon();
        rig.Fx.RunFixedSteps(2);
        rig.Pool.Despawn(rig.Copies()[0]);
        var timer = rig.Firing.Timer;

        rig.Game.ChangeNameWeaponSpawn(rig.Weapon(7));
        // The old copies are gone only after a frame has run.
        rig.Fx.Host.Frame();

        Assert.Empty(rig.Copies());
        Assert.Empty(rig.Pool.poolObjs);
        Assert.Equal(7, rig.Firing._numberWeapon);
        Assert.False(rig.Firing.IsKunai);
        // The charge carries over to the new weapon instead of starting from zero.
        Assert.Equal(timer, rig.Firing.Timer);
    }
}
