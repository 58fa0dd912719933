/*
 * Opens the how-to-play card from the lobby with a changed key binding and checks the names
 * printed on it.
 */
using Wavebreak.Content;

namespace Wavebreak.Game.Tests;

[Collection(EngineCollection.Name)]
public sealed class HowToPlayTests
{
    /// <summary>The card names the keys and pad buttons bound now, not the defaults.</summary>
    [Fact]
    public void TheCardNamesTheKeysAndPadButtonsOfTheBindings()
    {
        // Settings is static, so the pair in use is kept here and put back in the finally block
        // even when an assertion fails.
        var previous = (Settings.Current, Settings.File);
        var settings = new GameSettings();
        // Only Fire is rebound; Move and Pause come from what a new GameSettings holds. "Pad X"
        // must appear on the card as plain "X".
        settings.Bindings["Fire"] = ["J", "Pad X"];
        Settings.Use(settings, null);
        try
        {
            using var player = new KeyboardPlayer();
            player.Follow("btnHowToPlay");

            var board = Scene.Find(HowToPlayBuilder.PanelName)!.Transform.Find("imgBoard")!;
            string Read(string name) => board.Find(name)!.SceneObject.GetComponent<Text>()!.Content;
            Assert.Contains("Fire: J\n", Read("txtKeyboard"));
            Assert.Contains("Move: W A S D\n", Read("txtKeyboard"));
            Assert.Contains("Fire: X\n", Read("txtPad"));
            Assert.Contains("Pause: Start\n", Read("txtPad"));
        }
        finally
        {
            Settings.Use(previous.Current, previous.File);
        }
    }
}
