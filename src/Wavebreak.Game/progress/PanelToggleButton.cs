using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>Shows or hides a screen laid over the lobby (the goals, the records, the last run's summary).</summary>
public class PanelToggleButton : BaseButton
{
    public SceneObject? _panel;

    public bool _show = true;

    protected override void OnClick()
    {
        if (_panel == null)
        {
            Log.Error($"{nameof(PanelToggleButton)} on {SceneObject.Path}: no panel to {(_show ? "show" : "hide")}");
            return;
        }

        _panel.SetActive(_show);
    }
}
