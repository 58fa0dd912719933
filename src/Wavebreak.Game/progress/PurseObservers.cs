using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// Tells every purse observer of the open scene that the amounts changed, as a pick-up does in a run: the
/// run's purse observers, and the currency labels of the menus, which hear of no purse there.
/// </summary>
public static class PurseObservers
{
    private static readonly List<IPlayerLootMoneyObserver> Found = [];

    public static void TellAll()
    {
        var scene = SceneManager.GetActiveScene();
        if (scene == null)
        {
            return;
        }

        Found.Clear();
        foreach (var root in scene.Roots)
        {
            root.GetComponentsInChildren(Found);
        }

        foreach (var observer in Found)
        {
            observer.UpdateMoneyInUI();
        }

        Found.Clear();
    }
}
