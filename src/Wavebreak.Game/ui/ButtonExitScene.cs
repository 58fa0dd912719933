using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>Goes home (build index 0) 0.3 s after the click, at normal game speed.</summary>
public class ButtonExitScene : BaseButton
{
    public const int HomeBuildIndex = 0;

    private const float LoadDelay = 0.3f;

    protected override void OnClick()
    {
        Time.TimeScale = 1;
        Invoke(nameof(LoadSceneHome), LoadDelay);
    }

    public virtual void LoadSceneHome()
    {
        SceneManager.LoadScene(HomeBuildIndex);
    }
}
