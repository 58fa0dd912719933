using Wavebreak.Engine;

namespace Wavebreak.Content;

/// <summary>Stands at build index 0 until the lobby is built, so a run has something to open.</summary>
public static class PlaceholderLobby
{
    public static void Build(Scene scene)
    {
        var root = new SceneObject("Lobby");
        new SceneObject("Main Camera", root.Transform).Tag = "MainCamera";
    }
}
