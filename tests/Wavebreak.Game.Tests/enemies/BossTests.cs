/*
 * Checks how a boss walks, halts and fires, and how its projectiles steer, hit, expire and freeze
 * under pause. Tests place a boss or a projectile through BossScene, advance simulated time by
 * seconds or fixed steps, then read positions, timers and the firings recorded by the scene's
 * spawner. Expected numbers follow from a fixed step of 0.02 s, a walk of 2 s before a rest, and
 * 1.25 s of standing per shot.
 */
using System.Numerics;
using Wavebreak.Game;

namespace Wavebreak.Game.Tests;

/// <summary>
/// The engine keeps static state such as Time.CurrentTime and Resources, and xUnit runs tests of
/// one collection one after another, so they don't disturb each other.
/// </summary>
[Collection(EngineCollection.Name)]
public sealed class BossTests : IDisposable
{
    private readonly BossScene scene = new();

    public void Dispose() => scene.Dispose();

    private EngineFixture Fx => scene.Fx;

    /// <summary>
    /// Firings are stored in absolute game time, which is already past zero after the scene's
    /// start-up run, so the start is subtracted.
    /// </summary>
    private float[] ShotTimesSince(float start) => scene.Shots.Fired.Select(f => f.Time - start).ToArray();

    [Fact]
    public void ABossWalksInAndHaltsForGoodAtTwoAndAHalfUnits()
    {
        var boss = scene.SpawnBoss(new Vector3(4, 0, 0));
        boss.EnemyMovement!._speed = 1.5f;

        // At 1.5 units per second the 1.5 units from x = 4 to 2.5 take 1 s, so 1.5 s leaves time
        // to halt.
        Fx.Host.RunSeconds(1.5f);
        var halted = boss.Transform.Position;
        Fx.Host.RunSeconds(3f);

        // The halt is noticed only between steps, so the boss may overshoot by up to one step of
        // 1.5 × 0.02 = 0.03 units.
        Assert.InRange(halted.X, 2.5f - (1.5f * 0.02f), 2.5f);
        Assert.Equal(halted, boss.Transform.Position);
        Assert.False(boss.EnemyMovement.Move);
    }

    [Theory]
    [InlineData(10f, false, 5f, new[] { 3.25f, 4.5f })]
    [InlineData(2.4f, false, 4f, new[] { 1.25f, 2.5f, 3.75f })]
    [InlineData(2.4f, true, 4f, new float[0])]
    public void ABossFiresOncePerOneAndAQuarterSecondsOfStanding(float distance, bool dead, float seconds, float[] expected)
    {
        // From 10 units the boss walks for 2 s, so its first shot comes at 2 + 1.25 = 3.25 s. From
        // 2.4 units it is already inside the halting distance and counts at once: 1.25, 2.5, 3.75.
        // The next shots, at 5.75 s and 5 s, fall after the runs end.
        var boss = scene.SpawnBoss(new Vector3(distance, 0, 0));
        var start = Time.CurrentTime;
        if (dead)
        {
            boss.EnemyDamReceiver!.DeductHP(1e6f);
        }

        Fx.Host.RunSeconds(seconds);

        var times = ShotTimesSince(start);
        Assert.Equal(expected.Length, times.Length);
        for (var i = 0; i < expected.Length; i++)
        {
            Assert.InRange(times[i], expected[i] - 0.04f, expected[i] + 0.04f);
        }

        // The muzzle is read after the run, so this holds only while the boss has stood still
        // since its first shot. With no firings, as for the dead boss, the check passes trivially.
        var muzzle = boss.Model!.Find("SpawnPoint")!;
        Assert.All(scene.Shots.Fired, f => Assert.Equal(muzzle.Position.X, f.At.X, 3));
        // The arena has no floating numbers, so only the boss's own lines matter here.
        Assert.False(Fx.LogSink.Contains(LogLevel.Error, nameof(BossAttackPlayer)));
    }

    [Fact]
    public void WhenThePlayerRetreatsTheBossWalksAgainAndItsAttackCountStartsOver()
    {
        var boss = scene.SpawnBoss(new Vector3(2.4f, 0, 0));
        var attack = boss.BossAttackPlayer!;
        // One second stays short of the 1.25 s a shot needs, leaving a part-filled count for the
        // retreat to clear.
        Fx.Host.RunSeconds(1f);
        Assert.InRange(attack._timer, 0.95f, 1.05f);

        scene.Player.Transform.Position = new Vector3(-10, 0, 0);
        var walkStart = Time.CurrentTime;
        // 1.9 s ends just inside the 2 s walk, so the boss must still be moving. Had the old count
        // survived, a shot would come about 1 s too early below.
        Fx.Host.RunSeconds(1.9f);
        Assert.True(boss.EnemyMovement!.Move);
        Assert.Equal(0f, attack._timer);
        Assert.Empty(scene.Shots.Fired);

        Fx.Host.RunSeconds(1.5f);
        var shot = Assert.Single(ShotTimesSince(walkStart));
        Assert.InRange(shot, 3.25f - 0.04f, 3.25f + 0.04f);
    }

    // Swerve away from the straight line by sin(t) × 180° while launching (0.5 s), then straight at the target;
    // the step length ramps with t to the record's 0.05 per step.
    [Theory]
    [InlineData(1, 3.6f, 0.002f)]
    [InlineData(10, 35.76f, 0.02f)]
    [InlineData(20, 70.09f, 0.04f)]
    [InlineData(30, 0f, 0.05f)]
    [InlineData(45, 0f, 0.05f)]
    public void AProjectileCurvesOutOfTheMuzzleForHalfASecondThenFliesStraightAtThePlayer(int step, float deviation, float stepLength)
    {
        // The time used is step × 0.02 s. Step 10 gives t = 0.2: sin(0.2) × 180 = 35.76 degrees,
        // and a length of 0.05 × 0.2 / 0.5 = 0.02. Step 30 is at 0.6 s, past the launch, so the
        // swerve is zero. Starting at y = 1 also keeps the bearing off the ±180 cut, where
        // subtracting two Atan2 angles would jump by 360.
        var shot = scene.Fire(new Vector3(3, 1, 0));
        Fx.RunFixedSteps(step - 1);
        var before = shot.Transform.Position;
        Fx.RunFixedSteps(1);
        var moved = shot.Transform.Position - before;

        var toTarget = scene.Player.Transform.Position - before;
        var turned = (MathF.Atan2(moved.Y, moved.X) - MathF.Atan2(toTarget.Y, toTarget.X)) * 180f / MathF.PI;
        Assert.Equal(deviation, turned, 0.1f);
        Assert.InRange(moved.Length(), stepLength - 0.0001f, (stepLength * 1.041f) + 0.0001f);
        var heading = Euler.ToEuler(shot.Transform.Rotation).Z;
        // Atan2 gives -180 to 180 while the heading is compared in 0 to 360, so -90 becomes 270.
        Assert.Equal((MathF.Atan2(moved.Y, moved.X) * 180f / MathF.PI + 360f) % 360f, heading, 0.1f);
    }

    [Fact]
    public void AProjectileReachingTheCharacterHurtsItByTheRecordsDamageOnceAndGoesBackToThePool()
    {
        var health = scene.Player.PlayerDamReceiver!;
        var before = health.CurrentHp;
        var shot = scene.Fire(new Vector3(1.5f, 0, 0));

        Fx.Host.RunSeconds(2f);

        // Exact equality also proves a single hit, since a second one would take the damage off
        // twice.
        Assert.Equal(before - shot.WeaponBossSO!.Damage, health.CurrentHp);
        Assert.False(shot.SceneObject.ActiveSelf);
        Assert.Equal(0, scene.Shots.SpawnedCount);
    }

    [Theory]
    [InlineData("Player", true)]
    [InlineData("Weapon", true)]
    [InlineData("SkillChoice", true)]
    [InlineData("VFX", true)]
    [InlineData("WeaponBoss", false)]
    [InlineData("Enemy", false)]
    [InlineData("ItemDrop", false)]
    [InlineData("Inventory", false)]
    public void AProjectilePassesThroughTheBossSideAndPickUpsAndIsSpentOnAnythingElse(string tag, bool spent)
    {
        var shot = scene.Fire(new Vector3(3, 0, 0));
        Fx.RunFixedSteps(1);
        var health = scene.Player.PlayerDamReceiver!;
        var before = health.CurrentHp;
        // The player case needs the real health collider, because that is where the damage must
        // land; the other tags only need something to touch.
        var touched = tag == "Player" ? health.CircleCollider2D! : Touchable(tag);

        // The trigger is called directly, so the outcome depends on the tag and not on the physics
        // bringing the two together.
        shot.GetComponentInChildren<WeaponBossImpact>()!.OnTriggerEnter2D(touched);

        Assert.Equal(!spent, shot.SceneObject.ActiveSelf);
        Assert.Equal(tag == "Player" ? before - shot.WeaponBossSO!.Damage : before, health.CurrentHp);
    }

    /// <summary>
    /// The tag sits on the root and the collider on an untagged child, so the projectile has to
    /// look above the collider to recognise what it touched.
    /// </summary>
    private static Collider2D Touchable(string tag)
    {
        var root = new SceneObject("Other") { Tag = tag };
        return new SceneObject("Body", root.Transform).AddComponent<CircleCollider2D>();
    }

    [Theory]
    [InlineData(6.99f, 0f, 0f, false, false)]
    [InlineData(7f, 0f, 0f, false, true)]
    [InlineData(0f, -7f, 4f, false, true)]
    [InlineData(5f, 5f, 0f, false, true)]
    [InlineData(7f, 0f, 0f, true, false)]
    public void AProjectileExpiresSevenUnitsFromTheCameraHolderUnlessPaused(float x, float y, float z, bool paused, bool expired)
    {
        // Moves the character far away so that a hit can't be mistaken for expiry. The (5, 5) case
        // is about 7.07 units out although neither axis reaches 7, so the axes must be combined.
        scene.Player.Transform.Position = new Vector3(0, 20, 0);
        scene.Run.PauseGame = paused;
        var shot = scene.Fire(new Vector3(x, y, z));

        Fx.RunFixedSteps(1);

        Assert.Equal(!expired, shot.SceneObject.ActiveSelf);
    }

    [Fact]
    public void PausingFreezesTheBossItsAttackCountAndItsProjectiles()
    {
        var boss = scene.SpawnBoss(new Vector3(2.4f, 0, 0));
        // The first shot leaves at 1.25 s, so at 1.4 s one projectile is in flight and the next
        // count has begun.
        Fx.Host.RunSeconds(1.4f);
        Assert.Equal(1, scene.Shots.Holder!.ChildCount);
        var shot = scene.Shots.Holder.GetChild(0);
        scene.Run.PauseGame = true;
        var bossAt = boss.Transform.Position;
        var shotAt = shot.Position;
        var count = boss.BossAttackPlayer!._timer;

        // Three seconds would cover two more shots if the count still ran.
        Fx.Host.RunSeconds(3f);

        Assert.Equal(bossAt, boss.Transform.Position);
        Assert.Equal(shotAt, shot.Position);
        Assert.Equal(count, boss.BossAttackPlayer._timer);
        Assert.Single(scene.Shots.Fired);
        Assert.True(shot.SceneObject.ActiveSelf);
    }

    [Fact]
    public void AProjectileWhoseTargetIsHiddenTurnsToTheCurrentCharacter()
    {
        var decoy = new SceneObject("Decoy");
        decoy.Transform.Position = new Vector3(0, 5, 0);
        var shot = scene.Fire(new Vector3(3, 0, 0));
        // Fire aims at the character, so the decoy must replace that target first, or the final
        // check would pass without any switch.
        shot.WeaponBossMovement!.SetTargetFollow(decoy.Transform);
        Fx.RunFixedSteps(2);

        decoy.SetActive(false);
        Fx.RunFixedSteps(1);

        Assert.Same(scene.Player.Transform, shot.WeaponBossMovement._Target);
    }
}
