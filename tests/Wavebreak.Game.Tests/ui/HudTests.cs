/*
 * Checks that the on-screen labels and bars show the state of a running game: currencies, run
 * timer, mission progress, health, reload, level and floating damage numbers. Each test starts the
 * play fixture, changes the game's state, lets the host run for a moment and reads the result from
 * scene objects found by name. Start must come before any lookup or access to the player. The
 * culture is fixed for each test because the labels contain formatted numbers.
 */
using System.Globalization;
using System.Numerics;
using Wavebreak.Content;

namespace Wavebreak.Game.Tests;

[Collection(EngineCollection.Name)]
public sealed class HudTests : IDisposable
{
    private readonly PlayFixture fx = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the culture from before
    /// the change and Dispose can restore it.
    /// </summary>
    private readonly CultureInfo previousCulture = CultureInfo.CurrentCulture;

    /// <summary>
    /// Keeps the decimal point a point, as in "12.1K" and "12.5", whatever the machine's settings.
    /// </summary>
    public HudTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    public void Dispose()
    {
        fx.Dispose();
        CultureInfo.CurrentCulture = previousCulture;
    }

    private static string Label(string objectName) => Scene.Find(objectName)!.GetComponent<Text>()!.Content;

    private static float SliderValue(string objectName) => Scene.Find(objectName)!.GetComponent<Slider>()!.Value;

    /// <summary>
    /// Filled in by StartWithLoot, which therefore has to run before LootGold.
    /// </summary>
    private ItemDropSpawner pool = null!;

    private void StartWithLoot(bool withUpgrader)
    {
        fx.Start(() =>
        {
            pool = LootTemplates.BuildPool().GetComponent<ItemDropSpawner>()!;
            if (withUpgrader)
            {
                new SceneObject("StoreUpgradeWeapon").AddComponent<StoreUpgradeWeapon>();
            }
        });
    }

    private void LootGold(int count)
    {
        // Equal minimum and maximum fix the amount, so the purse can be checked to the unit.
        var row = new ItemDropRate { itemSO = fx.Catalog.Items[0], dropRate = 100000, minCountDrop = count, maxCountDrop = count };
        // The loot lands on the player itself, and the short run afterwards gives it time to be
        // picked up.
        pool.Drop([row], fx.Player.Transform.Position, Quaternion.Identity);
        fx.Engine.Host.RunSeconds(0.1f);
    }

    [Theory]
    [InlineData(false, "100")]
    [InlineData(true, "12.1K")]
    public void CurrencyLabelsShowTheProfileAndFollowThePurseOnlyWhereTheUpgraderIs(bool withUpgrader, string goldAfterLoot)
    {
        StartWithLoot(withUpgrader);
        Assert.Equal(("100", "5", "0"), (Label("txtMoneyGold"), Label("txtMoneyDiamond"), Label("txtMoneyGreenItem")));

        LootGold(12000);

        // The purse grows from 100 to 12100 in both cases; only the label differs. Without the
        // upgrader it keeps the old "100", and with it 12100 is shortened to "12.1K".
        Assert.Equal(12100, fx.Catalog.Items[0].Count);
        Assert.Equal(goldAfterLoot, Label("txtMoneyGold"));
        // Without an upgrader the instance is null and the count falls back to 0.
        Assert.Equal(withUpgrader ? 3 : 0, StoreUpgradeWeapon.Instance?.Observers.Count ?? 0);
    }

    [Fact]
    public void AnUpgradeNoticeRefreshesTheLabels()
    {
        StartWithLoot(withUpgrader: true);
        // The amount is written straight into the catalogue, and the notices sent by hand below
        // are what should bring it to the label.
        fx.Catalog.Items[1].Count = 40000;

        foreach (var observer in StoreUpgradeWeapon.Instance!.Observers)
        {
            observer.UpgradeWeaponSuccess();
        }

        Assert.Equal("40.0K", Label("txtMoneyDiamond"));
    }

    [Fact]
    public void TheRunTimerFreezesWhilePausedAndJumpsForwardOnResume()
    {
        fx.Start();
        fx.Engine.Host.RunSeconds(64f);
        Assert.Equal("01:05", Label("txtTimer"));

        fx.Game.PauseGame = true;
        fx.Engine.Host.RunSeconds(10f);
        Assert.Equal("01:05", Label("txtTimer"));

        fx.Game.PauseGame = false;
        fx.Engine.Host.Frame();
        // The clock goes on behind the frozen label: 65 s shown plus 10 s paused gives 75 s, so a
        // single frame is enough to jump to 01:15.
        Assert.Equal("01:15", Label("txtTimer"));
    }

    [Fact]
    public void TheProgressBarFlashesOpaqueColoursWhileTheOfferIsOpenAndIsWhiteAgainAfterIt()
    {
        HeldSkillOffer offer = null!;
        fx.Start(() => offer = new SceneObject("SkillChoiceManager").AddComponent<HeldSkillOffer>());
        var fill = Scene.Find("SliderMission")!.Transform.Find("Fill Area/Fill")!.SceneObject.GetComponent<Image>()!;

        // These kills fill the bar completely, and the held offer keeps it full until Choose is
        // called.
        fx.Kill(25);
        Assert.Equal(1f, SliderValue("SliderMission"));
        var colours = new HashSet<Color>();
        for (var i = 0; i < 5; i++)
        {
            fx.Engine.Host.RunSeconds(0.2f);
            Assert.Equal(1f, fill.Color.A);
            colours.Add(fill.Color);
        }

        // At least two colours are asked for, not five, because samples may repeat a colour.
        Assert.True(colours.Count > 1);
        Assert.DoesNotContain(Color.White, colours);

        offer.Choose();
        Assert.Equal(0f, SliderValue("SliderMission"));
        fx.Engine.Host.RunSeconds(0.21f);
        Assert.Equal(Color.White, fill.Color);
        var settled = fill.Color;
        // A further second shows that the flashing has really ended and that white was not just
        // one of its colours.
        fx.Engine.Host.RunSeconds(1f);
        Assert.Equal(settled, fill.Color);
    }

    [Fact]
    public void TheHealthBarFollowsTheCharacterAndShowsItsHealthRatio()
    {
        fx.Start(() => PlayerBars.Build());
        var receiver = fx.Player.PlayerDamReceiver!;
        fx.Player.Transform.Position = new Vector3(1.5f, -0.5f, 0f);

        // Taking a quarter of the maximum leaves a ratio of 0.75 whatever the maximum is.
        receiver.DeductHP(receiver.MaxHP / 4f);
        fx.Engine.Host.RunSeconds(0.1f);

        var bar = Scene.Find("HPBarPlayer")!.Transform;
        Assert.Equal(fx.Player.Transform.Position, bar.Position);
        Assert.Equal(0.75f, SliderValue("SliderHP"), 4);
    }

    [Fact]
    public void TheReloadBarShowsTheChargeOnlyForKunaiOrAKnownTarget()
    {
        WeaponSpawnerByTarget firing = null!;
        fx.Start(() =>
        {
            var spawner = new SceneObject("WeaponSpawner");
            spawner.AddComponent<WeaponSpawner>();
            firing = spawner.AddComponent<WeaponSpawnerByTarget>();
            spawner.AddComponent<WeaponSpawnerCtrl>();
            PlayerBars.Build();
        });

        // The timer is set by hand here, not run.
        firing.Enabled = false;
        (firing.isKunai, firing._timeDelay, firing._timer) = (true, 2f, 0.5f);
        // For kunai the charge shows without a target: 0.5 / 2 = 0.25.
        fx.Engine.Host.RunSeconds(0.1f);
        Assert.Equal(0.25f, SliderValue("SliderReload"), 4);

        (firing.isKunai, firing._timer) = (false, 1.5f);
        fx.Engine.Host.RunSeconds(0.1f);
        // The timer now stands at 1.5, yet the bar keeps its old 0.25, because this weapon is not
        // kunai and has no target. Changing the timer is what makes a stale bar visible.
        Assert.Equal(0.25f, SliderValue("SliderReload"), 4);

        // Any known target unlocks the bar, which then catches up to 1.5 / 2 = 0.75.
        firing._targetEnemy = fx.Player.Transform;
        fx.Engine.Host.RunSeconds(0.1f);
        Assert.Equal(0.75f, SliderValue("SliderReload"), 4);
    }

    [Fact]
    public void TheCharactersLevelAndItsBarShowTheRecordInUse()
    {
        // Set before the start so that the labels find the level when the scene comes up.
        fx.PlayerSO.Level_Player_Current = 10;
        fx.Start();

        Assert.Equal("10", Label("txtLevelPlayerCurrent"));
        Assert.Equal(10f / 50f, SliderValue("SliderLevelPlayer"), 4);
    }

    [Fact]
    public void AFloatingNumberStandsStillOverAPausedRunButStillGoesBackTwoSecondsAfterItAppeared()
    {
        fx.Start();
        var spawner = TextDropSpawner.Instance!;
        fx.Game.PauseGame = true;

        fx.Player.PlayerDamReceiver!.SpawnTextDropByName(12.5f, TextDropSpawner.txtDeductHPEnemy);
        var copy = spawner.Holder!.GetChild(0);
        var start = copy.Position;
        Assert.Equal("12.5", copy.SceneObject.GetComponentInChildren<Text>()!.Content);

        // The number is still there at 1.9 s and gone by 2.1 s, so its lifetime runs on while the
        // pause holds its movement.
        fx.Engine.Host.RunSeconds(1.9f);
        Assert.Equal(start, copy.Position);
        Assert.True(copy.SceneObject.ActiveSelf);
        fx.Engine.Host.RunSeconds(0.2f);
        Assert.False(copy.SceneObject.ActiveSelf);

        fx.Game.PauseGame = false;
        fx.Player.PlayerDamReceiver!.SpawnTextDropByName(3f, TextDropSpawner.txtDeductHPEnemy);
        // The returned copy is used again, so its text, position and lifetime must all start
        // afresh. After 1 s unpaused it has risen by about 0.5 from the same starting point.
        Assert.Same(copy, spawner.Holder.GetChild(0));
        fx.Engine.Host.RunSeconds(1f);
        Assert.Equal(start.Y + 0.5f, copy.Position.Y, 1);
        Assert.Equal("3", copy.SceneObject.GetComponentInChildren<Text>()!.Content);
    }

    [Fact]
    public void HitsOnOneSpotSpreadOutAndANumberAtTheEdgeIsKeptInsideTheView()
    {
        fx.Start(() =>
        {
            SceneCamera.Add(new SceneObject("Main Camera") { Tag = "MainCamera" });
        });
        var receiver = fx.Player.PlayerDamReceiver!;
        var holder = TextDropSpawner.Instance!.Holder!;

        for (var i = 0; i < 4; i++)
        {
            // All four hits happen at one position with no frame between them, so any distance
            // between the numbers comes from the spawner spreading them.
            receiver.SpawnTextDropByName(14.400001f, TextDropSpawner.txtDeductHPEnemy);
        }

        fx.Engine.Host.Frame();
        var spots = Enumerable.Range(0, holder.ChildCount).Select(i => holder.GetChild(i).Position).ToList();
        Assert.Equal(4, spots.Count);
        for (var i = 0; i < spots.Count; i++)
        {
            for (var j = i + 1; j < spots.Count; j++)
            {
                var apart = spots[i] - spots[j];
                // Two numbers are clear of each other as soon as they are a full footprint apart
                // on one axis, so either axis is enough.
                Assert.True(MathF.Abs(apart.X) >= TextDropSpawner.NumberFootprint.X || MathF.Abs(apart.Y) >= TextDropSpawner.NumberFootprint.Y, $"{i} and {j} overlap");
            }
        }

        // Close to the lower right corner, with a long number that would reach past the edge if it
        // were left where it spawns.
        fx.Player.Transform.Position = new Vector3(4.6f, -3.6f, 0f);
        receiver.SpawnTextDropByName(123456f, TextDropSpawner.txtDeductHPEnemy);
        fx.Engine.Host.RunSeconds(0.5f);
        // The four earlier numbers have not expired yet, so the new one is the fifth child of the
        // holder.
        var label = holder.GetChild(4).SceneObject.GetComponentInChildren<Text>()!;
        var half = label.PreferredSize * 0.005f;
        var view = Camera.Main!.WorldView;
        // Only the right and lower sides are checked with the label's half extent, as those are
        // the edges it was pushed against.
        Assert.InRange(label.Transform.Position.X + half.X, view.X, view.XMax);
        Assert.InRange(label.Transform.Position.Y - half.Y, view.Y, view.YMax);
        Assert.Equal("123456", label.Content);
    }
}
