using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>Gives a boss projectile back once it strays <c>distanceLimit</c> (7) from the camera holder.</summary>
public class WeaponBossDespawn : ObjDespawnByDistance
{
    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadTargetCamera();
    }

    protected virtual void LoadTargetCamera()
    {
        LoadByName(ref _target, "CameraHolder");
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
        var spawner = WeaponBossSpawner.Instance;
        var root = Transform.Parent;
        if (spawner == null || root == null)
        {
            Log.Error($"{nameof(WeaponBossDespawn)} on {SceneObject.Path}: no {nameof(WeaponBossSpawner)} to return the projectile to");
            return;
        }

        spawner.Despawn(root);
    }
}
