using System.Numerics;
using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak;

/// <summary>
/// After a run ends and its panel has played out, goes home while runs are left (the lobby's chooser then
/// presses play again); after the last one it asks the program to quit.
/// </summary>
internal sealed class ReplayChooser(int runs) : IAutoplayChooser
{
    private const float PanelSeconds = 6f;
    private float endedFor;

    public int RunsStarted { get; private set; } = 1;

    public Vector2? PointToTap()
    {
        var replay = Scene.FindFirstObjectByType<BtnResetGame>();
        if (replay == null)
        {
            endedFor = 0f;
            return null;
        }

        endedFor += Time.DeltaTime;
        if (endedFor < PanelSeconds)
        {
            return null;
        }

        endedFor = 0f;
        if (RunsStarted >= runs)
        {
            Application.Quit();
            return null;
        }

        RunsStarted++;
        var home = replay.Transform.Parent?.Find("btnHome")?.SceneObject.GetComponent<ButtonExitScene>();
        return ButtonTap.ScreenPointOf(home ?? (Component)replay);
    }
}
