using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>The pause button (<see cref="isResume"/> false) and the resume button (true) of the pause panel.</summary>
public class ButtonPauseResumeGame : BaseButton
{
    public bool isResume;

    protected override void OnClick()
    {
        var manager = UIGeneralManagerCtrl.Instance;
        if (manager == null)
        {
            Log.Error($"{nameof(ButtonPauseResumeGame)} on {SceneObject.Path}: no {nameof(UIGeneralManagerCtrl)} to pause or resume");
            return;
        }

        manager.TogglePanelPauseGame(isResume);
    }
}
