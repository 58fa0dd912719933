using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// Closes a share of the gap to its target on each call (speed × fixed step, at most all of it). Subclasses
/// decide when to call <see cref="Moving"/>: each fixed step, or after each frame for the camera.
/// </summary>
public class FollowTarget : BaseBehaviour
{
    public Transform? _Target;

    public float _speed = 2;

    public Transform? TargetFollow => _Target;

    public virtual void Moving()
    {
        if (!Transform.IsAlive() || !_Target.IsAlive())
        {
            return;
        }

        var t = Math.Clamp(_speed * Time.FixedDeltaTime, 0f, 1f);
        var own = Transform.Position;
        Transform.Position = own + ((GetPositionTarget() - own) * t);
    }

    /// <summary>
    /// Takes the current character as the target unless a live one is set already. The character is chosen
    /// 0.2 s into the scene, so followers call this from a call scheduled after that.
    /// </summary>
    protected bool FollowCurrentPlayer(out PlayerCtrl? player)
    {
        player = null;
        if (_Target.IsAlive())
        {
            return false;
        }

        player = PlayerManager.Instance?.CurrentPlayer;
        if (player == null)
        {
            Log.Error($"{GetType().Name} on {SceneObject.Path}: no current character to follow");
            return false;
        }

        _Target = player.Transform;
        return true;
    }

    protected virtual System.Numerics.Vector3 GetPositionTarget() => _Target!.Position;

    public virtual void SetTarget(Transform? target)
    {
        _Target = target;
    }
}
