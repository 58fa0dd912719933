using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// Shows the arrow ("ArrowDir") a short way from the character in the joystick's direction, turned to
/// face it, and hides it while the joystick is idle. The aiming stick, where pushed, turns it instead.
/// </summary>
public class ArrowDirectPlayer : MovableObjAbstract, IFixedUpdate
{
    public Transform? _arrowDir;
    public float pressHorizontal;
    public float pressVertical;
    public float _zoneAttack = 0.5f;
    public Vector3 _nextDirect;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadArrowDir();
    }

    protected virtual void LoadArrowDir() => LoadChild(ref _arrowDir, Transform, "ArrowDir");

    /// <summary>Just beyond the distance the movement keeps to things.</summary>
    protected override void Start()
    {
        base.Start();
        var movement = _movableObjCtrl?.ObjMovement;
        if (movement != null)
        {
            _zoneAttack = movement.MinDistance + 0.1f;
        }
    }

    public virtual void FixedUpdate()
    {
        var input = InputManager.Instance;
        var aim = input?.GetAimInput() ?? Vector3.Zero;
        pressHorizontal = aim != Vector3.Zero ? aim.X : input?.PressHorizontal ?? 0f;
        pressVertical = aim != Vector3.Zero ? aim.Y : input?.PressVertical ?? 0f;
        if (pressHorizontal == 0f && pressVertical == 0f)
        {
            _arrowDir?.SceneObject.SetActive(false);
            return;
        }

        _arrowDir?.SceneObject.SetActive(true);
        var press = new Vector3(pressHorizontal, pressVertical, 0f);
        var length = press.Length();
        _nextDirect = length > 1e-5f ? press / length : Vector3.Zero;
        var owner = _movableObjCtrl?.Transform;
        if (owner == null)
        {
            return;
        }

        Transform.Position = owner.Position + (_zoneAttack * _nextDirect);
        Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(_nextDirect.Y, _nextDirect.X));
    }
}
