using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// Shows the end-of-run panel at the first fixed step after the character's receiver is marked dead,
/// which happens on a lethal hit ("You Lose") and on passing the last level ("You Win").
/// </summary>
public class UICenterManager : BaseBehaviour, IFixedUpdate
{
    public EndGamePanelAnimator? _panelResetGame;

    public EndGamePanelAnimator? PanelResetGame => _panelResetGame;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadPanel();
    }

    protected virtual void LoadPanel()
    {
        LoadChild(ref _panelResetGame, Transform, "Panel_EndGame");
        _panelResetGame?.SceneObject.SetActive(false);
    }

    public virtual void FixedUpdate()
    {
        var receiver = PlayerManager.Instance?.CurrentPlayer?.PlayerDamReceiver;
        if (receiver == null || !receiver.ObjIsDead || _panelResetGame == null)
        {
            return;
        }

        var shownBefore = _panelResetGame.SceneObject.ActiveSelf;
        var isWin = GameController.Instance?.RunWon == true;
        _panelResetGame.SceneObject.SetActive(true);
        _panelResetGame.SetTextResultGame(isWin);
        if (!shownBefore)
        {
            RunSound.Instance?.RunSoundEndGame(isWin);
        }
    }
}
