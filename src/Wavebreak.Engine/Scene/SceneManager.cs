namespace Wavebreak.Engine;

/// <summary>The build list and scene loading of the running host. Loading happens at the end of the frame.</summary>
public static class SceneManager
{
    private static EngineHost Host => EngineHost.Current ?? throw new InvalidOperationException("No engine host is running");

    public static int SceneCountInBuildSettings => Host.BuildList.Count;

    public static Scene? GetActiveScene() => EngineHost.Current?.ActiveScene;

    public static void LoadScene(int buildIndex) => Host.RequestLoad(buildIndex);

    public static void LoadScene(string name) => Host.RequestLoad(Host.IndexOfScene(name));
}
