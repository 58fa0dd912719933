namespace Wavebreak.Engine;

/// <summary>Scenes: the build list, loading one now or at the end of the frame, and unloading the active one.</summary>
public sealed partial class EngineHost
{
    /// <summary>Adds a scene to the build list; returns its build index.</summary>
    public int AddScene(string name, Action<Scene> build)
    {
        BuildList.Add(new SceneDefinition(name, build));
        return BuildList.Count - 1;
    }

    public int IndexOfScene(string name) => BuildList.FindIndex(s => s.Name == name);

    internal void RequestLoad(int buildIndex)
    {
        if (buildIndex < 0 || buildIndex >= BuildList.Count)
        {
            Log.Error($"Scene with build index {buildIndex} couldn't be loaded: it is not in the build list");
            return;
        }

        pendingLoad = buildIndex;
    }

    /// <summary>Loads a scene at once (start-up and tests); in play, scenes load at the end of the frame.</summary>
    public Scene LoadSceneNow(string name)
    {
        var index = IndexOfScene(name);
        if (index < 0)
        {
            throw new ArgumentException($"No scene named \"{name}\" is in the build list", nameof(name));
        }

        return LoadSceneNow(index);
    }

    public Scene LoadSceneNow(int buildIndex)
    {
        UnloadActive();
        var definition = BuildList[buildIndex];
        var scene = new Scene(definition.Name, buildIndex);
        building = scene;
        try
        {
            definition.Build(scene);
            scene.RunAuthoringPass();
        }
        finally
        {
            building = null;
        }

        scene.IsBuilding = false;
        Physics.Reserve(scene.ColliderCeiling, scene.ContactCeiling);
        ActiveScene = scene;
        Clock.MarkLevelLoad();
        Readiness.SceneLoaded();
        scene.IsLive = true;
        foreach (var root in scene.Roots.ToArray())
        {
            scene.RefreshActivation(root);
        }

        return scene;
    }

    private void UnloadActive()
    {
        if (ActiveScene == null)
        {
            return;
        }

        Lifecycle.UnloadScene(ActiveScene);
        Scheduler.Clear();
        Coroutines.Clear();
        Physics.Clear();
        ActiveScene = null;
    }
}
