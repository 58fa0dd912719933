using Wavebreak.Engine;

namespace Wavebreak.Content;

/// <summary>The build list, in build order; scenes outside the game's flow (the gallery) come after.</summary>
public static class BuildScenes
{
    public static void Register(EngineHost host)
    {
        host.AddScene(LobbyBuilder.SceneName, LobbyBuilder.Build);
        host.AddScene(BackPackScreenBuilder.SceneName, BackPackScreenBuilder.Build);
        host.AddScene(ScenePlayBuilder.SceneName, ScenePlayBuilder.Build);
        host.AddScene(CharacterSceneBuilder.SceneName, CharacterSceneBuilder.Build);
        host.AddScene(GalleryScene.Name, GalleryScene.Build);
    }
}
