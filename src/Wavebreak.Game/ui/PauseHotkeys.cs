using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// P and the pad's Start pause and resume as the pause panel's buttons do, and a window that loses the focus
/// pauses the run (unless the settings say not to). Only while the run's own screen or the pause panel holds the focus, and never over a
/// pause something else set (the skill offer, the store question, the end of the run).
/// </summary>
public class PauseHotkeys : BaseBehaviour, IUpdate
{
    public FocusPanel? _runPanel;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadOnSelf(ref _runPanel);
    }

    public virtual void Update()
    {
        if (Input.GetActionDown(InputAction.Pause))
        {
            TogglePause();
        }
        else if (Input.FocusLost && Settings.Current.PauseOnFocusLoss)
        {
            PauseIfRunning();
        }
    }

    protected virtual void TogglePause()
    {
        var manager = UIGeneralManagerCtrl.Instance;
        if (manager?.PanelPauseGame is { } panel && panel.SceneObject.ActiveInHierarchy &&
            ReferenceEquals(FocusNavigator.Current?.Scope?.SceneObject, panel.SceneObject))
        {
            manager.TogglePanelPauseGame(true);
            return;
        }

        PauseIfRunning();
    }

    protected virtual void PauseIfRunning()
    {
        var manager = UIGeneralManagerCtrl.Instance;
        if (manager == null || GameController.Instance is not { PauseGame: false } ||
            !ReferenceEquals(FocusNavigator.Current?.Scope, _runPanel))
        {
            return;
        }

        manager.TogglePanelPauseGame(false);
    }
}
