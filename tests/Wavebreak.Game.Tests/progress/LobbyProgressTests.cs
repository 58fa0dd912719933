/*
 * Plays through the lobby by tapping named buttons in a LobbyScene, then checks the labels on
 * screen, the static records and the file on disk. One test leaves a run through pause and home
 * and expects its summary once; the other starts from a records file with a goal ready to claim.
 * Records are forgotten before and after each test because they are static.
 */
namespace Wavebreak.Game.Tests;

/// <summary>The lobby's side of the player layer: the summary of a run left through home, and claiming a goal there.</summary>
[Collection(EngineCollection.Name)]
public sealed class LobbyProgressTests : IDisposable
{
    public LobbyProgressTests() => RecordsFile.Forget();

    public void Dispose() => RecordsFile.Forget();

    [Fact]
    public void ARunLeftThroughHomeShowsItsSummaryInTheLobbyOnce()
    {
        using var lobby = new LobbyScene();
        lobby.Tap("btnPlay");
        lobby.Settle(3f);
        // Read before leaving, while the play scene's controller still exists.
        var kills = GameController.Instance!.GetCountEnemyDead();
        lobby.Tap("btnPause");
        lobby.Tap("btnHome");
        lobby.Tap("btnLeave");
        lobby.Settle();

        Assert.Equal("Lobby", lobby.SceneName);
        Assert.NotNull(Scene.Find("pnlLastRun"));
        Assert.Equal(NumberText.Of(kills), Scene.Find("pnlRunSummary")!.Transform.Find("cellKills/txtValue")!.SceneObject.GetComponent<Text>()!.Content);
        Assert.Equal(1, Records.Current.All.RunsPlayed);

        lobby.Tap("btnClose");
        Assert.Null(Scene.Find("pnlLastRun"));
        // A trip to another screen and back loads the lobby again, and the closed summary must not
        // return.
        lobby.Tap("btnBackPack");
        lobby.Settle();
        lobby.Tap("btnHome");
        lobby.Settle();
        Assert.Null(Scene.Find("pnlLastRun"));
    }

    [Fact]
    public void ClaimingACompletedGoalInTheLobbyPaysItAndTheGoldLabelShowsIt()
    {
        using var lobby = new LobbyScene(dir => File.WriteAllText(Path.Combine(dir, RecordsFile.FileName), """
            { "goals": { "Goal_01": { "progress": 5, "completed": true, "claimed": false } } }
            """));
        var goal = GoalTracker.Current.Goals.Single(g => g.Name == "Goal_01");
        var gold = lobby.Find<Text>("txtMoneyGold");
        var before = int.Parse(gold.Content, System.Globalization.CultureInfo.InvariantCulture);
        // The test watches the gold label, so it holds only while this goal pays in gold.
        Assert.Equal(ItemCode.GoldOre, goal.RewardCurrency);

        lobby.Tap("btnClaim");

        Assert.Equal((before + goal.Reward).ToString(System.Globalization.CultureInfo.InvariantCulture), gold.Content);
        Assert.True(GoalTracker.Current.StateOf(goal).Claimed);
        // The claim saves the file itself; nothing here calls Save.
        Assert.Contains("\"claimed\": true", File.ReadAllText(Path.Combine(lobby.DataDir, RecordsFile.FileName)), StringComparison.Ordinal);
        // Goal_01 was the only goal ready, so no claim button is left.
        Assert.Null(Scene.Find("btnClaim"));
    }
}
