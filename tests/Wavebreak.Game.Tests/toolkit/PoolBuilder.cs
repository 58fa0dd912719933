using Wavebreak.Game;

namespace Wavebreak.Game.Tests;

/// <summary>Scene pieces the toolkit tests share: a pool with "Prefabs" and "Holder", and exact fixed steps.</summary>
internal static class PoolBuilder
{
    /// <summary>A pool object named <paramref name="name"/> whose "Prefabs" child holds one template per name.</summary>
    public static T Pool<T>(string name, params string[] templates) where T : Spawner, new() =>
        Pool<T>(name, templates, _ => { });

    public static T Pool<T>(string name, string[] templates, Action<SceneObject> dress) where T : Spawner, new()
    {
        var root = new SceneObject(name);
        var prefabs = new SceneObject("Prefabs", root.Transform);
        foreach (var template in templates)
        {
            dress(new SceneObject(template, prefabs.Transform));
        }

        new SceneObject("Holder", root.Transform);
        return root.AddComponent<T>();
    }

    /// <summary>Frames are shorter than the fixed step, so each fixed step can be reached on its own.</summary>
    public static void RunFixedSteps(this EngineFixture fx, int steps)
    {
        var end = fx.Host.FixedSteps + steps;
        while (fx.Host.FixedSteps < end)
        {
            fx.Host.Frame();
        }
    }
}
