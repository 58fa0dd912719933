/*
 * Runs the autoplay bot with a single chooser over an opened character scene, then judges it by
 * the active scene, the save file on disk and its tap count.
 */
namespace Wavebreak.Game.Tests;

[Collection(EngineCollection.Name)]
public sealed class CharacterChooserTests : IDisposable
{
    private readonly CharacterSceneFixture fx = new();

    public void Dispose() => fx.Dispose();

    /// <summary>Worm and Wesson share the highest level; Worm comes first in the catalog.</summary>
    [Fact]
    public void TheBotUsesTheHighestLevelledCharacterFirstInCatalogOrderAndGoesHome()
    {
        fx.Open(data =>
        {
            // The worn character starts as neither of the tied leaders' expected winner, so
            // Player_02 in the file can only come from a switch.
            data.NameSO_PlayerUsing = "Player_03";
            CharacterSceneFixture.SetLevel(data, "Worm", 4);
            CharacterSceneFixture.SetLevel(data, "Wesson", 4);
            CharacterSceneFixture.SetLevel(data, "Woman", 2);
        });
        var bot = new AutoplayBot();
        bot.AddChooser(new CharacterChooser());
        bot.Attach(fx.Engine.Host);

        fx.Engine.Host.RunSeconds(4f);

        Assert.Equal("Lobby", SceneManager.GetActiveScene()!.Name);
        Assert.Equal("Player_02", fx.ReadFile().NameSO_PlayerUsing);
        Assert.Equal(3, bot.Taps);
    }
}
