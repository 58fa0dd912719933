/*
 * Follows a pickup from its drop through looting or expiry and back into the pool, in a running
 * play scene with a real player. Start builds the scene together with the pool, DropAt places one
 * pickup with a known count, and time is then advanced in steps chosen to fall just before or
 * after the 0.4 second return and the 25 second lifetime. Payment is read from the catalog's item
 * records, which the player's inventory shares, and reuse from the pool's own lists.
 */
using System.Numerics;
using Wavebreak.Content;

namespace Wavebreak.Game.Tests;

[Collection(EngineCollection.Name)]
public sealed class PickupTests : IDisposable
{
    private readonly PlayFixture fx = new();
    /// <summary>
    /// Filled by the callback that Start passes to the fixture, so it may be used only after Start.
    /// </summary>
    private ItemDropSpawner pool = null!;

    public void Dispose() => fx.Dispose();

    private void Start() => fx.Start(() => pool = LootTemplates.BuildPool().GetComponent<ItemDropSpawner>()!);

    /// <summary>
    /// A rate of 100000 makes the drop certain, and equal bounds fix its count. The pickup is
    /// looked up as an ItemCtrl under the Holder, so the result is unambiguous only while the pool
    /// holds a single copy.
    /// </summary>
    private ItemCtrl DropAt(ItemCode code, int count, Vector3 position)
    {
        var item = fx.Catalog.Items.Find(r => r.ItemCode == code) ?? new ItemProfileSO { Name = "Item_09", ItemCode = code };
        pool.Drop([new ItemDropRate { itemSO = item, dropRate = 100000, minCountDrop = count, maxCountDrop = count }], position, Quaternion.Identity);
        return pool.Holder!.SceneObject.GetComponentInChildren<ItemCtrl>()!;
    }

    /// <summary>
    /// Two units away is out of the player's reach, so a pickup dropped here is not looted until
    /// the player is moved.
    /// </summary>
    private Vector3 Far => fx.Player.Transform.Position + new Vector3(2f, 0f, 0f);

    [Fact]
    public void TouchingAPickUpPaysItIntoTheProfilesRecordHidesItAndReturnsIt0Point4SecondsLater()
    {
        Start();
        var observer = new CountingObserver();
        fx.Player.Inventory!.AddObserverInventoryWhenPlayerLootItem(observer);

        var pickup = DropAt(ItemCode.GoldOre, 7, fx.Player.Transform.Position);
        fx.Engine.Host.RunSeconds(0.1f);

        Assert.Equal(107, fx.Catalog.Items[0].Count);
        Assert.False(pickup.Model!.SceneObject.ActiveSelf);
        Assert.True(pickup.SceneObject.ActiveSelf);
        Assert.Equal(2, observer.Calls);

        // Together with the first 0.1 s this passes the 0.4 s delay. The gold stays at 107, so
        // going back to the pool pays nothing more.
        fx.Engine.Host.RunSeconds(0.4f);
        Assert.False(pickup.SceneObject.ActiveSelf);
        Assert.Equal([pickup.Transform], pool.poolObjs);
        Assert.Equal(0, pool.SpawnedCount);
        Assert.Equal(107, fx.Catalog.Items[0].Count);
    }

    [Fact]
    public void APickUpThePurseHasNoRecordForStaysUntilItExpires()
    {
        Start();
        // Only the purse loses the record; the catalog keeps its own entry, which is how the
        // unchanged 5 can be read below.
        fx.Player.Inventory!.Items.RemoveAll(r => r.ItemCode == ItemCode.DiamondOre);

        var pickup = DropAt(ItemCode.DiamondOre, 3, fx.Player.Transform.Position);
        fx.Engine.Host.RunSeconds(1f);

        Assert.True(pickup.Model!.SceneObject.ActiveSelf);
        Assert.Equal(5, fx.Catalog.Items[1].Count);
        // 1 + 24.5 = 25.5 s, just past the lifetime.
        fx.Engine.Host.RunSeconds(24.5f);
        Assert.False(pickup.SceneObject.ActiveSelf);
    }

    [Fact]
    public void ThePickUpsTwentyFiveSecondsCountOnlyWhileTheRunIsNotPaused()
    {
        Start();
        var pickup = DropAt(ItemCode.GoldOre, 1, Far);

        fx.Engine.Host.RunSeconds(10f);
        fx.Game.PauseGame = true;
        fx.Engine.Host.RunSeconds(30f);
        Assert.True(pickup.SceneObject.ActiveSelf);

        fx.Game.PauseGame = false;
        // 10 + 14.9 = 24.9 s unpaused leaves the pickup alive, and 0.2 s more makes 25.1 s. The 30
        // paused seconds in between do not count.
        fx.Engine.Host.RunSeconds(14.9f);
        Assert.True(pickup.SceneObject.ActiveSelf);
        fx.Engine.Host.RunSeconds(0.2f);
        Assert.False(pickup.SceneObject.ActiveSelf);
    }

    [Fact]
    public void APickUpLootedJustBeforeItWouldExpireGoesBackOnceAndIsWholeWhenReused()
    {
        Start();
        var pickup = DropAt(ItemCode.GoldOre, 4, Far);
        // Looting at about 24.8 s sets the return for about 25.2 s, after the expiry at 25 s, so
        // both endings compete. If both ran, the pool would list the same pickup twice.
        fx.Engine.Host.RunSeconds(24.8f);

        fx.Player.Transform.Position = pickup.Transform.Position;
        fx.Engine.Host.RunSeconds(1f);

        Assert.Equal(104, fx.Catalog.Items[0].Count);
        Assert.Equal([pickup.Transform], pool.poolObjs);
        Assert.Equal(0, pool.SpawnedCount);

        // The player steps away first, so that the reused pickup dropped at Far is not looted
        // before its state is checked.
        fx.Player.Transform.Position = Vector3.Zero;
        fx.Engine.Host.RunSeconds(0.1f);
        var reused = DropAt(ItemCode.GoldOre, 2, Far);
        Assert.Same(pickup, reused);
        Assert.True(reused.Model!.SceneObject.ActiveSelf);
        Assert.Equal(2, reused.ItemInventory!.itemCount);
    }

    [Fact]
    public void ALootedPickUpTouchedAgainBeforeItsReturnPaysOnce()
    {
        Start();
        var pickup = DropAt(ItemCode.GoldOre, 5, fx.Player.Transform.Position);
        fx.Engine.Host.RunSeconds(0.1f);

        // Leaving and coming back takes about 0.2 s, within the 0.4 s in which the looted pickup
        // is hidden but still active and could be touched again.
        fx.Player.Transform.Position += new Vector3(1f, 0f, 0f);
        fx.Engine.Host.RunSeconds(0.1f);
        fx.Player.Transform.Position = pickup.Transform.Position;
        fx.Engine.Host.RunSeconds(0.1f);

        Assert.Equal(105, fx.Catalog.Items[0].Count);
    }

    private sealed class CountingObserver : IPlayerLootMoneyObserver
    {
        public int Calls;

        public void UpdateMoneyInUI() => Calls++;
    }
}
