using Wavebreak.Content;
using Wavebreak.Desktop;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Bench;

/// <summary>
/// Pictures of the level-up skills in a windowed play scene (needs a display): the offer panel on the first
/// level-up, then the run with the blades at their last level, the rocket launcher and a strike. Kills and
/// levels are granted from here, so the shipped game has no way to do it.
/// </summary>
public static class SkillOfferShot
{
    public static string Run(string directory)
    {
        if (!RecordCatalog.UseEmbeddedRecords(out var error))
        {
            return error;
        }

        if (!DesktopRunner.TryCreate(out var window, out error))
        {
            return error;
        }

        ArtLibrary.DrawAll();
        Directory.CreateDirectory(directory);
        var dataDir = Path.Combine(Path.GetTempPath(), "wavebreak-shot-" + Environment.ProcessId);
        Application.PersistentDataPath = dataDir;
        using var host = new EngineHost(GameFacts.ReferenceResolution, window!);
        BuildScenes.Register(host);
        host.LoadSceneNow(ScenePlayBuilder.SceneName);
        host.RunSeconds(1.5f);

        var game = GameController.Instance!;
        for (var i = 0; i < game.Prerequisite(); i++)
        {
            game.AfterEnemyDespawn();
        }

        host.RunSeconds(0.9f);
        var offer = Path.Combine(directory, "skill-offer.png");
        window!.SaveScreenshot(offer);
        host.Frame();

        SkillChoiceUIInventory.Instance!.Toggle();
        var manager = SkillChoiceManager.Instance!;
        foreach (var (number, levels) in new[] { (5, 5), (4, 2), (6, 1), (1, 3) })
        {
            var record = manager.ListSkillChoiceSO[number - 1];
            while (record.Level_Current < levels)
            {
                record.Level_Current++;
                manager.ProcessAfterUpgradeSkillChoice(record);
            }
        }

        host.RunSeconds(4f);
        var play = Path.Combine(directory, "skills-in-play.png");
        window.SaveScreenshot(play);
        host.Frame();
        host.Shutdown();
        Directory.Delete(dataDir, recursive: true);
        return $"screenshots: {offer}, {play}";
    }
}
