/*
 * Turns button choices into changes of the shared Settings and shows the result by polling. A
 * SettingsButton calls Choose, which edits Settings.Current and announces the change, or only sets
 * which action is waiting for a key. Update compares the settings' version and the waiting action
 * with those last shown, and refreshes the labels through ShowValues when either differs. So
 * Choose never touches a label itself, and changes made elsewhere show up too.
 */
using System.Globalization;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The settings panel, a modal any scene can carry: music and effects volume, mute, full screen, and the
/// bindings of the game's actions (a row waits for the next key or pad button). Every change is saved at
/// once through <see cref="Settings.Changed"/>; the window, the input map and the sound pick it up at their
/// next frame. Its buttons' values are shown again whenever the settings change.
/// </summary>
public class SettingsPanel : BaseBehaviour, IUpdate
{
    public const float VolumeStep = 0.1f;

    public Text? _txtMusic;

    public Text? _txtEffects;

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
        // A list that already has entries is kept; otherwise inactive children are collected too,
        // so rows hidden at load still get their values.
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
        var settings = Settings.Current;
        switch (choice)
        {
            case SettingsChoice.Open:
                SceneObject.SetActive(true);
                return;
            case SettingsChoice.Close:
                // Ends a pending rebind, so no row is left waiting for a key after the panel
                // closes.
                Settings.Capturing = null;
                SceneObject.SetActive(false);
                return;
            case SettingsChoice.Rebind:
                Settings.Capturing = action;
                // Nothing has changed to save yet, so this returns before Settings.Changed.
                return;
            case SettingsChoice.MusicDown or SettingsChoice.MusicUp:
                settings.MusicVolume = Step(settings.MusicVolume, choice == SettingsChoice.MusicUp);
                break;
            case SettingsChoice.EffectsDown or SettingsChoice.EffectsUp:
                settings.EffectsVolume = Step(settings.EffectsVolume, choice == SettingsChoice.EffectsUp);
                break;
            case SettingsChoice.Mute:
                settings.Mute = !settings.Mute;
                break;
            case SettingsChoice.FullScreen:
                settings.FullScreen = !settings.FullScreen;
                break;
            case SettingsChoice.ResetKeys:
                settings.Bindings.Clear();
                break;
        }

        // Reached only by the cases that break, those that edited a setting.
        Settings.Changed();
    }

    /// <summary>What a button shows for the settings as they are now.</summary>
    public virtual string Describe(SettingsChoice choice, InputAction action)
    {
        // The guarded Rebind arm must stay ahead of the plain one, which would otherwise take the
        // waiting row too; choices without a value give an empty text.
        var settings = Settings.Current;
        return choice switch
        {
            SettingsChoice.Mute => settings.Mute ? "On" : "Off",
            SettingsChoice.FullScreen => settings.FullScreen ? "On" : "Off",
            SettingsChoice.Rebind when Settings.Capturing == action => "Press a key…",
            SettingsChoice.Rebind => string.Join(" / ", InputBindings.Of(settings, action).Take(2)),
            _ => "",
        };
    }

    protected virtual void ShowValues()
    {
        var settings = Settings.Current;
        ShowText(_txtMusic, Percent(settings.MusicVolume));
        ShowText(_txtEffects, Percent(settings.EffectsVolume));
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

    /// <summary>
    /// Clamps, then snaps to tenths so float error cannot build up over many presses: 0.72 up gives
    /// 0.82 and then 0.8, and 0.95 up stops at 1.
    /// </summary>
    private static float Step(float volume, bool up) =>
        MathF.Round(Math.Clamp(volume + (up ? VolumeStep : -VolumeStep), 0f, 1f) * 10f) / 10f;

    /// <summary>
    /// Rounds before the cast, which would cut a product just under 70 down to 69.
    /// </summary>
    private static string Percent(float volume) =>
        ((int)MathF.Round(Math.Clamp(volume, 0f, 1f) * 100f)).ToString(CultureInfo.InvariantCulture) + "%";
}
