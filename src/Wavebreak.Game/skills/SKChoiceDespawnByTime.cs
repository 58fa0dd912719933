using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>Gives a skill copy back to the skill pool after its delay, counted also while the run is paused.</summary>
public class SKChoiceDespawnByTime : ObjDespawnByTime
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
