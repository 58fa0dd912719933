using Raylib_cs;

namespace Wavebreak.Game.Tests;

/// <summary>The meta screens with a pad only: the d-pad moves, A presses, B goes back; pads come and go.</summary>
[Collection(EngineCollection.Name)]
public sealed class PadScreensTests
{
    /// <summary>Steps: d-pad "up" "down" "left" "right", "a", "b", "hold" (the d-pad down, kept), "unplug", "plug", "wait".</summary>
    [Theory]
    [InlineData("down right", "Lobby:btnCharacters")]
    [InlineData("down right a", "CharacterScene:btnHome")]
    [InlineData("down right a down", "CharacterScene:BtnPlayer_01")]
    [InlineData("down a b", "Lobby:btnPlay")]
    [InlineData("down a down right", "SceneBackPack:btnNotUpgraded")] // along the tabs, not down into the list
    [InlineData("down a down down a", "SceneBackPack:btnSelect")] // the first piece's card
    [InlineData("down a down down a b", "SceneBackPack:btnWeapon_01")]
    [InlineData("up a wait", "Lobby:btnClose")] // the rewarded card
    [InlineData("up a wait b", "Lobby:btnWatchAds")]
    [InlineData("up up right a", "Lobby:btnClose")] // the records screen
    [InlineData("up up right a b", "Lobby:btnRecords")]
    [InlineData("up up a b", "Lobby:btnGoals")]
    [InlineData("unplug down a", "Lobby:btnPlay")] // gone: nothing moves
    [InlineData("unplug wait plug down", "Lobby:btnBackPack")] // plugged in again while the game runs
    [InlineData("hold unplug wait", "Lobby:btnBackPack")] // a pad pulled out lets go of what it held
    [InlineData("a", "ScenePlay:")]
    public void APadAloneWorksTheMetaScreens(string steps, string expected)
    {
        using var player = new KeyboardPlayer();
        var pad = new ScriptedPad(player.Fx) { Plugged = true };
        pad.Frames(2);
        foreach (var step in steps.Split(' '))
        {
            switch (step)
            {
                case "hold": pad.Down.Add(GamepadButton.LeftFaceDown); pad.Frames(2); break;
                case "unplug": pad.Plugged = false; pad.Frame(); break;
                case "plug": pad.Plugged = true; pad.Frame(); break;
                case "wait": pad.Frames(90); break;
                default: pad.Press(Button(step)); pad.Frames(30); break;
            }
        }

        Assert.Equal(expected, player.Lobby.SceneName + ":" + player.Focused);
    }

    private static GamepadButton Button(string step) => step switch
    {
        "up" => GamepadButton.LeftFaceUp,
        "down" => GamepadButton.LeftFaceDown,
        "left" => GamepadButton.LeftFaceLeft,
        "right" => GamepadButton.LeftFaceRight,
        "a" => GamepadButton.RightFaceDown,
        _ => GamepadButton.RightFaceRight,
    };
}
