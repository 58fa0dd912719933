using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The "How to play" card: the controls for keyboard, mouse and pad, the keys and pad buttons named from the
/// player's bindings each time it opens, and the run's few rules. It pauses nothing itself: opened from the
/// pause panel the run is already paused, from the lobby there is no run.
/// </summary>
public class HowToPlayPanel : BaseBehaviour
{
    public Text? _txtKeyboard;

    public Text? _txtMouse;

    public Text? _txtPad;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadChild(ref _txtKeyboard, Transform, "imgBoard/txtKeyboard");
        LoadChild(ref _txtMouse, Transform, "imgBoard/txtMouse");
        LoadChild(ref _txtPad, Transform, "imgBoard/txtPad");
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        var settings = Settings.Current;
        if (_txtKeyboard != null)
        {
            _txtKeyboard.Content = Controls(settings, pad: false);
        }

        if (_txtMouse != null)
        {
            _txtMouse.Content = "Hold the left button and drag to move.\nSwords and guns fire while it is held.\nClick a button to press it.";
        }

        if (_txtPad != null)
        {
            _txtPad.Content = Controls(settings, pad: true);
        }
    }

    public virtual void Open() => SceneObject.SetActive(true);

    public virtual void Close() => SceneObject.SetActive(false);

    /// <summary>Move, fire, pause and choose, with the keys (or the pad's buttons) bound to them now.</summary>
    public static string Controls(GameSettings settings, bool pad)
    {
        string Names(params InputAction[] actions) =>
            string.Join(" ", actions.Select(a => InputBindings.Named(settings, a, pad)).Where(n => n.Length > 0).Distinct());
        var move = pad ? "left stick or " + Names(InputAction.Up, InputAction.Left, InputAction.Down, InputAction.Right)
            : Names(InputAction.Up, InputAction.Left, InputAction.Down, InputAction.Right);
        return $"Move: {move}\n" +
               $"Fire: {Names(InputAction.Fire)}\nPause: {Names(InputAction.Pause)}\n" +
               $"Choose: {Names(InputAction.Submit)}   Back: {Names(InputAction.Cancel)}";
    }
}
