/*
 * Follows single enemies through chasing, resting, bursting on the player, dying and being reused
 * from the pool. Tests spawn through EnemyScene, either with Spawn, where a new copy must find its
 * target itself, or with SpawnChasing, which sets the target at once. They then advance fixed
 * steps or seconds and compare the enemy's state with the run's kill count, the recorded drops and
 * the blast pool. Those three tell the ways of leaving the field apart: a burst, a finished death
 * and a death cut short.
 */
using System.Numerics;
using Wavebreak.Game;

namespace Wavebreak.Game.Tests;

[Collection(EngineCollection.Name)]
public sealed class EnemyActorTests : IDisposable
{
    private readonly EnemyScene scene = new();

    public void Dispose() => scene.Dispose();

    private EngineFixture Fx => scene.Fx;

    [Fact]
    public void FarFromThePlayerAnEnemyWalksTwoSecondsRestsThreeAndWalksAgain()
    {
        var enemy = scene.SpawnChasing("Enemy_01", new Vector3(10, 0, 0));
        var moves = new List<bool>();
        // 300 steps of 0.02 s make 6 s: 100 steps of walking, 150 of rest, and 50 of the next
        // walk.
        for (var step = 0; step < 300; step++)
        {
            Fx.RunFixedSteps(1);
            moves.Add(enemy.EnemyMovement!.Move);
        }

        // Counts the leading run of moving steps, then the still ones after it; one step of slack
        // on either side allows for rounding in the timer.
        var walk = moves.TakeWhile(m => m).Count();
        var rest = moves.Skip(walk).TakeWhile(m => !m).Count();
        Assert.InRange(walk, 99, 101);
        Assert.InRange(rest, 149, 151);
        Assert.True(moves[^1]);
        // Only the walking steps moved it, at the record's speed.
        var walked = 10 - enemy.Transform.Position.X;
        Assert.Equal(enemy.EnemySO!.speed * 0.02f * moves.Count(m => m), walked, 3);
        // The player is to the left, so the model is mirrored to face it.
        Assert.Equal(-1, enemy.Model!.LocalScale.X);
    }

    [Fact]
    public void WithinMinDistanceAnEnemyNeverRests()
    {
        var enemy = scene.SpawnChasing("Enemy_01", new Vector3(2.4f, 0, 0));
        // At 0.1 units per second, 6 s cover only 0.6 units. The enemy goes from 2.4 to about 1.8,
        // staying within the minimum distance without reaching the player and bursting.
        enemy.EnemyMovement!._speed = 0.1f;

        for (var step = 0; step < 300; step++)
        {
            Fx.RunFixedSteps(1);
            Assert.True(enemy.EnemyMovement.Move, $"rested at step {step}");
        }
    }

    [Fact]
    public void WhilePausedAnEnemyNeitherMovesNorExplodesAndItsCycleStandsStill()
    {
        var enemy = scene.SpawnChasing("Enemy_01", new Vector3(1, 0, 0));
        Fx.RunFixedSteps(10);
        var timer = enemy.EnemyMovement!._timer;
        scene.Run.PauseGame = true;
        // Puts the enemy within bursting range during the pause. The single step after the pause
        // ends shows that only the pause held the burst back.
        enemy.Transform.Position = new Vector3(0.2f, 0, 0);

        Fx.RunFixedSteps(100);

        Assert.True(enemy.SceneObject.ActiveSelf);
        Assert.Equal(new Vector3(0.2f, 0, 0), enemy.Transform.Position);
        Assert.Equal(timer, enemy.EnemyMovement._timer);
        Assert.False(enemy.EnemyMovement.Move);

        scene.Run.PauseGame = false;
        Fx.RunFixedSteps(1);
        Assert.False(enemy.SceneObject.ActiveSelf);
    }

    [Fact]
    public void ReachingThePlayerBurstsIntoTheBlastWithTheRecordsDamageAndCountsNoKill()
    {
        var enemy = scene.SpawnChasing("Enemy_04", new Vector3(0.5f, 0, 0));

        Fx.Host.RunSeconds(1);

        Assert.False(enemy.SceneObject.ActiveSelf);
        Assert.Equal(0, scene.Pool.SpawnedCount);
        var blast = Assert.Single(Children(FXSpawner.Instance!.Holder!));
        Assert.True(blast.SceneObject.ActiveSelf);
        // The blast deals the damage, so it must carry the value from this enemy's record.
        Assert.Equal(enemy.EnemySO!.Damage_Attack, blast.SceneObject.GetComponentInChildren<FXDamSender>()!._damage);
        Assert.Equal(0, scene.Run.CountEnemyDead);
        Assert.Empty(scene.Drops.Dropped);
    }

    [Fact]
    public void AKilledEnemyLiesForThreeQuartersOfItsCurrentStateThenIsCountedOnceAndDropsWhereItLay()
    {
        var enemy = scene.SpawnChasing("Enemy_01", new Vector3(6, 0, 0));
        Fx.RunFixedSteps(20);
        var animator = enemy.EnemyAnimation!.DelegateObjAnim!;
        // Read before the killing blow, because the wait is measured on the state that is playing
        // when the enemy dies.
        var length = animator.CurrentStateLength;
        Assert.True(length > 0);
        var diedAt = Time.CurrentTime;

        enemy.EnemyDamReceiver!.DeductHP(1000);
        // The collider goes off at the moment of death, not when the body is removed.
        Assert.False(enemy.EnemyDamReceiver.CircleCollider2D!.Enabled);
        var lay = enemy.EnemyDamReceiver.Transform.Position;

        // Brackets the wait from both sides: for a 1 s state the body still lies there at 0.70 s
        // and is gone by 0.80 s.
        Fx.Host.RunSeconds((0.75f * length) - 0.05f);
        Assert.True(enemy.SceneObject.ActiveSelf);
        Assert.Equal(lay, enemy.EnemyDamReceiver.Transform.Position);
        Fx.Host.RunSeconds(0.1f);

        Assert.False(enemy.SceneObject.ActiveSelf);
        Assert.InRange(Time.CurrentTime - diedAt, 0.75f * length, (0.75f * length) + 0.1f);
        Assert.Equal(1, scene.Run.CountEnemyDead);
        Assert.Equal([lay], scene.Drops.Dropped);
        // Runs on well past the wait to show that the kill isn't counted again.
        Fx.Host.RunSeconds(2);
        Assert.Equal(1, scene.Run.CountEnemyDead);
        Assert.Equal(0, scene.Pool.SpawnedCount);
    }

    [Fact]
    public void ADyingEnemyThePlayerWalksOntoIsCountedThenAndOnlyThenAndDropsNothing()
    {
        var enemy = scene.SpawnChasing("Enemy_01", new Vector3(3, 0, 0));
        Fx.RunFixedSteps(5);
        enemy.EnemyDamReceiver!.DeductHP(1000);

        // Contact ends the wait early. The kill counts at once, but with no drop and no blast,
        // unlike a finished death or a living enemy's burst.
        scene.Player.Transform.Position = enemy.EnemyDespawn!.Transform.Position;
        Fx.RunFixedSteps(1);
        Assert.False(enemy.SceneObject.ActiveSelf);
        Assert.Equal(1, scene.Run.CountEnemyDead);

        // The original wait would end within this time, so a leftover one would show up as a
        // second kill or a drop.
        Fx.Host.RunSeconds(2);
        Assert.Equal(1, scene.Run.CountEnemyDead);
        Assert.Equal(0, scene.Pool.SpawnedCount);
        Assert.Empty(scene.Drops.Dropped);
        Assert.Empty(Children(FXSpawner.Instance!.Holder!));
    }

    [Fact]
    public void ADyingEnemyPooledAndReusedBeforeItsWaitEndsLivesOnItsNewLife()
    {
        var enemy = scene.SpawnChasing("Enemy_01", new Vector3(6, 0, 0));
        Fx.RunFixedSteps(5);
        enemy.EnemyDamReceiver!.DeductHP(1000);
        // Returns the enemy to the pool while its death wait is pending. The same object then
        // starts a new life, which the old wait must not end, count or drop for.
        scene.Pool.Despawn(enemy.Transform);
        var reused = scene.Spawn("Enemy_01", new Vector3(6, 0, 0));
        Assert.Same(enemy, reused);

        Fx.Host.RunSeconds(2);

        Assert.True(reused.SceneObject.ActiveSelf);
        Assert.False(reused.EnemyDamReceiver!.IsDead());
        Assert.Equal(0, scene.Run.CountEnemyDead);
        Assert.Empty(scene.Drops.Dropped);
    }

    [Fact]
    public void ANewCopyWaitsForItsTargetButAReusedOneChasesAtOnceAtFullHealth()
    {
        var fresh = scene.Spawn("Enemy_02", new Vector3(8, 0, 0));
        // A new copy takes its target about 0.3 s after spawning: still none at 0.25 s, present at
        // 0.35 s.
        Fx.Host.RunSeconds(0.25f);
        Assert.Null(fresh.EnemyMovement!.TargetPlayer);
        Assert.Equal(new Vector3(8, 0, 0), fresh.Transform.Position);
        Fx.Host.RunSeconds(0.1f);
        Assert.Same(scene.Player.Transform, fresh.EnemyMovement.TargetPlayer);

        fresh.EnemyDamReceiver!.DeductHP(1);
        scene.Pool.Despawn(fresh.Transform);
        var reused = scene.Spawn("Enemy_02", new Vector3(8, 0, 0));
        Assert.Same(fresh, reused);
        Assert.Equal(reused.EnemySO!.HpMax, reused.EnemyDamReceiver!.CurrentHp);

        // Two steps are 0.04 s, far less than the wait of a new copy, so the reused one can't have
        // gone through it again.
        Fx.RunFixedSteps(2);
        Assert.True(reused.EnemyMovement!.Move);
        Assert.True(reused.Transform.Position.X < 8);
        // The movement is checked after fixed steps alone; a whole frame runs before the
        // animator's flag is read.
        Fx.Host.Frame();
        Assert.True(reused.EnemyAnimation!.DelegateObjAnim!.GetBool("Move"));
    }

    /// <summary>
    /// Lists the direct children at the time of the call, active or not, so callers check
    /// ActiveSelf themselves.
    /// </summary>
    private static List<Transform> Children(Transform parent) =>
        Enumerable.Range(0, parent.ChildCount).Select(parent.GetChild).ToList();
}
