using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>A fixed amount of damage; subclasses fill it from their records or receive it before activation.</summary>
public class ObjDamSender : BaseBehaviour
{
    public float _damage = 1;

    /// <summary>An object without a receiver is simply not hurt.</summary>
    public virtual void Send(Transform? obj)
    {
        var receiver = obj?.SceneObject.GetComponentInChildren<ObjDamagerReceiver>();
        if (receiver != null)
        {
            Send(receiver);
        }
    }

    public virtual void Send(ObjDamagerReceiver objDamagerReceiver)
    {
        objDamagerReceiver.DeductHP(_damage);
    }
}
