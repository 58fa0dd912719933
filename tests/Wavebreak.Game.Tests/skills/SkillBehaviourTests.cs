/*
 * Checks how the skills move, aim, release copies and do damage, mostly by advancing the run in
 * fixed steps and comparing positions with worked formulas. Tests either grant skill levels, so
 * that blades and launchers act by themselves, or use Launch to put a single copy in flight at a
 * chosen target. Expected values come from the skill records, which some tests overwrite to get
 * known timings. Speed_Move is degrees per second for the orbiting blades but distance per step
 * for the homing copy.
 */
using System.Numerics;

namespace Wavebreak.Game.Tests;

[Collection(EngineCollection.Name)]
public sealed class SkillBehaviourTests : IDisposable
{
    /// <summary>
    /// Length of a fixed step in seconds, 50 to the second. The expected values are built on it, so
    /// it has to match the step the engine runs.
    /// </summary>
    private const float Step = 0.02f;

    private readonly SkillFixture fx = new();

    public void Dispose() => fx.Dispose();

    private void Steps(int n) => fx.Play.Engine.RunFixedSteps(n);

    /// <summary>
    /// The direction of the transform's right axis in degrees, from −180 to 180, with 0 along +X
    /// and 90 along +Y.
    /// </summary>
    private static float Heading(Transform t)
    {
        var right = t.Right;
        return MathF.Atan2(right.Y, right.X) * 180f / MathF.PI;
    }

    /// <summary>
    /// The target is set before the copy is switched on, so its first active step already has one.
    /// Passing true lets the lookup find the component on an inactive object.
    /// </summary>
    private Transform Launch(string name, Vector3 at, Transform? target)
    {
        var copy = fx.Pool.Spawn(name, at, Quaternion.Identity)!;
        copy.SceneObject.GetComponentInChildren<SkillChoiceFly>(true)!.SetTargetFollow(target);
        copy.SceneObject.SetActive(true);
        return copy;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void EachLevelAddsABladeAndSpacesThemAll360OverNAroundTheCharacter(int level)
    {
        fx.Start();
        fx.GrantLevels(5, level);
        var blades = fx.Pool.GetListGullotineOnHolder();
        var flights = blades.Select(b => b.SceneObject.GetComponentInChildren<SkillChoiceGuillotineFly>()!).ToArray();

        Assert.Equal(level, blades.Count);
        Assert.All(blades, b => Assert.True(b.SceneObject.ActiveSelf));
        // At level 4 the angles are 0, 90, 180 and 270. They are compared without a tolerance, so
        // the order of the arithmetic matters.
        Assert.Equal(Enumerable.Range(0, level).Select(i => 360f / level * i), flights.Select(f => f.OrderAngle));

        Steps(1);

        var centre = fx.Character.Position;
        // One step of turning in degrees. At level 3 the second blade is then expected at 120 plus
        // this, on a circle of radius 1.5.
        var turned = fx.Record(5).Speed_Move * Step;
        for (var i = 0; i < level; i++)
        {
            var angle = ((360f / level * i) + turned) * MathF.PI / 180f;
            var expected = centre + new Vector3(1.5f * MathF.Cos(angle), 1.5f * MathF.Sin(angle), 0f);
            Assert.Equal(expected.X, blades[i].Position.X, 1e-4f);
            Assert.Equal(expected.Y, blades[i].Position.Y, 1e-4f);
        }

        // Level 5 is the top level, and only there do the blade particles play and the magic
        // circle appear.
        var maxed = level == 5;
        Assert.All(blades, b => Assert.Equal(maxed, b.SceneObject.GetComponentInChildren<ParticleSystem>()!.IsPlaying));
        var circle = fx.Behaviour(5).Find("FX_CirceMagicLevelMax")!;
        Assert.Equal(maxed, circle.SceneObject.ActiveSelf);
        if (maxed)
        {
            Assert.Equal(centre.X, circle.Position.X, 1e-4f);
            Assert.Equal(centre.Y, circle.Position.Y, 1e-4f);
        }
    }

    [Fact]
    public void ABladesAngleWrapsBy360AndTheSpacingHolds()
    {
        fx.Start();
        fx.GrantLevels(5, 2);
        var flights = fx.Pool.GetListGullotineOnHolder().Select(b => b.SceneObject.GetComponentInChildren<SkillChoiceGuillotineFly>()!).ToArray();
        // The blades start 180 apart, with the first just 0.1 short of the wrap, so the wrap comes
        // early in the run.
        flights[0]._orderAngle = 359.9f;
        flights[1]._orderAngle = 179.9f;

        for (var i = 0; i < 300; i++)
        {
            Steps(1);
            Assert.All(flights, f => Assert.InRange(f.OrderAngle, 0f, 360f));
            // Folds the difference into 0 to 360. Once the first blade has wrapped, 0.1 − 180.1
            // gives −180, which becomes 180 again.
            var gap = ((flights[0].OrderAngle - flights[1].OrderAngle) % 360f + 360f) % 360f;
            Assert.Equal(180f, gap, 1e-2f);
        }
    }

    [Fact]
    public void APausedRunFreezesBladesCopiesAndLauncherTimersButNotTheSpin()
    {
        fx.Start();
        fx.GrantLevels(5, 2);
        fx.GrantLevels(1, 1);
        Steps(10);
        var blade = fx.Pool.GetListGullotineOnHolder()[0];
        var timer = fx.Behaviour(1).SceneObject.GetComponent<SkillChoiceByTargetUsingTimer>()!;
        var enemy = fx.AddEnemy(new Vector3(4f, 3f, 0f)).Transform.Parent!;
        var copy = Launch("Skill_Choice_01", Vector3.Zero, enemy);
        Steps(2);
        var spin = blade.SceneObject.GetComponentInChildren<ShurikenRotate>()!;
        // Vectors and floats are copied by value here, so they keep the state from before the
        // pause.
        var (bladeAt, copyAt, timerAt, spinAt) = (blade.Position, copy.Position, timer.Timer, spin.OrderAngle);

        fx.Game.PauseGame = true;
        Steps(10);

        Assert.Equal(bladeAt, blade.Position);
        Assert.Equal(copyAt, copy.Position);
        Assert.Equal(timerAt, timer.Timer);
        // The spin is left out of the pause, so its angle has to have changed.
        Assert.NotEqual(spinAt, spin.OrderAngle);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(6)]
    public void ALauncherReleasesOneCopyEverySpawnTimeAtTheFirstActiveEnemyFromItsOwnSpot(int number)
    {
        fx.Start();
        // Base and minimum spawn time are made equal, which holds the delay at 1.5 s, or 75 steps
        // of 0.02 s.
        var record = fx.Record(number);
        (record.Base_Time_Spawn, record.Min_Spawn_Time) = (1.5f, 1.5f);
        // Added first and then switched off, so a launcher that simply takes the first enemy in
        // the list would pick the wrong one.
        var asleep = fx.AddEnemy(new Vector3(-3f, 2f, 0f));
        var enemy = fx.AddEnemy(new Vector3(3f, 2.5f, 0f)).Transform.Parent!;
        asleep.Transform.Parent!.SceneObject.SetActive(false);
        fx.AimLaunchersAtTestEnemies();
        fx.GrantLevels(number, 1);
        var launcher = fx.Behaviour(number);
        var timer = launcher.SceneObject.GetComponent<SkillChoiceByTargetUsingTimer>()!;
        Assert.Equal(1.5f, timer.TimeDelay);

        var releases = new List<(int Step, Vector3 At, Transform Target)>();
        var lastTimer = timer.Timer;
        for (var i = 1; i <= 160; i++)
        {
            // The launcher releases before its follower moves it in the same step.
            var launcherAt = launcher.Position;
            Steps(1);
            // A release is recognised by the timer dropping back, since it only grows in between.
            var released = timer.Timer < lastTimer;
            lastTimer = timer.Timer;
            if (!released)
            {
                continue;
            }

            // A strike on its enemy may be spent within its release step, so the copy is looked up idle or not.
            var holder = fx.Pool.Holder!;
            // Copies share one name, so the last match is taken to get past earlier ones.
            var copy = Enumerable.Range(0, holder.ChildCount).Select(holder.GetChild).Last(c => c.SceneObject.Name == record.Name);
            releases.Add((i, copy.Position, timer.Target!));
            // Skill 4 releases from its hovering launcher, skill 6 right on the enemy, and skill 1
            // from the character.
            var expected = number switch { 4 => launcherAt, 6 => enemy.Position, _ => fx.Character.Position };

            // The copy may already have taken its first step, at most one step's length.
            Assert.InRange(Vector3.Distance(expected, copy.Position), 0f, record.Speed_Move + 1e-4f);
            // Flight may turn the copy, so the rotation is checked only if it has not moved. A
            // quaternion and its negative are the same rotation, hence the absolute dot product.
            if (copy.Position == expected && copy.SceneObject.ActiveSelf)
            {
                var turn = number == 6 ? Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f) : Quaternion.Identity;
                Assert.Equal(1f, MathF.Abs(Quaternion.Dot(turn, copy.Rotation)), 1e-5f);
            }
        }

        // The 160 steps cover 3.2 s, enough for releases near 1.5 s and 3 s but not for a third.
        // One step of slack allows for rounding in the summed timer.
        Assert.Equal(2, releases.Count);
        Assert.InRange(releases[0].Step, 75, 76);
        Assert.InRange(releases[1].Step - releases[0].Step, 75, 76);
        Assert.All(releases, r => Assert.Same(enemy, r.Target));
        if (number == 4)
        {
            var hover = fx.Character.Position + new Vector3(0f, 0.75f, 0f);
            Assert.True(Vector3.Distance(hover, releases[0].At) < 0.05f);
        }
    }

    [Fact]
    public void ALauncherWithNoLivingEnemySkipsItsTurns()
    {
        fx.Start();
        fx.AimLaunchersAtTestEnemies();
        // The enemy exists but is inactive, so the launcher has a list to search and nothing in it
        // to aim at.
        fx.AddEnemy(new Vector3(2f, 2f, 0f)).Transform.Parent!.SceneObject.SetActive(false);
        fx.GrantLevels(1, 1);
        var before = fx.Pool.SpawnedCount;

        fx.Play.Engine.Host.RunSeconds(5f);

        Assert.Equal(before, fx.Pool.SpawnedCount);
        Assert.Equal(0, fx.Play.LogSink.Count(LogLevel.Error));
    }

    [Fact]
    public void ARocketRampsToFullSpeedOver0_8SAndSwingsOutBy180TimesSineOfItsTimer()
    {
        fx.Start();
        // With a base speed of 0.2, step k of the ramp should move the rocket 0.2 · k · 0.02 /
        // 0.8.
        var record = fx.Record(4);
        (record.Base_Speed_Move, record.Speed_Limit) = (0.2f, 1f);
        var target = fx.AddEnemy(new Vector3(20f, 0f, 0f)).Transform.Parent!;
        var rocket = Launch("Skill_Choice_04", Vector3.Zero, target);
        var fly = rocket.SceneObject.GetComponentInChildren<ObjectMoveOrbiting>()!;

        Steps(1);
        // For the first step that is 0.2 · 0.02 / 0.8 = 0.005. The target lies along +X, so the
        // heading equals the swing itself, about 3.6 degrees.
        Assert.Equal(0.005f, rocket.Position.Length(), 1e-5f);
        Assert.Equal(180f * MathF.Sin(Step), Heading(rocket), 1e-2f);

        var biggest = 0f;
        for (var k = 2; k <= 40; k++)
        {
            var from = rocket.Position;
            Steps(1);
            // Measured from the position before the step, because that is where the rocket took
            // its aim.
            var toTarget = target.Position - from;
            var moved = rocket.Position - from;
            var turn = (MathF.Atan2(moved.Y, moved.X) - MathF.Atan2(toTarget.Y, toTarget.X)) * 180f / MathF.PI;
            // Brings the difference into −180 to 180, for example 350 becomes 890, then 170, then
            // −10.
            turn = ((turn % 360f) + 540f) % 360f - 180f;
            Assert.Equal(0.2f * k * Step / 0.8f, moved.Length(), 1e-4f);
            Assert.Equal(180f * MathF.Sin(k * Step), turn, 0.05f);
            biggest = MathF.Max(biggest, MathF.Abs(turn));
        }

        // The swing is widest at step 40, where the timer is 0.8 s: 180 · sin 0.8 is about 129.1.
        Assert.Equal(129.1f, biggest, 0.2f);
        Steps(2);
        Assert.True(fly.isLaunched);
        var reached = fly.Speed;
        // The launch may be noticed a step or two after 0.8 s, so the speed may end slightly above
        // 0.2, up to 0.21. From then on it must not change.
        Assert.InRange(reached, 0.2f, 0.2f * 0.84f / 0.8f);
        Steps(10);
        Assert.Equal(reached, fly.Speed);
    }

    [Fact]
    public void AHomingCopyThatLosesItsEnemyFliesOnStraightAlongItsLastDirection()
    {
        fx.Start();
        var enemy = fx.AddEnemy(new Vector3(-2f, 3f, 0f)).Transform.Parent!;
        // Launched straight below the enemy, so the whole flight is along Y and any sideways drift
        // shows in X.
        var copy = Launch("Skill_Choice_01", new Vector3(-2f, -1f, 0f), enemy);
        var speed = fx.Record(1).Speed_Move;
        Steps(3);
        Assert.Equal(-1f + (3 * speed), copy.Position.Y, 1e-4f);

        enemy.SceneObject.SetActive(false);
        Steps(10);

        Assert.Equal(-2f, copy.Position.X, 1e-4f);
        // Three homing steps and ten without a target make 13 equal steps in the same direction.
        Assert.Equal(-1f + (13 * speed), copy.Position.Y, 1e-3f);
        Assert.Equal(90f, Heading(copy), 1e-3f);
        Assert.True(copy.SceneObject.ActiveSelf);
    }

    [Fact]
    public void ABombWhoseEnemyDiesBurstsWhereItIsAndTheBurstHurtsOnlyEnemiesInside()
    {
        fx.Start();
        var gone = fx.AddEnemy(new Vector3(4f, 1f, 0f)).Transform.Parent!;
        var inside = fx.AddEnemy(new Vector3(1.45f, 1f, 0f));
        var outside = fx.AddEnemy(new Vector3(2.5f, 1f, 0f));
        // Only about 0.32 from the bomb, nearer than the enemy that is hurt, so it is the tag and
        // not the distance that spares it.
        var ally = fx.AddEnemy(new Vector3(0.7f, 1.1f, 0f), tag: "Player");
        var bomb = Launch("Skill_Choice_02", new Vector3(1f, 1f, 0f), gone);
        // The target goes before the bomb has taken a step, so the burst is expected exactly at
        // the launch point.
        gone.SceneObject.SetActive(false);

        Steps(5);

        Assert.False(bomb.SceneObject.ActiveSelf);
        var burst = FXSpawner.Instance!.Holder!.Find("FX_Skill_Choice_02")!;
        Assert.True(burst.SceneObject.ActiveSelf);
        Assert.Equal(new Vector3(1f, 1f, 0f), burst.Position);
        Assert.Equal(fx.Record(2).Damage, inside.Taken);
        Assert.Equal(0f, outside.Taken);
        Assert.Equal(0f, ally.Taken);
    }

    [Fact]
    public void AHitSendsTheSkillsDamageSpendsTheCopyAndBurstsOnTheSpot()
    {
        fx.Start();
        var enemy = fx.AddEnemy(new Vector3(1f, 0.5f, 0f));
        var bolt = Launch("Skill_Choice_03", new Vector3(0f, 0.5f, 0f), enemy.Transform.Parent);

        fx.Play.Engine.Host.RunSeconds(0.5f);

        Assert.False(bolt.SceneObject.ActiveSelf);
        Assert.True(FXSpawner.Instance!.Holder!.Find("FX_Skill_Choice_03")!.SceneObject.ActiveSelf);
        // The expected total for this one copy is twice the damage in the record, so counting a
        // single hit would fail.
        Assert.Equal(2 * fx.Record(3).Damage, enemy.Taken);
    }

    [Fact]
    public void ABladeSurvivesItsHitsAndCutsTheSameEnemyOnEveryTurn()
    {
        fx.Start();
        fx.GrantLevels(5, 1);
        // A point on the orbit at 60 degrees, away from the blade's start at 0, so the blade has
        // to travel to reach it.
        var onOrbit = fx.Character.Position + new Vector3(1.5f * MathF.Cos(MathF.PI / 3f), 1.5f * MathF.Sin(MathF.PI / 3f), 0f);
        var enemy = fx.AddEnemy(onOrbit);
        // Seconds for a full circle. The blade meets the enemy after a sixth of a turn and again
        // one turn later, and the extra 0.5 s makes room for that second cut.
        var turn = 360f / fx.Record(5).Speed_Move;

        fx.Play.Engine.Host.RunSeconds(turn + 0.5f);

        Assert.True(fx.Pool.GetListGullotineOnHolder()[0].SceneObject.ActiveSelf);
        Assert.Equal(2 * fx.Record(5).Damage, enemy.Taken);
    }
}
