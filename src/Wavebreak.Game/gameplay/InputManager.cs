using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// Turns the first touch into joystick movement: a touch that starts away from the joystick brings the
/// joystick under the finger and drives it from there; one that starts on it is left to the control. Touches
/// are read every frame, the values every fixed step, so the character sees the last fixed step's values.
/// </summary>
public class InputManager : BaseBehaviour, IUpdate, IFixedUpdate
{
    private static readonly InstanceSlot<InputManager> Slot = new();

    public FixedJoystick? _fixedJoystick;
    public float pressHorizontal;
    public float pressVertical;
    public bool isHaveJoy;
    public bool isAttack;

    public static InputManager? Instance => Slot.Value;

    public FixedJoystick? FixedJoystick => _fixedJoystick;

    public float PressHorizontal => pressHorizontal;

    public float PressVertical => pressVertical;

    /// <summary>A finger is on the screen, or the fire key or trigger is held.</summary>
    public bool Attack => isAttack;

    protected override void Awake()
    {
        base.Awake();
        Slot.Register(this);
    }

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadFixedJoystick();
    }

    protected virtual void LoadFixedJoystick()
    {
        LoadFirstOfType(ref _fixedJoystick);
        if (!IsAuthoring)
        {
            Log.Info(SceneObject.Name + " : Load FixedJoystick ");
        }
    }

    public virtual void Update() => SetPositonAndActiveJoyStick();

    public virtual void FixedUpdate() => UpdateValuePressFromInput();

    /// <summary>
    /// Frozen while the run is paused: a touch then neither moves the joystick nor counts as attacking. Only
    /// lifting the finger still lets go of the handle, or a tap that pauses (the pause button's release comes
    /// first) would leave the handle held and the character walking on after the resume.
    /// </summary>
    protected virtual void SetPositonAndActiveJoyStick()
    {
        if (GameController.Instance?.PauseGame == true)
        {
            ReleaseJoyStickWhenTouchEnds();
            return;
        }

        if (Input.TouchCount == 0)
        {
            // The fire key is a finger held still: it fires but never moves the joystick.
            isAttack = Input.GetAction(InputAction.Fire);
            return;
        }

        isAttack = true;
        var touch = Input.GetTouch(0);
        if (touch.Phase == TouchPhase.Began)
        {
            var point = GetTouchPositionScreen();
            isHaveJoy = CheckJoyStickHaveNewPositon(point);
            if (!isHaveJoy && _fixedJoystick != null)
            {
                _fixedJoystick.Transform.Position = new Vector3(point, 0f);
            }
        }

        if (touch.Phase == TouchPhase.Moved && !isHaveJoy)
        {
            _fixedJoystick?.DragHandle(touch.Position);
        }

        if (touch.Phase == TouchPhase.Ended)
        {
            isHaveJoy = true;
            _fixedJoystick?.SetEventPointerUp();
        }
    }

    protected virtual void ReleaseJoyStickWhenTouchEnds()
    {
        if (_fixedJoystick == null || !_fixedJoystick.IsHeld)
        {
            return;
        }

        if (Input.TouchCount == 0 || Input.GetTouch(0).Phase is TouchPhase.Ended or TouchPhase.Canceled)
        {
            isHaveJoy = true;
            _fixedJoystick.SetEventPointerUp();
        }
    }

    /// <summary>
    /// The first touch in the space the joystick is drawn in (canvas units on an overlay canvas, world units
    /// on a world-space one), where both the containment test and the placement happen.
    /// </summary>
    protected virtual Vector2 GetTouchPositionScreen()
    {
        var screen = Input.GetTouch(0).Position;
        var rect = _fixedJoystick?.SceneObject.RectTransform;
        return rect == null ? screen : RectTransformUtility.ScreenPointToCanvasPoint(rect, screen);
    }

    protected virtual bool CheckJoyStickHaveNewPositon(Vector2 point)
    {
        var rect = _fixedJoystick?.SceneObject.RectTransform;
        return rect != null && rect.GetWorldRect().Contains(point);
    }

    /// <summary>Runs during a pause too; the values are the control's, its own snapping included.</summary>
    protected virtual void UpdateValuePressFromInput()
    {
        if (_fixedJoystick == null)
        {
            return;
        }

        pressHorizontal = _fixedJoystick.Horizontal;
        pressVertical = _fixedJoystick.Vertical;
    }

    /// <summary>The joystick's direction at length 1, or zero when idle.</summary>
    public virtual Vector3 GetNomalizePressInput()
    {
        var press = new Vector3(pressHorizontal, pressVertical, 0f);
        var length = press.Length();
        return length > 1e-5f ? press / length : Vector3.Zero;
    }

    /// <summary>The aiming stick at length 1, or zero when centred; where pushed, it turns the arrow and the gun instead of the joystick.</summary>
    public virtual Vector3 GetAimInput()
    {
        var aim = Input.Aim;
        var length = aim.Length();
        return length > 1e-5f ? new Vector3(aim / length, 0f) : Vector3.Zero;
    }

    public virtual bool IsInteractJoyStick() => pressHorizontal != 0f || pressVertical != 0f;
}
