/*
 * Checks which enemies a level allows, how fast and how many appear, and when a boss replaces
 * them. The tests on the mix and the timing call the pool and the wave timer directly in a scene
 * whose waves are off. The others dispose of that scene and build one with waves on, then let time
 * run. Levels and kill counts are written straight into the run controller, so a test can jump to
 * a late stage without playing up to it.
 */
using System.Numerics;
using Wavebreak.Game;

namespace Wavebreak.Game.Tests;

[Collection(EngineCollection.Name)]
public sealed class EnemyWaveTests : IDisposable
{
    /// <summary>
    /// Not readonly, because tests that need running waves replace it; Dispose then releases
    /// whichever scene is current.
    /// </summary>
    private EnemyScene scene = new();

    public void Dispose() => scene.Dispose();

    private EngineFixture Fx => scene.Fx;

    /// <summary>
    /// Levels fall into bands of 33, each with three kinds. Places 1 to 2 allow the first kind, 3
    /// to 7 the first two, 8 to 25 all three, 26 to 32 the last two and 33 the third. Level 59 is
    /// place 26 of the second band, giving Enemy_05 and Enemy_06. Level 100 starts again at place 1
    /// but stays with the last three kinds.
    /// </summary>
    public static TheoryData<int, string[]> MixByLevel => new()
    {
        { 1, ["Enemy_01"] },
        { 2, ["Enemy_01"] },
        { 3, ["Enemy_01", "Enemy_02"] },
        { 7, ["Enemy_01", "Enemy_02"] },
        { 8, ["Enemy_01", "Enemy_02", "Enemy_03"] },
        { 25, ["Enemy_01", "Enemy_02", "Enemy_03"] },
        { 26, ["Enemy_02", "Enemy_03"] },
        { 32, ["Enemy_02", "Enemy_03"] },
        { 33, ["Enemy_03"] },
        { 34, ["Enemy_04"] },
        { 36, ["Enemy_04", "Enemy_05"] },
        { 41, ["Enemy_04", "Enemy_05", "Enemy_06"] },
        { 59, ["Enemy_05", "Enemy_06"] },
        { 66, ["Enemy_06"] },
        { 67, ["Enemy_07"] },
        { 73, ["Enemy_07", "Enemy_08"] },
        { 91, ["Enemy_07", "Enemy_08", "Enemy_09"] },
        { 98, ["Enemy_08", "Enemy_09"] },
        { 99, ["Enemy_09"] },
        { 100, ["Enemy_07"] },
    };

    [Theory]
    [MemberData(nameof(MixByLevel))]
    public void EachLevelAllowsItsBandsRankAndTheGradesOfItsPlaceInTheBand(int level, string[] allowed)
    {
        Assert.Equal(allowed, scene.Pool.GetListEnemyByLevel(level).Select(t => t.SceneObject.Name));
    }

    [Fact]
    public void LeavingTheGradeOrRankDiscardsOnlyTheIdleCopiesOfThoseKinds()
    {
        var live = scene.Spawn("Enemy_01", Vector3.Zero);
        var idleNormal = scene.Spawn("Enemy_01", Vector3.Zero);
        var idleIntern = scene.Spawn("Enemy_02", Vector3.Zero);
        scene.Pool.Despawn(idleNormal.Transform);
        scene.Pool.Despawn(idleIntern.Transform);

        // Level 26 drops Enemy_01 from the mix but keeps Enemy_02, so only the idle Enemy_01 goes.
        // The live one stays, although its kind is no longer allowed.
        scene.Run._level_Current = 26;
        scene.Pool.SetAgainListEnemyByLevel();
        Fx.Host.Frame();

        Assert.False(idleNormal.IsAlive());
        Assert.True(live.IsAlive());
        Assert.True(idleIntern.IsAlive());
        Assert.Equal([idleIntern.Transform], scene.Pool.poolObjs);
        // Ten draws must yield both allowed kinds and no other; Distinct and Order remove repeats
        // and the random order.
        Assert.Equal(["Enemy_02", "Enemy_03"], Enumerable.Range(0, 10).Select(_ => scene.Pool.RandomPrefab()!.SceneObject.Name).Distinct().Order());

        // The next band shares no kind with the last, so the idle Enemy_02 goes too.
        scene.Run._level_Current = 34;
        scene.Pool.SetAgainListEnemyByLevel();
        Fx.Host.Frame();
        Assert.False(idleIntern.IsAlive());
        Assert.True(live.IsAlive());
        Assert.Empty(scene.Pool.poolObjs);
    }

    /// <summary>
    /// A level takes 0.15 s off the interval, down to 0.18, and adds 15 to the ceiling, up to 150.
    /// Level 5 gives 1.7 - 4 × 0.15 = 1.1 s and 30 + 4 × 15 = 90. The boss flag is set on multiples
    /// of 25 and cleared again on the level after.
    /// </summary>
    public static TheoryData<int, float, int, bool> TimingByLevel => new()
    {
        { 1, 1.7f, 30, false },
        { 2, 1.55f, 45, false },
        { 5, 1.1f, 90, false },
        { 9, 0.5f, 150, false },
        { 11, 0.2f, 150, false },
        { 12, 0.18f, 150, false },
        { 25, 0.18f, 150, true },
        { 26, 0.18f, 150, false },
        { 100, 0.18f, 150, true },
    };

    [Theory]
    [MemberData(nameof(TimingByLevel))]
    public void EveryLevelUpShortensTheIntervalAndRaisesTheCeiling(int level, float interval, int ceiling, bool boss)
    {
        // The changes add up, so the levels are applied one by one. Level 1 applies none and
        // checks the starting values.
        for (var l = 2; l <= level; l++)
        {
            scene.Waves.UpdateDataAfterLevelGameUp(l);
        }

        Assert.Equal(interval, scene.Waves._Timer_RandomDelay, 4);
        Assert.Equal(ceiling, scene.Waves._randomLimit);
        Assert.Equal(boss, scene.Waves.isHaveBoss);
    }

    [Fact]
    public void EnemiesAppearAtAMarkerEveryIntervalUntilTheCeilingStopsTheTimer()
    {
        // The old scene goes first, because its Dispose also resets the shared Resources. The
        // player stands far off so that no enemy reaches it and leaves the field during the count.
        scene.Dispose();
        scene = new EnemyScene(waves: true, playerAt: new Vector3(1000, 0, 0));

        Fx.Host.RunSeconds(1.6f);
        Assert.Equal(0, scene.Pool.SpawnedCount);
        Fx.Host.RunSeconds(0.2f);
        Assert.Equal(1, scene.Pool.SpawnedCount);
        var first = scene.Pool.Holder!.GetChild(0);
        // Read within about 0.1 s of spawning, before a new copy has a target to walk to, so it is
        // still at the marker.
        Assert.Equal(new Vector3(20, 0, -0.1f), first.Position);
        Assert.Equal("Enemy_01", first.SceneObject.Name);

        // 1.75 s for each of the other 29 leaves a little slack over the 1.7 s interval.
        Fx.Host.RunSeconds(29 * 1.75f);
        Assert.Equal(30, scene.Pool.SpawnedCount);
        var timer = scene.Waves.randomTimer;
        Fx.Host.RunSeconds(5);
        Assert.Equal(30, scene.Pool.SpawnedCount);
        Assert.Equal(timer, scene.Waves.randomTimer);

        // One free place starts the timer again, and one interval fills it.
        scene.Pool.Despawn(first);
        Fx.Host.RunSeconds(1.8f);
        Assert.Equal(30, scene.Pool.SpawnedCount);
    }

    [Fact]
    public void WhilePausedNothingSpawnsAndTheTimerStandsStill()
    {
        scene.Dispose();
        scene = new EnemyScene(waves: true);
        // One second is short of the 1.7 s interval, so the timer is part-way; the 3 s of pause
        // would otherwise be enough to spawn.
        Fx.Host.RunSeconds(1);
        var timer = scene.Waves.randomTimer;
        scene.Run.PauseGame = true;

        Fx.Host.RunSeconds(3);

        Assert.Equal(0, scene.Pool.SpawnedCount);
        Assert.Equal(timer, scene.Waves.randomTimer);
    }

    [Theory]
    [InlineData(25, "Boss_01")]
    [InlineData(50, "Boss_02")]
    [InlineData(100, "Boss_04")]
    public void OnABossLevelOrdinarySpawningStopsOneShortOfTheQuotaAndTheBossComesWhenTheFieldIsClear(int level, string boss)
    {
        scene.Dispose();
        scene = new EnemyScene(waves: true, playerAt: new Vector3(1000, 0, 0));
        scene.Run._level_Current = level;
        scene.Waves.UpdateDataAfterLevelGameUp(level);
        var quota = level * 25;
        // At level 25 the quota is 625. With 622 killed and two alive the sum is 624, one short of
        // it, so ordinary spawning must stop.
        scene.Run._countEnemyDeadLevel = quota - 3;
        var a = scene.Spawn("Enemy_01", Vector3.Zero);
        var b = scene.Spawn("Enemy_01", Vector3.Zero);

        Fx.Host.RunSeconds(3);
        Assert.Equal(2, scene.Pool.SpawnedCount);

        // A blast on the player takes one off the field without a kill, so one more ordinary enemy comes.
        scene.Pool.Despawn(a.Transform);
        Fx.Host.RunSeconds(1);
        Assert.Equal(2, scene.Pool.SpawnedCount);
        Assert.Equal(0, scene.Warning.Shown);

        // One kill is left and the field is emptied without counting kills, so the next frame must
        // bring the boss for the last one.
        scene.Run._countEnemyDeadLevel = quota - 1;
        scene.Pool.Despawn(b.Transform);
        scene.Pool.Despawn(FirstActiveOtherThan(b));
        Fx.Host.Frame();

        Assert.Equal(1, scene.Pool.SpawnedCount);
        Assert.Equal(boss, scene.Pool.GetChildEnemyActive()!.SceneObject.Name);
        Assert.Equal(1, scene.Warning.Shown);
        Fx.Host.RunSeconds(3);
        Assert.Equal(1, scene.Pool.SpawnedCount);
        Assert.Equal(1, scene.Warning.Shown);
    }

    [Fact]
    public void ARunOfWavesChasingThePlayerLogsNoError()
    {
        scene.Dispose();
        // The marker is only 3 units from the player, so enemies arrive and burst within the run.
        scene = new EnemyScene(waves: true, playerAt: new Vector3(17, 0, 0));

        Fx.Host.RunSeconds(20);

        // An enemy in the pool proves that one came and went; without it, a clean log would say
        // little.
        Assert.True(scene.Pool.poolObjs.Count > 0, "no enemy reached the player");
        Assert.DoesNotContain(Fx.LogSink.Entries, e => e.Level >= LogLevel.Warning);
    }

    private Transform FirstActiveOtherThan(EnemyCtrl other)
    {
        var holder = scene.Pool.Holder!;
        for (var i = 0; i < holder.ChildCount; i++)
        {
            var child = holder.GetChild(i);
            if (child.SceneObject.ActiveSelf && child != other.Transform)
            {
                return child;
            }
        }

        // Throws rather than returning null, so a missing enemy is reported here and not by a
        // later call.
        throw new InvalidOperationException("no other live enemy");
    }
}
