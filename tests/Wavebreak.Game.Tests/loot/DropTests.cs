/*
 * Checks which rows of a drop list are chosen for a given number, and what the pool then spawns
 * for them. DropItems only picks rows, which lets the tests pass the number in, while Drop picks
 * and also places copies under the pool's Holder. Tests build the pool with LoadPool, describe
 * rows with Row, and read the results back from the Holder's children, where despawned copies
 * remain inactive until they are reused.
 */
using System.Numerics;
using Wavebreak.Content;

namespace Wavebreak.Game.Tests;

[Collection(EngineCollection.Name)]
public sealed class DropTests : IDisposable
{
    private readonly EngineFixture fx = new();
    private readonly ItemProfileSO gold = new() { Name = "Item_01", ItemCode = ItemCode.GoldOre };
    private readonly ItemProfileSO diamond = new() { Name = "Item_02", ItemCode = ItemCode.DiamondOre };

    public void Dispose() => fx.Dispose();

    private ItemDropSpawner LoadPool()
    {
        ItemDropSpawner pool = null!;
        // The pool is assigned inside the scene-building callback, so it is null until Load has
        // run it.
        fx.Load(_ => pool = LootTemplates.BuildPool().GetComponent<ItemDropSpawner>()!);
        return pool;
    }

    /// <summary>
    /// Rates are on a scale where 100000 means certain, so 80000 is a chance of 0.8.
    /// </summary>
    private ItemDropRate Row(ItemProfileSO item, float rate, int min = 1, int max = 1) =>
        new() { itemSO = item, dropRate = rate, minCountDrop = min, maxCountDrop = max };

    /// <summary>
    /// A row drops when r is at most rate / 100000 times the game rate. At game rate 1 the limits
    /// are 0.8 and 0.05, so r = 0.05 still drops both and 0.9 neither; at game rate 2 the rare
    /// limit doubles to 0.1.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.03f, 2)]
    [InlineData(1f, 0.05f, 2)]
    [InlineData(1f, 0.5f, 1)]
    [InlineData(1f, 0.8f, 1)]
    [InlineData(1f, 0.9f, 0)]
    [InlineData(2f, 0.1f, 2)]
    [InlineData(2f, 0.5f, 1)]
    public void OneNumberServesTheWholeListSoTheDropsNest(float gameRate, float r, int dropped)
    {
        var pool = LoadPool();
        pool._gameDropRate = gameRate;
        var common = Row(gold, 80000);
        var rare = Row(diamond, 5000);

        var rows = pool.DropItems([common, rare], r);

        Assert.Equal(new[] { common, rare }.Take(dropped), rows);
    }

    [Fact]
    public void ADoubledDropRateMakesA60000RowCertainEvenAtTheTopOfTheRange()
    {
        var pool = LoadPool();
        pool._gameDropRate = 2f;

        // 60000 / 100000 * 2 = 1.2, which is above the highest r of 1.
        Assert.Single(pool.DropItems([Row(gold, 60000)], 1f));
    }

    /// <summary>
    /// The maximum is exclusive, so 1 to 3 yields 1 or 2. Equal bounds are the exception: 5 to 5
    /// yields 5 instead of an empty range.
    /// </summary>
    [Theory]
    [InlineData(1, 3, new[] { 1, 2 })]
    [InlineData(5, 5, new[] { 5 })]
    [InlineData(0, 2, new[] { 0, 1 })]
    public void EveryCopyCarriesACountFromMinToBeforeMaxAlsoWhenReused(int min, int max, int[] allowed)
    {
        var pool = LoadPool();
        // A fixed seed makes the 60 rounds repeatable, so seeing each allowed count does not
        // depend on luck.
        Rand.Seed(7);
        var row = Row(gold, 100000, min, max);
        var seen = new HashSet<int>();
        for (var round = 0; round < 60; round++)
        {
            pool.Drop([row], new Vector3(1f, 2f, 0f), Quaternion.Identity);
            var copy = Children(pool.Holder!).Single(c => c.SceneObject.ActiveSelf);
            var ctrl = copy.SceneObject.GetComponent<ItemCtrl>()!;
            Assert.Equal(ItemCode.GoldOre, ctrl.ItemInventory!.itemProfile_Code);
            seen.Add(ctrl.ItemInventory.itemCount);
            // Copies scatter by up to 0.2 on each axis around the drop point (1, 2).
            Assert.InRange(copy.Position.X, 0.8f, 1.2f);
            Assert.InRange(copy.Position.Y, 1.8f, 2.2f);
            pool.Despawn(copy);
        }

        Assert.Equal(allowed, seen.Order());
        // One child after 60 rounds shows that the despawned copy was reused rather than joined by
        // new ones.
        Assert.Equal(1, pool.Holder!.ChildCount);

        // Live copies never share one worth, nor the template's.
        pool.Drop([row], Vector3.Zero, Quaternion.Identity);
        pool.Drop([row], Vector3.Zero, Quaternion.Identity);
        // Two live copies plus the template must give three different objects, so they are
        // compared by reference and not by content.
        var worths = Children(pool.Holder!).Select(c => c.SceneObject.GetComponent<ItemCtrl>()!.ItemInventory!)
            .Append(pool.GetPrefabByName("GoldOre")!.SceneObject.GetComponent<ItemCtrl>()!.ItemInventory!);
        Assert.Equal(3, worths.Distinct(ReferenceEqualityComparer.Instance).Count());
    }

    [Fact]
    public void ARowWithoutATemplateIsSkippedAndAnEmptyListDropsNothing()
    {
        var pool = LoadPool();
        var nothing = new ItemProfileSO { Name = "Item_09", ItemCode = ItemCode.NoItem };

        Assert.Empty(pool.Drop([], Vector3.Zero, Quaternion.Identity));
        var rows = pool.Drop([Row(nothing, 100000), Row(diamond, 100000, 2, 2)], Vector3.Zero, Quaternion.Identity);

        // The returned list names the rows that were chosen, including the one without a template,
        // so it can be longer than the number of copies spawned.
        Assert.Equal(2, rows.Count);
        var copy = Assert.Single(Children(pool.Holder!));
        Assert.Equal("DiamondOre", copy.SceneObject.Name);
        Assert.Equal(2, copy.SceneObject.GetComponent<ItemCtrl>()!.ItemInventory!.itemCount);
        Assert.DoesNotContain(fx.LogSink.Entries, e => e.Level >= LogLevel.Warning);
    }

    private static IEnumerable<Transform> Children(Transform parent)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            yield return parent.GetChild(i);
        }
    }
}
