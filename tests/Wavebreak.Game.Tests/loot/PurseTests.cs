/*
 * Checks the inventory's currency arithmetic and its notifications, along with the parsing of
 * currency names. The constructor gives each test a purse holding 99 gold and one listener.
 * Listeners write their mark into the shared heard list, so its length counts the notifications
 * and its order shows who was told first.
 */
namespace Wavebreak.Game.Tests;

[Collection(EngineCollection.Name)]
public sealed class PurseTests : IDisposable
{
    private readonly EngineFixture fx = new();
    private readonly ItemProfileSO gold = new() { Name = "Item_01", ItemCode = ItemCode.GoldOre, Count = 99 };
    /// <summary>
    /// Shared by the listeners of a test; separate lists could not show the order between them.
    /// </summary>
    private readonly List<ItemCode> heard = [];
    private Inventory purse = null!;

    public PurseTests()
    {
        fx.Load(_ => purse = new SceneObject("Inventory").AddComponent<Inventory>());
        purse.Items.Add(gold);
        purse.AddObserverInventoryWhenPlayerLootItem(new Listener(heard, ItemCode.NoItem));
    }

    public void Dispose() => fx.Dispose();

    /// <summary>
    /// With 99 in the purse, 100 is refused without taking a part, while 99 empties it exactly.
    /// Zero counts as accepted and still notifies.
    /// </summary>
    [Theory]
    [InlineData(100, false, 99)]
    [InlineData(99, true, 0)]
    [InlineData(1, true, 98)]
    [InlineData(0, true, 99)]
    public void ADeductionLargerThanTheAmountIsRefusedWhole(int count, bool accepted, int left)
    {
        Assert.Equal(accepted, purse.DeductItemToUpGradeWeapon(ItemCode.GoldOre, count));

        Assert.Equal(left, gold.Count);
        Assert.Equal(accepted ? 1 : 0, heard.Count);
    }

    [Fact]
    public void ACurrencyWithoutARecordIsNeitherAddedNorTakenAndObserversHearInOrder()
    {
        purse.AddObserverInventoryWhenPlayerLootItem(new Listener(heard, ItemCode.GoldOre));

        Assert.False(purse.AddItemDropInScene(ItemCode.DiamondOre, new ItemInventory(ItemCode.DiamondOre, 3)));
        // Even a deduction of zero is refused when the currency has no record.
        Assert.False(purse.DeductItemToUpGradeWeapon(ItemCode.GreenItemOre, 0));
        Assert.Empty(heard);

        // The first argument selects the record. The NoItem code inside the inventory entry is
        // ignored and only its count is used: 99 + 3 = 102.
        Assert.True(purse.AddItemDropInScene(ItemCode.GoldOre, new ItemInventory(ItemCode.NoItem, 3)));
        Assert.Equal(102, gold.Count);
        Assert.Equal([ItemCode.NoItem, ItemCode.GoldOre], heard);
    }

    /// <summary>
    /// Case, surrounding spaces and numeric values are not forgiven. The valid name "NoItem"
    /// returns the same code as a failure, so only the log tells them apart.
    /// </summary>
    [Theory]
    [InlineData("GoldOre", ItemCode.GoldOre)]
    [InlineData("GreenItemOre", ItemCode.GreenItemOre)]
    [InlineData("NoItem", ItemCode.NoItem)]
    [InlineData("goldore", ItemCode.NoItem)]
    [InlineData("2", ItemCode.NoItem)]
    [InlineData(" DiamondOre", ItemCode.NoItem)]
    [InlineData("", ItemCode.NoItem)]
    public void NamesParseExactlyAsWrittenAndAFailureIsLogged(string name, ItemCode code)
    {
        var fails = name is not ("GoldOre" or "GreenItemOre" or "NoItem");

        Assert.Equal(code, ItemCodeParser.FromString(name));
        // The two parsers report a failure at different levels: Info for FromString, Error for
        // String2ItemCode.
        Assert.Equal(fails ? 1 : 0, fx.LogSink.Count(LogLevel.Info));
        Assert.Equal(code, ItemPickable.String2ItemCode(name));
        Assert.Equal(fails ? 1 : 0, fx.LogSink.Count(LogLevel.Error));
    }

    private sealed class Listener(List<ItemCode> heard, ItemCode mark) : IPlayerLootMoneyObserver
    {
        public void UpdateMoneyInUI() => heard.Add(mark);
    }
}
