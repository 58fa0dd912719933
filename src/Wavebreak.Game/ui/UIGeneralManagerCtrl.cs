using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The play scene's overlays: the pause panel, the boss warning and the store question. All three start
/// hidden. Pausing only sets the run's flag: game time keeps running and every component tests the flag.
/// </summary>
public class UIGeneralManagerCtrl : BaseBehaviour
{
    public const int LevelsPerBoss = 25;

    private static readonly InstanceSlot<UIGeneralManagerCtrl> Slot = new();

    public Transform? _pnlQuestionOpenStore;

    public Transform? _pnlPauseGame;

    public Transform? _pnlWarningBoss;

    public static UIGeneralManagerCtrl? Instance => Slot.Value;

    public Transform? PanelQuestionOpenStore => _pnlQuestionOpenStore;

    public Transform? PanelPauseGame => _pnlPauseGame;

    public Transform? PanelWarningBoss => _pnlWarningBoss;

    protected override void Awake()
    {
        base.Awake();
        Slot.Register(this);
    }

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadPanelQuestionOpenStore();
        LoadPanelPauseGame();
        LoadPanelWarningBoss();
    }

    protected virtual void LoadPanelQuestionOpenStore()
    {
        LoadChild(ref _pnlQuestionOpenStore, Transform, "pnlQuestionOpen");
        HidePanelQuestionOpenShop();
    }

    public virtual void HidePanelQuestionOpenShop()
    {
        _pnlQuestionOpenStore?.SceneObject.SetActive(false);
    }

    protected virtual void LoadPanelPauseGame()
    {
        LoadChild(ref _pnlPauseGame, Transform, "UITopLeft/pnlPauseGame");
        _pnlPauseGame?.SceneObject.SetActive(false);
    }

    protected virtual void LoadPanelWarningBoss()
    {
        LoadChild(ref _pnlWarningBoss, Transform, "Panel_WarningBoss");
        _pnlWarningBoss?.SceneObject.SetActive(false);
    }

    /// <summary>The store offers itself: the run stands still under the question.</summary>
    public virtual void OpenPanelQuestionEnterShop()
    {
        var gameController = GameController.Instance;
        if (gameController != null)
        {
            gameController.PauseGame = true;
        }

        _pnlQuestionOpenStore?.SceneObject.SetActive(true);
    }

    /// <summary>The pause button passes false (show and pause), the resume button true (hide and resume).</summary>
    public virtual void TogglePanelPauseGame(bool isResume)
    {
        var show = !isResume;
        _pnlPauseGame?.SceneObject.SetActive(show);
        var gameController = GameController.Instance;
        if (gameController == null)
        {
            Log.Error($"{nameof(UIGeneralManagerCtrl)}: no {nameof(GameController)} to pause or resume");
            return;
        }

        gameController.PauseGame = show;
    }

    /// <summary>Called by the waves just before a boss comes; only boss levels show the warning.</summary>
    public virtual void EnableWarningBossComing()
    {
        var level = GameController.Instance?.Level_Current ?? 0;
        if (level % LevelsPerBoss != 0)
        {
            return;
        }

        _pnlWarningBoss?.SceneObject.SetActive(true);
    }
}
