using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>Gives a skill copy back to the skill pool after its delay, counted also while the run is paused.</summary>
internal class SKChoiceDespawnByTime : ObjDespawnByTime
{
    public override void DespawnObject() => Spawner.DespawnCopyOf(SkillChoiceSpawner.Instance, this);
}
