using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>A bomb: homing, and when its enemy is gone it bursts where it is.</summary>
public class SkillChoiceGasolineBombFly : SkillChoiceFly
{
    protected override void ProcessWhenTargetNull()
    {
        base.ProcessWhenTargetNull();
        var despawn = _Sk_ChoiceCtrl?.SK_Despawn;
        if (despawn == null)
        {
            Log.Error($"{nameof(SkillChoiceGasolineBombFly)} on {SceneObject.Path} has no despawner to burst with");
            return;
        }

        despawn.DespawnObject();
    }
}
