using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>Fades the joystick in while it is used and nearly out while it is idle. Sits on the joystick's background; the handle is its first child.</summary>
public class ActiveJoyStick : BaseBehaviour, IUpdate
{
    public const float ActiveAlpha = 0.5f;
    public const float IdleAlpha = 0.1f;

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

        var alpha = InputManager.Instance?.IsInteractJoyStick() == true ? ActiveAlpha : IdleAlpha;
        if (_imgHandleJoy.Color.A == alpha)
        {
            return;
        }

        _imgBGJoy.Color = Color.White.WithAlpha(alpha);
        _imgHandleJoy.Color = HandleGrey.WithAlpha(alpha);
    }
}
