using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>Replays: loads the play scene, build index 2.</summary>
public class BtnResetGame : BaseButton
{
    public const int ScenePlayBuildIndex = 2;

    protected override void OnClick()
    {
        SceneManager.LoadScene(ScenePlayBuildIndex);
    }
}
