using System.Numerics;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak;

/// <summary>
/// Ends a run that has lasted its share of game time the way a player would: pause, the pause panel's home
/// button, then Leave on the card that asks. It waits while the run is paused for something else (a level-up offer, the store). It asks
/// every frame until the screen answers, since the bot needs a few frames to lift its steering finger and tap.
/// </summary>
internal sealed class RunCap(float seconds) : IAutoplayChooser
{
    private GameController? run;

    /// <summary>The current run was ended by the cap.</summary>
    public bool Fired { get; private set; }

    public float Seconds => seconds;

    public Vector2? PointToTap()
    {
        var game = GameController.Instance;
        if (game == null || !game.ProfileApplied)
        {
            return null;
        }

        if (!ReferenceEquals(game, run))
        {
            (run, Fired) = (game, false);
        }

        if (game.RunEnded || game.GetTimeSinceLevelLoad() < seconds)
        {
            return null;
        }

        var pausePanel = UIGeneralManagerCtrl.Instance?.PanelPauseGame;
        Component? target = null;
        if (pausePanel != null && pausePanel.SceneObject.ActiveInHierarchy)
        {
            var leave = pausePanel.Find("pnlLeaveRun/imgBoard/btnLeave");
            if (leave != null && leave.SceneObject.ActiveInHierarchy)
            {
                target = leave.SceneObject.GetComponent<ButtonExitScene>();
                Fired = target != null;
            }
            else
            {
                target = pausePanel.Find("imgBoard/btnHome")?.SceneObject.GetComponent<Button>();
            }
        }
        else if (!game.PauseGame)
        {
            target = PauseButton();
        }

        return target == null ? null : ButtonTap.ScreenPointOf(target);
    }

    private static ButtonPauseResumeGame? PauseButton()
    {
        var buttons = new List<ButtonPauseResumeGame>();
        UIGeneralManagerCtrl.Instance?.SceneObject.GetComponentsInChildren(buttons);
        return buttons.FirstOrDefault(b => !b.isResume && b.SceneObject.ActiveInHierarchy);
    }
}
