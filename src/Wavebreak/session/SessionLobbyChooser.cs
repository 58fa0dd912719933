using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak;

/// <summary>
/// The lobby of a session: before every run an advertisement when one is offered, the completed goals claimed,
/// then the backpack, then the character screen, then PLAY; back in the lobby after the last run, the program quits.
/// </summary>
internal sealed class SessionLobbyChooser(int runs) : LobbyChooser
{
    private int step;
    private bool advertThisRun;

    public int RunsStarted { get; private set; }

    // Back home after the last run there is nothing left to spend it on.
    protected override bool WantsAdvert() => !advertThisRun && RunsStarted < runs;

    protected override void AdvertTapped() => advertThisRun = true;

    // Every completed goal is claimed before the backpack, so its reward is spent in the same visit.
    protected override Component? Errand() => Scene.FindFirstObjectByType<GoalClaimButton>();

    protected override Component? NextButton()
    {
        if (RunsStarted >= runs)
        {
            Application.Quit();
            return null;
        }

        Component? next = step switch
        {
            0 => Scene.FindFirstObjectByType<BtnLoadBackPack>(),
            1 => Scene.FindFirstObjectByType<BtnLoadCharacterScene>(),
            _ => Scene.FindFirstObjectByType<BtnLoadScenePlay>(),
        };
        if (next == null)
        {
            return null;
        }

        if (++step > 2)
        {
            (step, advertThisRun) = (0, false);
            RunsStarted++;
        }

        return next;
    }
}
