using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// Gives the copy back to the weapon pool once it is the limit or more (in x-y) from the camera holder,
/// the opposite sense of the base rule. Also the way home after a hit.
/// </summary>
public class WeaponDespawnByDistance : ObjDespawnByDistance
{
    public const string CameraHolderName = "CameraHolder";

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadTargetCamera();
    }

    protected override void ResetValue()
    {
        base.ResetValue();
        distanceLimit = 7f;
        distance = 0f;
    }

    protected virtual void LoadTargetCamera()
    {
        if (IsUnset(_target))
        {
            _target = Scene.Find(CameraHolderName)?.Transform ?? _target;
        }
    }

    protected override bool PrequisiteBoolDistance() => distance >= distanceLimit;

    /// <summary>The copy's root is this object's parent.</summary>
    public override void DespawnObject() => Spawner.DespawnCopyOf(WeaponSpawner.Instance, this);
}
