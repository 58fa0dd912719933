using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>A button of the settings panel, or the one that opens it (its panel set by the scene).</summary>
public class SettingsButton : BaseButton
{
    public SettingsChoice choice;

    /// <summary>The action a <see cref="SettingsChoice.Rebind"/> button binds anew.</summary>
    public InputAction action;

    public SettingsPanel? _settingsPanel;

    /// <summary>The value the button shows ("On", "70%", "Space / Pad RT"), if it shows one.</summary>
    public Text? _txtValue;

    public Text? TextValue => _txtValue;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadSettingsPanel();
        LoadChild(ref _txtValue, Transform, "txtValue");
    }

    /// <summary>The panel it sits in; the open button outside it has its panel set by the scene.</summary>
    protected virtual void LoadSettingsPanel()
    {
        if (IsUnset(_settingsPanel))
        {
            _settingsPanel = GetComponentInParent<SettingsPanel>() ?? _settingsPanel;
        }
    }

    protected override void OnClick()
    {
        if (_settingsPanel == null)
        {
            Log.Error($"{nameof(SettingsButton)} on {SceneObject.Path}: no {nameof(SettingsPanel)} to work on");
            return;
        }

        _settingsPanel.Choose(choice, action);
    }
}
