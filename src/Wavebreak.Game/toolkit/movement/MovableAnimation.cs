using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// Mirrors the movement's state into the animator. The animator sits one level below a behaviour child, so
/// the controller is on the grandparent.
/// </summary>
public class MovableAnimation : MovableObjAbstract, IFixedUpdate
{
    public Animator? _delegateObjAnim;

    public bool _move;

    public Animator? DelegateObjAnim => _delegateObjAnim;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadAnimatorDelegateObj();
    }

    protected override void LoadObjectCtrl()
    {
        if (IsUnset(_movableObjCtrl))
        {
            _movableObjCtrl = Transform.Parent?.Parent?.SceneObject.GetComponent<MovableObjCtrl>() ?? _movableObjCtrl;
        }
    }

    protected virtual void LoadAnimatorDelegateObj()
    {
        LoadOnSelf(ref _delegateObjAnim);
    }

    public virtual void FixedUpdate()
    {
        var movement = _movableObjCtrl?.ObjMovement;
        if (movement != null)
        {
            _move = movement.Move;
        }
    }
}
