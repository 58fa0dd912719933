namespace Wavebreak.Game.Tests;

[Collection(EngineCollection.Name)]
public sealed class BackpackPolicyTests : IDisposable
{
    private readonly BackpackFixture fx = new();

    public void Dispose() => fx.Dispose();

    /// <summary>
    /// 500 gold, no diamonds; worn: Weapon_01 at 3, Armor_03 at 1 (its next level costs 720), Gloves_01 and
    /// Boots_01 at 2; Armor_01 owned at 1 but not worn. Number-01 levels cost 40 gold a level, a first level of
    /// a number-02 piece 160. Cheapest-first buys Armor_01 2 (80), Gloves_01 3, Boots_01 3, Armor_01 3 (120
    /// each) and keeps 60; weapon-first buys Weapon_01 4 and 5 (160, 200), then Gloves_01 3 (120), and keeps 20;
    /// balanced wants the lowest worn piece, Armor_03, cannot pay for it and saves everything.
    /// </summary>
    [Theory]
    [InlineData(CheapestFirstPolicy.PolicyName, 3, 3, 1, 3, 3, 60)]
    [InlineData(WeaponFirstPolicy.PolicyName, 5, 1, 1, 3, 2, 20)]
    [InlineData(BalancedPolicy.PolicyName, 3, 1, 1, 2, 2, 500)]
    public void EachPolicySpendsExactlyWhatItsRuleSaysOnAFixedProfile(string policy, int weapon01, int armor01, int armor03, int gloves01, int boots01, int goldLeft)
    {
        fx.Open();
        var pieces = (W: fx.Piece<WeaponInfSO>("Weapon_01"), A1: fx.Piece<ArmorInfoSO>("Armor_01"), A3: fx.Piece<ArmorInfoSO>("Armor_03"), G: fx.Piece<GlovesInfoSO>("Gloves_01"), B: fx.Piece<BootsInfoSO>("Boots_01"));
        (pieces.W.Level_Current, pieces.A1.Level_Current, pieces.A3.Level_Current, pieces.G.Level_Current, pieces.B.Level_Current) = (3, 1, 1, 2, 2);
        fx.Profile.SetArmorUserSelected(pieces.A3);
        var (gold, diamonds) = (fx.Money(ItemCode.GoldOre), fx.Money(ItemCode.DiamondOre));
        (gold.Count, diamonds.Count) = (500, 0);
        var chooser = new BackpackChooser(BackpackPolicy.Parse(policy));
        var bot = new AutoplayBot();
        bot.AddChooser(chooser);
        bot.Attach(fx.Engine.Host);

        fx.Engine.Host.RunSeconds(30f);

        Assert.Equal("Lobby", SceneManager.GetActiveScene()!.Name);
        Assert.Equal((weapon01, armor01, armor03, gloves01, boots01), (pieces.W.Level_Current, pieces.A1.Level_Current, pieces.A3.Level_Current, pieces.G.Level_Current, pieces.B.Level_Current));
        Assert.Equal((goldLeft, 0), (gold.Count, diamonds.Count));
        Assert.Equal((500 - goldLeft, 0), (chooser.GoldSpent, chooser.DiamondsSpent));
    }
}
