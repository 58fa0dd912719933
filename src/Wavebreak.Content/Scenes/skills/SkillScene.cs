using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Content;

/// <summary>
/// Everything the level-up skills add to the play scene: the manager with one behaviour object per skill,
/// the skill pool, the bursts in the effect pool and the offer panel. The effect pool must exist already.
/// </summary>
internal static class SkillScene
{
    public static void Add()
    {
        SkillBehaviours.Add();
        SkillTemplates.AddPool();
        var fxPrefabs = Scene.Find(nameof(FXSpawner))?.Transform.Find("Prefabs");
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
}
