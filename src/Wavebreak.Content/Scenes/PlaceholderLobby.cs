using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Content;

/// <summary>
/// Stands at build index 0 until the lobby is built, so a run has something to open. It reads, applies and
/// writes the profile as every scene does.
/// </summary>
public static class PlaceholderLobby
{
    public static void Build(Scene scene)
    {
        var root = new SceneObject("Lobby");
        new SceneObject("Main Camera", root.Transform).Tag = "MainCamera";
        new SceneObject("SaveManager", root.Transform).AddComponent<SaveManager>();
        new SceneObject("MySystemCtrl", root.Transform).AddComponent<MySystemCtrl>();
    }
}
