using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>The advertisement notice: shown with a text, hidden 3 s after it was last set.</summary>
public class PanelNotifyWatchAds : BaseBehaviour
{
    public const float ShowSeconds = 3f;

    public Text? _txtNotify;

    public string ShownText => _txtNotify?.Content ?? "";

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadChild(ref _txtNotify, Transform, "txtNotify");
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Invoke(nameof(HidePanel), ShowSeconds);
    }

    /// <summary>
    /// Shows the text. A notice set while another is up gets its own 3 s, rather than the rest of the
    /// earlier one's (a failure right after "please wait" would otherwise flash by).
    /// </summary>
    public virtual void ShowNotify(string text)
    {
        if (SceneObject.ActiveSelf)
        {
            CancelInvoke(nameof(HidePanel));
            Invoke(nameof(HidePanel), ShowSeconds);
        }
        else
        {
            SceneObject.SetActive(true);
        }

        if (_txtNotify != null)
        {
            _txtNotify.Content = text;
        }
    }

    public virtual void HidePanel() => SceneObject.SetActive(false);
}
