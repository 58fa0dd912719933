using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>A copy that bursts wherever it leaves: the "FX_" effect of its skill, hurting by the skill's damage.</summary>
public class SKChoiceDespawnExplosion : SKChoiceDespawnByDistance
{
    public const string FXPrefix = "FX_";

    public SkillChoiceCtrl? _skillChoiceCtrl;

    // The effect's name, made once per record: every burst would otherwise build the same string.
    [NonSerialized]
    private string? fxName;

    [NonSerialized]
    private SkillChoiceInfoSO? fxNameOf;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadOnParent(ref _skillChoiceCtrl);
    }

    public override void DespawnObject()
    {
        SpawnExplosion();
        base.DespawnObject();
    }

    protected virtual void SpawnExplosion()
    {
        var record = _skillChoiceCtrl?.SkillChoiceInfoSO;
        var fxSpawner = FXSpawner.Instance;
        if (record == null || fxSpawner == null)
        {
            Log.Error($"{nameof(SKChoiceDespawnExplosion)} on {SceneObject.Path} needs its skill record and an FXSpawner to burst");
            return;
        }

        var root = Transform.Parent ?? Transform;
        if (!ReferenceEquals(fxNameOf, record) || fxName == null)
        {
            fxName = FXPrefix + record.Name;
            fxNameOf = record;
        }

        var fx = fxSpawner.Spawn(fxName, root.Position, Quaternion.Identity);
        if (fx == null)
        {
            return;
        }

        fx.SceneObject.GetComponent<FXCtrl>()?.FXDamSender?.SetDamageSendTarget(record.Damage);
        fx.SceneObject.SetActive(true);
    }
}
