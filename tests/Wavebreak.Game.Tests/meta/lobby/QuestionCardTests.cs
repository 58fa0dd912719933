/*
 * Checks the confirm panels that stand before quitting and before leaving a run, along with where
 * the focus lands. Each test builds a KeyboardPlayer, which brings up the lobby and a scripted
 * backend, sends it input, and then reads the open panel, the focused button and the host's quit
 * flag. Quitting is only a request on the host, so a test that needs the saved profile shuts the
 * host down itself.
 */
using Raylib_cs;

namespace Wavebreak.Game.Tests;

/// <summary>The questions before quitting from the lobby and before leaving a run, by keys, pointer and pad.</summary>
[Collection(EngineCollection.Name)]
public sealed class QuestionCardTests
{
    /// <summary>
    /// Starts a run, lets it go on for a while and pauses it; routes append to it, and the spaces
    /// split it into three steps.
    /// </summary>
    private const string Pause = "btnPlay wait esc";

    /// <summary>A route (KeyboardPlayer's steps, and "enter" for Enter on what is focused), then "Scene/panel:focused", and "quit" once quitting.</summary>
    [Theory]
    [InlineData("esc", "Lobby/pnlQuitGame:btnConfirmQuit")]
    [InlineData("esc enter", "Lobby/pnlQuitGame:btnConfirmQuit quit")]
    [InlineData("esc esc", "Lobby/CanvasLobby:btnPlay")]
    [InlineData("esc btnCancel", "Lobby/CanvasLobby:btnPlay")]
    [InlineData("btnQuit", "Lobby/pnlQuitGame:btnConfirmQuit")]
    [InlineData("btnQuit esc", "Lobby/CanvasLobby:btnQuit")]
    [InlineData(Pause + " btnHome", "ScenePlay/pnlLeaveRun:btnLeave")]
    [InlineData(Pause + " btnHome esc", "ScenePlay/pnlPauseGame:btnHome")]
    [InlineData(Pause + " btnHome btnCancel", "ScenePlay/pnlPauseGame:btnHome")]
    // A run left through home shows its summary first; its OK hands the lobby back.
    [InlineData(Pause + " btnHome enter", "Lobby/pnlLastRun:btnClose")]
    [InlineData(Pause + " btnHome enter enter", "Lobby/CanvasLobby:btnPlay")]
    public void EachQuestionIsAskedAndAnsweredFromTheKeyboard(string route, string expected)
    {
        using var player = new KeyboardPlayer();
        foreach (var step in route.Split(' '))
        {
            // Enter presses whatever holds the focus, so it is handled here and not by name, and
            // half a second lets a scene change or a panel settle. In "esc enter" the first step
            // opens the question with btnConfirmQuit focused, and the second answers it.
            if (step == "enter")
            {
                player.Key(InputAction.Submit);
                player.Fx.Host.RunSeconds(0.5f);
            }
            else
            {
                player.Follow(step);
            }
        }

        var quitting = player.Fx.Host.QuitRequested ? " quit" : "";
        Assert.Equal(expected, player.Where + ":" + player.Focused + quitting);
        // A route that ends in ScenePlay must leave the run paused. In the lobby a missing
        // controller gives null, which is not equal to true, so both sides are false.
        Assert.Equal(player.Lobby.SceneName == "ScenePlay", GameController.Instance?.PauseGame == true);
    }

    [Fact]
    public void EscapeThenEnterInAFreshLobbyQuitsAndTheProfileIsSaved()
    {
        using var player = new KeyboardPlayer();
        MySystemCtrl.InstanceMySystemCtrl!.GetMoneysItemByItemCode(ItemCode.GoldOre)!.Count = 777;

        player.Key(InputAction.Cancel);
        player.Key(InputAction.Submit);
        Assert.True(player.Fx.Host.QuitRequested);
        // The quit flag alone is not enough for the check below; the file is read after the
        // shutdown.
        player.Fx.Host.Shutdown();

        Assert.Contains(player.Lobby.ReadSave().Moneys, m => m.ItemCode == ItemCode.GoldOre && m.CountItem == 777);
    }

    [Fact]
    public void AfterUsingTheMouseEscapeShowsTheFocusOnQuitAndEnterQuits()
    {
        using var player = new KeyboardPlayer();
        // Moving the pointer hides the focus frame, which the next key press must bring back.
        player.Fx.Backend.MoveTo(new System.Numerics.Vector2(300f, 300f));
        player.Fx.Host.RunFrames(2);
        Assert.False(player.Focus.FrameVisible);

        player.Key(InputAction.Cancel);
        Assert.True(player.Focus.FrameVisible);
        Assert.Equal("btnConfirmQuit", player.Focused);
        player.Key(InputAction.Submit);

        Assert.True(player.Fx.Host.QuitRequested);
    }

    [Theory]
    [InlineData("tap", "tap")]
    [InlineData("pad", "pad")]
    public void ThePointerAndThePadAnswerTheQuitQuestionToo(string open, string answer)
    {
        using var player = new KeyboardPlayer();
        var pad = new ScriptedPad(player.Fx) { Plugged = true };
        void Do(string how, string button, GamepadButton padButton)
        {
            if (how == "tap")
            {
                player.Lobby.Tap(button);
            }
            else
            {
                pad.Press(padButton);
            }

            player.Fx.Host.RunSeconds(0.3f);
        }

        // On the pad the same button opens the question and then cancels it, while the confirm
        // uses another.
        Do(open, "btnQuit", GamepadButton.RightFaceRight);
        Assert.True(Scene.Find("pnlQuitGame")!.ActiveInHierarchy);
        Do(answer, "btnCancel", GamepadButton.RightFaceRight);
        // Find gives null for the closed panel, so there is nothing here to ask for its active
        // state.
        Assert.Null(Scene.Find("pnlQuitGame"));
        Do(open, "btnQuit", GamepadButton.RightFaceRight);
        Do(answer, "btnConfirmQuit", GamepadButton.RightFaceDown);

        Assert.True(player.Fx.Host.QuitRequested);
    }
}
