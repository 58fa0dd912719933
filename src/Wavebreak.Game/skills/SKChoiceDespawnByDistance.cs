using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>The weapons' camera-distance rule, returning the copy to the skill pool instead.</summary>
public class SKChoiceDespawnByDistance : WeaponDespawnByDistance
{
    public override void DespawnObject() => Spawner.DespawnCopyOf(SkillChoiceSpawner.Instance, this);
}
