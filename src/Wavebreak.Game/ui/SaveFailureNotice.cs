using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// Tells the player that the profile could not be saved, and where, until they dismiss it. A later failure
/// brings it back; a dismissal holds across scenes because the failures are counted by the save file.
/// Lives on its own canvas above every screen, so any scene can carry it.
/// </summary>
public class SaveFailureNotice : BaseBehaviour, IUpdate
{
    public Image? _pnlSaveFailed;
    public Text? _txtMessage;
    public Button? _btnDismiss;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadChild(ref _pnlSaveFailed, Transform, "pnlSaveFailed");
        LoadChild(ref _txtMessage, Transform, "pnlSaveFailed/txtSaveFailed");
        LoadChild(ref _btnDismiss, Transform, "pnlSaveFailed/btnSaveFailedOk");
    }

    protected override void Start()
    {
        base.Start();
        _btnDismiss?.OnClick.AddListener(Dismiss);
    }

    public virtual void Update()
    {
        var file = SaveFile.Current;
        var panel = _pnlSaveFailed?.SceneObject;
        if (panel == null || panel.ActiveSelf || file.FailedSaves <= file.AcknowledgedFailures)
        {
            return;
        }

        if (_txtMessage != null)
        {
            _txtMessage.Content = MessageFor(file);
        }

        panel.SetActive(true);
    }

    public virtual void Dismiss()
    {
        SaveFile.Current.AcknowledgedFailures = SaveFile.Current.FailedSaves;
        _pnlSaveFailed?.SceneObject.SetActive(false);
    }

    protected virtual string MessageFor(SaveFile file) =>
        $"Your progress could not be saved to\n{file.Path}\n({file.LastSaveFailure ?? "the save failed"}).\nIt will be tried again at the next save point.";
}
