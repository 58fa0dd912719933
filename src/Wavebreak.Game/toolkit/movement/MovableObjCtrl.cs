using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The root of an actor. Its behaviours sit on direct children (so each finds this on its parent), the
/// visible body on the child "Model". All references are found once, when the actor is created.
/// </summary>
public class MovableObjCtrl : BaseBehaviour
{
    public Transform? _targetCtrl;

    public string _resPathSO = "";

    public Transform? _model;

    public MovableObjectMovement? _objMovement;

    public ObjDespawn? _objDespawn;

    public ObjDamagerReceiver? _objDamagerReceiver;

    public ObjDamSender? _objSender;

    public Rigidbody2D? _rigib2D;

    public Transform? TargetCtrl => _targetCtrl;

    public string ResPathSO => _resPathSO;

    public Transform? Model => _model;

    public MovableObjectMovement? ObjMovement => _objMovement;

    public ObjDespawn? ObjDespawn => _objDespawn;

    public ObjDamagerReceiver? ObjDamagerReceiver => _objDamagerReceiver;

    public ObjDamSender? ObjSender => _objSender;

    public Rigidbody2D? Rigid2D => _rigib2D;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadResPathOMovableObjSO();
        LoadModel();
        LoadObjMovement();
        LoadObjDespawn();
        LoadObjDamReceiver();
        LoadObjSender();
        LoadRigidbody2D();
    }

    /// <summary>"Enemy_04" reads its record from "MovableObj/Enemy/Enemy_04".</summary>
    protected virtual void LoadResPathOMovableObjSO()
    {
        if (_resPathSO.Length > 0)
        {
            return;
        }

        _resPathSO = RecordNaming.ActorRecordPath(SceneObject.Name);
    }

    protected virtual void LoadModel()
    {
        LoadChild(ref _model, Transform, "Model");
    }

    protected virtual void LoadObjMovement()
    {
        LoadInChildren(ref _objMovement);
    }

    protected virtual void LoadObjDespawn()
    {
        LoadInChildren(ref _objDespawn);
    }

    protected virtual void LoadObjDamReceiver()
    {
        LoadInChildren(ref _objDamagerReceiver);
    }

    protected virtual void LoadObjSender()
    {
        LoadInChildren(ref _objSender);
    }

    public virtual void SetTarget(Transform? target)
    {
        _targetCtrl = target;
    }

    protected virtual void LoadRigidbody2D()
    {
        LoadOnSelf(ref _rigib2D);
    }
}
