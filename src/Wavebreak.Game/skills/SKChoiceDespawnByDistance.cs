using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// Gives a skill copy back to the skill pool once it is <see cref="ObjDespawnByDistance.distanceLimit"/> or
/// more from the camera holder (planar), tested on unpaused fixed steps.
/// </summary>
public class SKChoiceDespawnByDistance : ObjDespawnByDistance
{
    public const string CameraHolderName = "CameraHolder";

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadTargetCamera();
    }

    protected virtual void LoadTargetCamera()
    {
        if (IsUnset(_target))
        {
            _target = Scene.Find(CameraHolderName)?.Transform ?? _target;
        }
    }

    protected override void ResetValue()
    {
        base.ResetValue();
        distanceLimit = 7;
        distance = 0;
    }

    protected override bool PrequisiteBoolDistance() => distance >= distanceLimit;

    public override void DespawnObject()
    {
        var spawner = SkillChoiceSpawner.Instance;
        if (spawner == null)
        {
            Log.Error($"{GetType().Name} on {SceneObject.Path}: no SkillChoiceSpawner to return to");
            return;
        }

        spawner.Despawn(Transform.Parent ?? Transform);
    }
}
