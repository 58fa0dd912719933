/*
 * Plays one scripted run twice, with and without the ledger and goal toast in the scene, and
 * compares the bytes of the two save files, so the player layer must keep its data out of the
 * save.
 */
namespace Wavebreak.Game.Tests;

[Collection(EngineCollection.Name)]
public sealed class SaveUnchangedTests
{
    /// <summary>The same run played with the player layer in the scene and without it writes the same save file.</summary>
    [Fact]
    public void TheSaveFileIsByteForByteTheSameWithAndWithoutThePlayerLayer()
    {
        Assert.Equal(PlayAndSave(withLayer: false), PlayAndSave(withLayer: true));
    }

    private static byte[] PlayAndSave(bool withLayer)
    {
        RecordsFile.Forget();
        using var fx = new PlayFixture();
        fx.Start(withLayer ? () =>
        {
            new SceneObject(nameof(RunLedger)).AddComponent<RunLedger>();
            new SceneObject(nameof(GoalToast)).AddComponent<GoalToast>();
        } : null);
        fx.Kill(GameController.KillsPerLevel + 10);
        fx.Player.Inventory!.AddItemDropInScene(ItemCode.GoldOre, new ItemInventory(ItemCode.GoldOre, 7));
        fx.Engine.Host.RunSeconds(2f);
        fx.Game.EndGameLost();
        fx.Engine.Host.RunSeconds(1f);
        SaveManager.Instance!.SaveGame();
        // The records file exists only when the layer ran, which proves that the two runs really
        // differed and the comparison means something.
        Assert.Equal(withLayer, File.Exists(Path.Combine(Application.PersistentDataPath, RecordsFile.FileName)));
        var bytes = File.ReadAllBytes(SaveManager.FilePath);
        RecordsFile.Forget();
        return bytes;
    }
}
