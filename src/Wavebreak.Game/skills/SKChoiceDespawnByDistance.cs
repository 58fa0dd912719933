using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>The weapons' camera-distance rule, returning the copy to the skill pool instead.</summary>
public class SKChoiceDespawnByDistance : WeaponDespawnByDistance
{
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
