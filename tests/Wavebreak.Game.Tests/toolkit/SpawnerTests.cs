/*
 * Checks the rules of the common spawner, mostly through an effects pool: copies go out inactive,
 * come back into an idle list and are reused by name in the order of their return. SpawnedCount
 * rises with each copy handed out and falls with each return, whatever object is returned. Further
 * tests cover how templates are collected, random picks, empty lists and the shared Instance of
 * each named pool. Errors are checked through the fixture's log entries, so the message texts are
 * part of what is tested.
 */
using System.Numerics;
using Wavebreak.Game;

namespace Wavebreak.Game.Tests;

[Collection(EngineCollection.Name)]
public sealed class SpawnerTests : IDisposable
{
    private readonly EngineFixture fx = new();

    public void Dispose() => fx.Dispose();

    private FXSpawner LoadPool(params string[] templates)
    {
        FXSpawner pool = null!;
        // The counter is put on the templates so that every copy carries one.
        fx.Load(_ => pool = PoolBuilder.Pool<FXSpawner>("FXSpawner", templates, t => t.AddComponent<EnableCounter>()));
        return pool;
    }

    [Fact]
    public void AReturnedCopyIsHandedOutAgainPlacedAnewUnderTheHolderAndStillInactive()
    {
        var pool = LoadPool("A");
        var first = pool.Spawn("A", new Vector3(1, 2, 0), Quaternion.Identity)!;
        // Activated on purpose, so that the inactive state checked at the end has to come from the
        // pool.
        first.SceneObject.SetActive(true);
        pool.Despawn(first);

        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 1f);
        var again = pool.Spawn("A", new Vector3(-3, 4, 0), rotation)!;

        Assert.Same(first, again);
        Assert.Equal("A", again.SceneObject.Name);
        Assert.Same(pool.Holder, again.Parent);
        Assert.Equal(new Vector3(-3, 4, 0), again.Position);
        // Two unit rotations that match have a dot product of 1, so this allows for rounding where
        // an exact comparison might not.
        Assert.True(Quaternion.Dot(rotation, again.Rotation) > 0.9999f);
        Assert.False(again.SceneObject.ActiveSelf);
        // The count goes 1, 0, 1: reuse is counted like a fresh copy.
        Assert.Equal(1, pool.SpawnedCount);
        Assert.Empty(pool.poolObjs);
    }

    [Fact]
    public void CopiesOfOneTemplateAreReusedInTheOrderTheyCameBack()
    {
        var pool = LoadPool("A");
        var a = pool.Spawn("A", Vector3.Zero, Quaternion.Identity)!;
        var b = pool.Spawn("A", Vector3.Zero, Quaternion.Identity)!;
        Assert.NotSame(a, b);

        // They come back in the reverse of the order they were made, so b going out first shows
        // that the order of return decides, not the order of creation.
        pool.Despawn(b);
        pool.Despawn(a);

        Assert.Same(b, pool.Spawn("A", Vector3.Zero, Quaternion.Identity));
        Assert.Same(a, pool.Spawn("A", Vector3.Zero, Quaternion.Identity));
    }

    [Fact]
    public void AnIdleCopyOfOneTemplateIsNeverHandedOutForAnother()
    {
        var pool = LoadPool("X", "Y");
        var x = pool.Spawn("X", Vector3.Zero, Quaternion.Identity)!;
        pool.Despawn(x);

        var y = pool.Spawn("Y", Vector3.Zero, Quaternion.Identity)!;

        Assert.NotSame(x, y);
        Assert.Equal("Y", y.SceneObject.Name);
        // The idle X copy stays in the list, still waiting for a request for X.
        Assert.Equal([x], pool.poolObjs);
    }

    [Fact]
    public void ARenamedCopyIsNeverReused()
    {
        var pool = LoadPool("A");
        var row = pool.Spawn("A", Vector3.Zero, Quaternion.Identity)!;
        // Idle copies are matched to a request by their object's name, so a caller that renames a
        // copy takes it out of reuse and the next request gets another.
        row.SceneObject.Name = "btnWeapon_01";
        pool.Despawn(row);

        Assert.NotSame(row, pool.Spawn("A", Vector3.Zero, Quaternion.Identity));
    }

    [Fact]
    public void AnUnknownNameIsLoggedAndHandsOutNothing()
    {
        var pool = LoadPool("A");

        // Names are compared with case, so "a" does not find "A". The result is null rather than
        // an exception, and the count stays untouched.
        Assert.Null(pool.Spawn("a", Vector3.Zero, Quaternion.Identity));
        Assert.Equal(0, pool.SpawnedCount);
        Assert.Contains(fx.LogSink.Entries, e => e.Level == LogLevel.Info && e.Message == "Prefab not found : a");
    }

    [Fact]
    public void ReturningAnObjectThePoolNeverHandedOutDriftsTheCountBelowZero()
    {
        var pool = LoadPool("A");
        var stray = new SceneObject("A");

        // Nothing checks where the object came from: it is moved under the holder, deactivated and
        // counted down from 0 to -1. Since its name is "A", the next request for "A" hands it out
        // and brings the count back to 0.
        pool.Despawn(stray.Transform);

        Assert.Equal(-1, pool.SpawnedCount);
        Assert.Same(pool.Holder, stray.Transform.Parent);
        Assert.False(stray.ActiveSelf);
        Assert.Same(stray.Transform, pool.Spawn("A", Vector3.Zero, Quaternion.Identity));
        Assert.Equal(0, pool.SpawnedCount);
    }

    [Fact]
    public void ACopyDoesNothingOnEnableUntilTheCallerActivatesIt()
    {
        var pool = LoadPool("A");
        var copy = pool.Spawn("A", Vector3.Zero, Quaternion.Identity)!;
        // A frame passes to show that the copy stays dormant over time and not only at the moment
        // it is handed out.
        fx.Host.Frame();
        var counter = copy.SceneObject.GetComponent<EnableCounter>()!;
        Assert.Equal(0, counter.Enables);

        copy.SceneObject.SetActive(true);

        Assert.Equal(1, counter.Enables);
    }

    /// <summary>
    /// With no stored list, the pool collects every child of Prefabs and hides it. With one, it
    /// keeps just the stored entries, so B is not added and A stays active.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void TemplatesReadFromPrefabsAreHiddenAndAStoredListIsLeftAsItIs(bool stored, bool activeAfterLoad)
    {
        FXSpawner pool = null!;
        SceneObject template = null!;
        fx.Load(_ =>
        {
            var root = new SceneObject("FXSpawner");
            var prefabs = new SceneObject("Prefabs", root.Transform);
            template = new SceneObject("A", prefabs.Transform);
            new SceneObject("B", prefabs.Transform);
            new SceneObject("Holder", root.Transform);
            pool = root.AddComponent<FXSpawner>(p =>
            {
                if (stored)
                {
                    p.prefabs = [template.Transform];
                }
            });
        });

        Assert.Equal(activeAfterLoad, template.ActiveSelf);
        Assert.Equal(stored ? ["A"] : ["A", "B"], pool.Prefabs.Select(p => p.SceneObject.Name));
        Assert.Equal("Holder", pool.Holder!.SceneObject.Name);
    }

    [Fact]
    public void ARandomTemplateAndARandomMarkerComeFromTheirListsOnly()
    {
        FXSpawner pool = null!;
        EnemySpawnPoint points = null!;
        fx.Load(_ =>
        {
            pool = PoolBuilder.Pool<FXSpawner>("FXSpawner", "A", "B", "C");
            var marker = new SceneObject("SpawnPoint");
            new SceneObject("P0", marker.Transform);
            new SceneObject("P1", marker.Transform);
            points = marker.AddComponent<EnemySpawnPoint>();
        });

        // With three equally likely names, the chance that 300 draws miss one is below 1e-50, so
        // the exact comparison below is stable. The sets are sorted first because a hash set
        // promises no order.
        var templates = Enumerable.Range(0, 300).Select(_ => pool.RandomPrefab()!.SceneObject.Name).ToHashSet();
        var markers = Enumerable.Range(0, 300).Select(_ => points.GetPointRandom()!.SceneObject.Name).ToHashSet();

        Assert.Equal(["A", "B", "C"], templates.Order());
        Assert.Equal(["P0", "P1"], markers.Order());
    }

    [Fact]
    public void EmptyListsLogInsteadOfPickingAnything()
    {
        FXSpawner pool = null!;
        SpawnPoints points = null!;
        fx.Load(_ =>
        {
            // Neither object has any children, so both lists stay empty after loading.
            pool = new SceneObject("FXSpawner").AddComponent<FXSpawner>();
            points = new SceneObject("Markers").AddComponent<SpawnPoints>();
        });

        Assert.Null(pool.RandomPrefab());
        Assert.Null(points.GetPointRandom());
        // The count covers loading as well, so the two picks account for every error and the
        // missing children themselves must not log one.
        Assert.Equal(2, fx.LogSink.Entries.Count(e => e.Level == LogLevel.Error));
    }

    /// <summary>
    /// The texts are compared character for character, so their differing wording and capitals have
    /// to match what each pool logs.
    /// </summary>
    public static TheoryData<Type, LogLevel, string> NamedPools => new()
    {
        { typeof(FXSpawner), LogLevel.Error, "only 1 FXSpawner allow to exist" },
        { typeof(TextDropSpawner), LogLevel.Error, "Only 1 TextDropSpawner allow exits" },
        { typeof(WeaponSpawner), LogLevel.Error, "Only 1 WeaponSpawner allow exist" },
        { typeof(SkillChoiceSpawner), LogLevel.Error, "Only 1 SkillChoiceSpawner allow exist" },
        { typeof(WeaponBossSpawner), LogLevel.Error, "Only 1 WeaponBossSpawner allow exist" },
        { typeof(ItemDropSpawner), LogLevel.Error, "only 1 DropManager allow to exist" },
        { typeof(EnemySpawner), LogLevel.Error, "Only 1 EnemySpawner allow exits" },
    };

    /// <summary>
    /// The later pool replaces the earlier one in the static slot and logs once. The first must
    /// register silently, since exactly one matching entry is allowed.
    /// </summary>
    [Theory]
    [MemberData(nameof(NamedPools))]
    public void EachNamedPoolRegistersItselfAndASecondOneTakesTheSlot(Type poolType, LogLevel level, string message)
    {
        Component second = null!;
        fx.Load(_ =>
        {
            new SceneObject("First").AddComponent(poolType);
            second = new SceneObject("Second").AddComponent(poolType);
        });

        // Read by reflection because the pool type is known only at run time.
        var instance = poolType.GetProperty("Instance")!.GetValue(null);
        Assert.Same(second, instance);
        Assert.Single(fx.LogSink.Entries, e => e.Level == level && e.Message == message);
    }

    private sealed class EnableCounter : BaseBehaviour
    {
        public int Enables;

        protected override void OnEnable() => Enables++;
    }
}
