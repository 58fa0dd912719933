using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The run time as "mm:ss". Frozen while the run is paused; the clock itself runs on, so the label jumps
/// forward on resume.
/// </summary>
public class TextTimer : BaseText, IUpdate
{
    /// <summary>The whole second last shown, so the label is only formatted once a second.</summary>
    [NonSerialized]
    private int secondShown = -1;

    public virtual void Update()
    {
        var gameController = GameController.Instance;
        if (gameController == null || gameController.PauseGame)
        {
            return;
        }

        var second = (int)MathF.Floor(gameController.GetTimeSinceLevelLoad());
        if (second == secondShown)
        {
            return;
        }

        secondShown = second;
        RefreshContent();
    }

    protected override string SetStringContent() => GameController.Instance?.GetTimerIntervalStartAndEndGame() ?? "";
}
