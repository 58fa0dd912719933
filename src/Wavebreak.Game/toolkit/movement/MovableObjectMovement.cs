using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The fixed-step walk shared by every actor: subclasses supply the wanted direction and the test; the base
/// faces the model, normalises the direction and moves the root's body, so collisions are respected.
/// </summary>
public abstract class MovableObjectMovement : MovableObjAbstract, IFixedUpdate
{
    public float _minDistance = 0.5f;

    /// <summary>World units per second.</summary>
    public float _speed = 0.01f;

    public float pressHorizontal;

    public float pressVertical;

    public bool canMove = true;

    public bool _move;

    public float MinDistance => _minDistance;

    public float SpeedMove => _speed;

    public bool CanMove => canMove;

    public bool Move => _move;

    /// <summary>Every enabling, so pooled actors restart their timers on reuse.</summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        Reborn();
    }

    protected virtual void Reborn()
    {
    }

    /// <summary>The speed stored with the template is the record's.</summary>
    protected override void ResetValue()
    {
        base.ResetValue();
        var path = _movableObjCtrl?.ResPathSO;
        if (string.IsNullOrEmpty(path))
        {
            return;
        }

        var record = Resources.Load<MovableObjSO>(path);
        if (record != null)
        {
            _speed = record.speed;
        }
    }

    public virtual void FixedUpdate()
    {
        GetValuePressFormInput();
        canMove = CheckCanMove();
        if (!canMove)
        {
            _move = false;
            return;
        }

        SetLocalScaleModel();
        Moving();
    }

    protected abstract void GetValuePressFormInput();

    protected abstract bool CheckCanMove();

    /// <summary>No input faces right.</summary>
    protected virtual void SetLocalScaleModel()
    {
        var model = _movableObjCtrl?.Model;
        if (model != null)
        {
            model.LocalScale = pressHorizontal >= 0 ? new Vector3(1, 1, 0) : new Vector3(-1, 1, 0);
        }
    }

    protected virtual void Moving()
    {
        _move = true;
        var displacement = GetNewPostionMove() * _speed * Time.FixedDeltaTime;
        MoveObjectParent(displacement);
    }

    protected virtual void MoveObjectParent(Vector3 displacement)
    {
        var ctrl = _movableObjCtrl;
        var body = ctrl?.Rigid2D;
        if (ctrl == null || body == null)
        {
            return;
        }

        var position = ctrl.Transform.Position;
        body.MovePosition(new Vector2(position.X + displacement.X, position.Y + displacement.Y));
    }

    /// <summary>The unit direction of the input, so a diagonal is no faster than a straight line.</summary>
    protected virtual Vector3 GetNewPostionMove()
    {
        var press = new Vector3(pressHorizontal, pressVertical, 0);
        var length = press.Length();
        return length > 0.00001f ? press / length : Vector3.Zero;
    }
}
