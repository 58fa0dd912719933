using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Content;

/// <summary>
/// Everything the level-up skills add to the play scene: the manager with one behaviour object per skill,
/// the skill pool, the bursts in the effect pool and the offer panel. The effect pool must exist already.
/// </summary>
public static class SkillScene
{
    public static void Add(Scene scene)
    {
        SkillBehaviours.Add();
        SkillTemplates.AddPool();
        var fxPrefabs = FindEffectPrefabs(scene);
        if (fxPrefabs == null)
        {
            Log.Error($"{nameof(SkillScene)}: the scene has no {nameof(FXSpawner)} with \"Prefabs\" for the skill bursts");
        }
        else
        {
            SkillTemplates.AddBursts(fxPrefabs);
        }

        SkillOfferPanel.Build();
    }

    private static Transform? FindEffectPrefabs(Scene scene)
    {
        foreach (var root in scene.Roots)
        {
            if (root.Name == nameof(FXSpawner))
            {
                return root.Transform.Find("Prefabs");
            }
        }

        return null;
    }
}
