using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// Shows the joystick only while the pointer steers with it. Keys and the pad drive the same values, but a
/// ring with its knob stuck in the centre would only mislead, as would a ring left where a tap on a button
/// brought it. Sits on the joystick's background; the handle is its first child.
/// </summary>
public class ActiveJoyStick : BaseBehaviour, IUpdate
{
    public const float ActiveAlpha = 0.5f;
    public const float IdleAlpha = 0f;

    private static readonly Color HandleGrey = new(0.0368f, 0.0368f, 0.0368f);

    public Image? _imgBGJoy;
    public Image? _imgHandleJoy;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadOnSelf(ref _imgBGJoy);
        if (IsUnset(_imgHandleJoy) && Transform.ChildCount > 0)
        {
            _imgHandleJoy = Transform.GetChild(0).SceneObject.GetComponent<Image>() ?? _imgHandleJoy;
        }
    }

    public virtual void Update()
    {
        if (_imgBGJoy == null || _imgHandleJoy == null)
        {
            return;
        }

        var alpha = IsSteeringWithPointer() ? ActiveAlpha : IdleAlpha;
        if (_imgHandleJoy.Color.A == alpha)
        {
            return;
        }

        _imgBGJoy.Color = Color.White.WithAlpha(alpha);
        _imgHandleJoy.Color = HandleGrey.WithAlpha(alpha);
    }

    /// <summary>A pointer holds the handle and the run is not paused.</summary>
    protected virtual bool IsSteeringWithPointer()
    {
        var input = InputManager.Instance;
        return input?.FixedJoystick?.IsHeld == true && GameController.Instance?.PauseGame != true;
    }
}
