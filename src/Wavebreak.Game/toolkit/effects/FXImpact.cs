using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// The blast circle: hurts every object of one tag that enters it (or is inside when it appears), once per
/// entry, for as long as the effect lives. A hit does not spend it. This one hurts only the character.
/// </summary>
public class FXImpact : ObjImpact
{
    public FXCtrl? _fXCtrl;

    public FXCtrl? FXCtrl => _fXCtrl;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadFXCtrl();
    }

    protected virtual void LoadFXCtrl()
    {
        LoadOnParent(ref _fXCtrl);
    }

    protected override float GetMaxRadius() => 5;

    public override void OnTriggerEnter2D(Collider2D other)
    {
        _parentObj = other.Transform.Parent;
        if (!CheckCanImpact(other))
        {
            return;
        }

        var sender = _fXCtrl?.FXDamSender;
        if (sender == null)
        {
            Log.Error($"{GetType().Name} on {SceneObject.Path} has no damage sender");
            return;
        }

        sender.Send(_parentObj);
        isImpact = true;
    }

    protected virtual bool CheckCanImpact(Collider2D other) =>
        _parentObj != null && _parentObj.SceneObject.Tag == GetTagObjectKill();

    protected virtual string GetTagObjectKill() => "Player";
}
