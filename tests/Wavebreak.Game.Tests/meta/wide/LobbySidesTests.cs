/*
 * Checks what the lobby's side panels show from the records file, and how the last run is read
 * when its section is damaged. The first test writes the file before the lobby opens, compares the
 * labels, then claims a goal and follows the gold into the purse. The second needs no scene: it
 * points the data path at a directory of its own and asks LastRun for its lines. Both depend on
 * RecordsFile holding nothing from an earlier test.
 */
using System.Globalization;

namespace Wavebreak.Game.Tests;

/// <summary>The lobby in a wide window: the next goals and the last run at the left, the records and the modes at the right.</summary>
[Collection(EngineCollection.Name)]
public sealed class LobbySidesTests : IDisposable
{
    /// <summary>
    /// RecordsFile.Current is static, so it is forgotten before and after each test; otherwise
    /// records loaded from another directory could be used here.
    /// </summary>
    public LobbySidesTests() => RecordsFile.Forget();

    public void Dispose() => RecordsFile.Forget();

    private static Transform Sides => Scene.Find("CanvasMenuSides")!.Transform;

    private static string Label(string path) => Sides.Find(path)!.SceneObject.GetComponent<Text>()!.Content;

    [Fact]
    public void TheSidesShowTheGoalsTheLastRunTheRecordsAndTheModesAndAClaimThereIsPaid()
    {
        using var lobby = new LobbyScene(dir => File.WriteAllText(Path.Combine(dir, RecordsFile.FileName), """
            { "goals": { "Goal_01": { "progress": 5, "completed": true, "claimed": false } },
              "records": { "bestLevel": 7, "mostKills": 321, "runsPlayed": 4 },
              "lastRun": { "mode": "Daily run", "character": "Player_01", "level": 7, "seconds": 125.5, "kills": 321,
                           "gold": 40, "diamonds": 2, "green": 3, "won": false } }
            """), window: WindowLayout.Fit(1920, 1080, 1080, 1920));

        Assert.True(Sides.GetComponent<Canvas>()!.IsActiveAndEnabled);
        Assert.Equal(("7", "321", "4"), (Label("PanelRight/Records/bestLevel/txtValue"), Label("PanelRight/Records/mostKills/txtValue"), Label("PanelRight/Records/runsPlayed/txtValue")));
        // The expected lines follow from the JSON above: 125.5 seconds is two minutes and five
        // seconds, shown as 02:05 with the fraction dropped, and Player_01 appears by its name,
        // Ninja.
        Assert.Equal(["Daily run: Ninja", "Level 7   02:05", "321 kills", "Earned 40 gold, 2 diamonds, 3 green"],
            Enumerable.Range(1, LobbySideProgress.LastRunLines).Select(i => Label("PanelLeft/LastRun/txtLine" + i)));
        Assert.True(Sides.Find("PanelRight/Modes/Classic/imgChosen")!.SceneObject.ActiveSelf);
        Assert.False(Sides.Find("PanelRight/Modes/Daily/imgChosen")!.SceneObject.ActiveSelf);

        var goal = GoalTracker.Current.Goals.Single(g => g.Name == "Goal_01");
        var row = Sides.Find("PanelLeft/GoalRows/rowGoal1")!;
        Assert.Equal(goal.Title, row.Find("txtTitle")!.SceneObject.GetComponent<Text>()!.Content);
        var gold = lobby.Find<Text>("txtMoneyGold");
        // The purse is read before the claim, so the test holds whatever amount the profile starts
        // with.
        var before = int.Parse(gold.Content, CultureInfo.InvariantCulture);
        UiTap.Tap(lobby.Fx, row.Find("btnClaim")!);

        Assert.Equal((before + goal.Reward).ToString(CultureInfo.InvariantCulture), gold.Content);
        Assert.True(GoalTracker.Current.StateOf(goal).Claimed);
    }

    [Theory]
    [InlineData("""{ "lastRun": { "level": 3, "seconds": 61, "kills": 9, "mode": "Classic", "character": "Nobody" } }""", "Classic: Nobody")]
    [InlineData("""{ "lastRun": { "level": "three" } }""", null)]
    [InlineData("""{ "lastRun": [] }""", null)]
    [InlineData("""{ }""", null)]
    public void TheLastRunReadsWhatIsThereAndNothingFromADamagedSection(string json, string? first)
    {
        var previous = Application.PersistentDataPath;
        var dir = Path.Combine(Path.GetTempPath(), "wb-lastrun-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        try
        {
            File.WriteAllText(Path.Combine(dir, RecordsFile.FileName), json);
            // The file is written and the path set before Current is first used, as that is when
            // the records are read.
            Application.PersistentDataPath = dir;
            // The name lookup returns its input, so the character stays "Nobody" in the expected
            // line.
            var lines = LastRun.Lines(RecordsFile.Current, name => name);
            // No lines at all gives null here, which is what the damaged, mistyped and missing
            // sections expect.
            Assert.Equal(first, lines.FirstOrDefault());
        }
        finally
        {
            Application.PersistentDataPath = previous;
            Directory.Delete(dir, recursive: true);
        }
    }
}
