/*
 * Follows a RunLedger through scripted runs in the play fixture, from counted kills and loot to
 * the stored records. The ledger counts while the run lasts, and its Result stays null until the
 * run closes, either by the game's end or by the ledger's object being switched off. Closing also
 * adds the run to the static records, which are forgotten around each test.
 */
using System.Text.Json.Nodes;

namespace Wavebreak.Game.Tests;

[Collection(EngineCollection.Name)]
public sealed class RunLedgerTests : IDisposable
{
    private readonly PlayFixture fx = new();
    private RunLedger ledger = null!;

    public RunLedgerTests()
    {
        RecordsFile.Forget();
        fx.Start(() => ledger = new SceneObject(nameof(RunLedger)).AddComponent<RunLedger>());
    }

    public void Dispose()
    {
        fx.Dispose();
        RecordsFile.Forget();
    }

    private Inventory Purse => fx.Player.Inventory!;

    [Fact]
    public void AScriptedRunEndsInTheRecordsWithEveryFigureItCounted()
    {
        // One level's quota and 3 more: 28 kills in all, which leaves the run at level 2.
        fx.Kill(GameController.KillsPerLevel + 3);
        Assert.True(Purse.AddItemDropInScene(ItemCode.GoldOre, new ItemInventory(ItemCode.GoldOre, 7)));
        Assert.True(Purse.AddItemDropInScene(ItemCode.DiamondOre, new ItemInventory(ItemCode.DiamondOre, 2)));
        // Spending is not earning: the green items bought nothing the run earned.
        Assert.True(Purse.DeductItemToUpGradeWeapon(ItemCode.GoldOre, 5));
        // Taken before the end, since the frames that follow must add nothing to the time in play.
        var liveBefore = ledger.UnpausedSeconds;
        fx.Game.EndGameLost();
        fx.Engine.Host.RunFrames(2);

        var run = ledger.Result!;
        Assert.Equal((2, 28, 7, 2, 0), (run.Level, run.Kills, run.Gold, run.Diamonds, run.Green));
        Assert.Equal(fx.PlayerSO.Name, run.Character);
        Assert.Equal(liveBefore, run.UnpausedSeconds, 3);
        // From level 2, 23 more levels lead to 25.
        Assert.Equal(23, run.LevelsToNextBoss);
        var stored = JsonNode.Parse(File.ReadAllText(RecordsFile.Current.Path))!["records"]!;
        Assert.Equal((2, 28, 1), ((int)stored["bestLevel"]!, (int)stored["mostKills"]!, (int)stored["runsPlayed"]!));
        Assert.Equal(7, (int)stored["earned"]!["gold"]!);
        // Finishing again returns the same result and does not count a second run.
        Assert.Same(run, ledger.Finish());
        Assert.Equal(1, Records.Current.All.RunsPlayed);
    }

    [Fact]
    public void ThirtySecondsPausedAddNothingToTheTimeInPlayButRunOnTheRunsClock()
    {
        fx.Engine.Host.RunSeconds(2f);
        var live = ledger.UnpausedSeconds;
        var clock = fx.Game.GetTimeSinceLevelLoad();

        fx.Game.PauseGame = true;
        fx.Engine.Host.RunSeconds(30f);
        fx.Game.PauseGame = false;

        Assert.Equal(live, ledger.UnpausedSeconds, 3);
        // The run's own clock keeps going through the pause, unlike the time in play.
        Assert.Equal(clock + 30f, fx.Game.GetTimeSinceLevelLoad(), 1);
        fx.Engine.Host.RunSeconds(1f);
        Assert.Equal(live + 1f, ledger.UnpausedSeconds, 1);
    }

    [Fact]
    public void KillsInTheSecondBetweenTheFallAndTheRunsEndAreTheRunsToo()
    {
        fx.Kill(5);
        fx.Player.PlayerDamReceiver!.ProcessEndGameWhenUserReachLimitLevel();
        // The end panel, and its summary, come up as the character falls.
        var summary = new SceneObject("pnlRunSummary").AddComponent<RunSummary>();
        // Half a second is still inside the wait before the run closes, so the next 3 kills must
        // count.
        fx.Engine.Host.RunSeconds(0.5f);
        fx.Kill(3);

        Assert.Null(ledger.Result);
        // Until the run closes the summary shows the figures as they stood at the fall; afterwards
        // it switches to the final result with 5 + 3 = 8.
        Assert.Equal(5, summary.Shown!.Kills);
        fx.Engine.Host.RunSeconds(1f);
        Assert.Equal(8, ledger.Result!.Kills);
        Assert.Same(ledger.Result, summary.Shown);
        Assert.Equal(8, Records.Current.All.TotalKills);
    }

    [Fact]
    public void LeavingTheSceneMidRunClosesItForTheLobbysSummary()
    {
        fx.Kill(4);
        // Switching the object off stands in for the scene being unloaded mid-run.
        ledger.SceneObject.SetActive(false);

        Assert.NotNull(RunLedger.LeftUnseen);
        Assert.Equal(4, RunLedger.LeftUnseen!.Kills);
        Assert.Equal(1, Records.Current.All.RunsPlayed);
    }
}
