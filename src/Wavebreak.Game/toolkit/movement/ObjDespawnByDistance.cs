using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// Despawns on coming within reach of a target, measured in x-y. Stands still while the run is paused and
/// while there is no target. Subclasses may invert the test.
/// </summary>
public class ObjDespawnByDistance : ObjDespawn
{
    public Transform? _target;

    /// <summary>The last measured distance.</summary>
    public float distance = 100;

    public float distanceLimit = 1;

    public float DistanceLimit => distanceLimit;

    protected override bool CanDespawn()
    {
        if (GameController.Instance?.PauseGame == true || !_target.IsAlive())
        {
            return false;
        }

        var own = Transform.Position;
        var target = _target.Position;
        distance = new System.Numerics.Vector2(own.X - target.X, own.Y - target.Y).Length();
        return PrequisiteBoolDistance();
    }

    protected virtual bool PrequisiteBoolDistance() => distance <= distanceLimit;
}
