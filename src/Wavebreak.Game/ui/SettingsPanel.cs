using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The settings panel, a modal any scene can carry: music and effects volume, mute, full screen, the
/// bindings of the game's actions (a row waits for the next key or pad button) and the comfort settings. Every change is saved at
/// once through <see cref="Settings.Changed"/>; the window, the input map and the sound pick it up at their
/// next frame. Its buttons' values are shown again whenever the settings change.
/// </summary>
public class SettingsPanel : BaseBehaviour, IUpdate
{
    public Text? _txtMusic;

    public Text? _txtEffects;

    public Text? _txtTextScale;

    public List<SettingsButton> _buttons = [];

    [NonSerialized]
    private int shownVersion = -1;

    /// <summary>
    /// Compared as well as the version because Choose starts a capture without calling
    /// Settings.Changed, so the version alone would miss it.
    /// </summary>
    [NonSerialized]
    private InputAction? shownCapture;

    public IReadOnlyList<SettingsButton> Buttons => _buttons;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadChild(ref _txtMusic, Transform, "imgBoard/rowMusic/txtValue");
        LoadChild(ref _txtEffects, Transform, "imgBoard/rowEffects/txtValue");
        LoadChild(ref _txtTextScale, Transform, "imgBoard/rowTextScale/txtValue");
        if (_buttons.Count == 0)
        {
            SceneObject.GetComponentsInChildren(_buttons, includeInactive: true);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // A version that matches no real one makes the next Update redraw.
        shownVersion = -1;
    }

    public virtual void Update()
    {
        if (shownVersion == Settings.Version && shownCapture == Settings.Capturing)
        {
            return;
        }

        shownVersion = Settings.Version;
        shownCapture = Settings.Capturing;
        ShowValues();
    }

    public virtual void Choose(SettingsChoice choice, InputAction action)
    {
        switch (choice)
        {
            case SettingsChoice.Open:
                SceneObject.SetActive(true);
                break;
            case SettingsChoice.Close:
                Settings.Capturing = null;
                SceneObject.SetActive(false);
                break;
            case SettingsChoice.Rebind:
                Settings.Capturing = action;
                break;
            default:
                if (SettingsChanges.Table.TryGetValue(choice, out var change))
                {
                    change.Apply(Settings.Current);
                    Settings.Changed();
                }
                else
                {
                    Log.Error($"{nameof(SettingsPanel)} on {SceneObject.Path}: no change for {choice}");
                }

                break;
        }
    }

    /// <summary>What a button shows for the settings as they are now.</summary>
    public virtual string Describe(SettingsChoice choice, InputAction action)
    {
        var settings = Settings.Current;
        return choice switch
        {
            SettingsChoice.Rebind when Settings.Capturing == action => "Press a key…",
            SettingsChoice.Rebind => string.Join(" / ", InputBindings.Of(settings, action).Take(2)),
            _ => SettingsChanges.Table.TryGetValue(choice, out var change) && change.Show != null ? change.Show(settings) : "",
        };
    }

    protected virtual void ShowValues()
    {
        var settings = Settings.Current;
        ShowText(_txtMusic, SettingsChanges.Percent(settings.MusicVolume));
        ShowText(_txtEffects, SettingsChanges.Percent(settings.EffectsVolume));
        ShowText(_txtTextScale, SettingsChanges.Percent(settings.TextScale));
        foreach (var button in _buttons)
        {
            if (button.TextValue is { } text)
            {
                text.Content = Describe(button.choice, button.action);
            }
        }
    }

    private static void ShowText(Text? text, string content)
    {
        if (text != null)
        {
            text.Content = content;
        }
    }
}
