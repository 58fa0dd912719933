/*
 * Loads the real lobby scene and works its mode panel through simulated presses, then reads what
 * the clicks left behind. OpenLobby loads scene 0 and opens the panel; Click handles all later
 * taps, and the tests check RunChoice.Current, the running GameController and the label texts.
 * Data folder, records and current choice are static state, so the constructor and Dispose reset
 * them around each test.
 */
using Wavebreak.Content;

namespace Wavebreak.Game.Tests;

/// <summary>The lobby's mode panel, clicked as a player would, and PLAY starting what it chose.</summary>
[Collection(EngineCollection.Name)]
public sealed class ModeSelectorTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "wb-selector-" + Guid.NewGuid().ToString("N"));
    private readonly EngineFixture fx;

    public ModeSelectorTests()
    {
        Assert.True(GameContent.Prepare(out var error), error);
        Application.PersistentDataPath = dir;
        RecordsFile.Forget();
        // Pinned, so the daily choices compared below carry the same date.
        RunChoice.Today = new DateOnly(2027, 1, 2);
        fx = new EngineFixture();
        BuildScenes.Register(fx.Host);
    }

    public void Dispose()
    {
        fx.Dispose();
        Resources.Reset();
        RecordsFile.Forget();
        // The choice is static; without this a hard daily run would carry over into the next test.
        RunChoice.Current = RunChoice.Classic;
        if (Directory.Exists(dir))
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    private void Click(string path)
    {
        var button = Scene.Find(path)!.GetComponent<Button>()!;
        // A frame runs between press and release so that the event system sees both halves of the
        // tap.
        fx.Backend.Press(ButtonTap.ScreenPointOf(button)!.Value);
        fx.Host.Frame();
        fx.Backend.Release();
        fx.Host.RunFrames(2);
    }

    private void OpenLobby()
    {
        fx.Host.LoadSceneNow(0);
        fx.Host.RunFrames(2);
        Click("btnMode");
    }

    private static string Best(string row) => Scene.Find(row)!.Transform.Find("txtBest")!.SceneObject.GetComponent<Text>()!.Content;

    [Fact]
    public void PlayStartsTheModeAndDifficultyChosenAndTheLockedTrialCannotBeChosen()
    {
        OpenLobby();
        // No run is on record yet, so the trial row is locked and the click leaves Classic in
        // place.
        Click("rowBossTrial");
        Assert.Equal(RunChoice.Classic, RunChoice.Current);

        Click("rowDaily");
        Click("btnHard");
        Click("btnDone");
        Assert.False(Scene.Find("btnMode")!.GetComponent<ModeSelector>()!.Panel!.ActiveSelf);
        Click("btnPlay");

        Assert.Equal(ScenePlayBuilder.SceneName, SceneManager.GetActiveScene()!.Name);
        Assert.Equal(new RunChoice(RunMode.Daily, Difficulty.Hard, RunChoice.Today), GameController.Instance!.Choice);
        Assert.Equal(new RunChoice(RunMode.Daily, Difficulty.Hard, RunChoice.Today), new ModeRecords(RecordsFile.Current).LastChoiceOn(RunChoice.Today));
    }

    [Fact]
    public void ARunPastLevelTenOpensTheTrialAndEachRowShowsItsBest()
    {
        var records = new ModeRecords(RecordsFile.Current);
        records.Finished(RunChoice.Classic, 12, 1500);
        // 198.2 seconds is 3 minutes and 18 seconds, the 03:18 expected in the trial's row.
        records.TrialFinished(won: true, 198.2f, 10, 1, 0);
        RecordsFile.Current.Save();

        OpenLobby();
        Click("rowBossTrial");

        Assert.Equal(RunMode.BossTrial, RunChoice.Current.Mode);
        Assert.Equal("Best: level 12 (Classic)", Best("rowClassic"));
        Assert.Equal("Best: boss beaten in 03:18", Best("rowBossTrial"));
        Assert.Equal("Boss trial", Scene.Find("btnMode")!.Transform.Find("txtMode")!.SceneObject.GetComponent<Text>()!.Content);
    }
}
