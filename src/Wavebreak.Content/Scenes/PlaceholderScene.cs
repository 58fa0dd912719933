using Wavebreak.Engine;

namespace Wavebreak.Content;

/// <summary>Keeps a build index taken until its scene is built: a camera and nothing else.</summary>
public static class PlaceholderScene
{
    public static Action<Scene> For(string name) => _ =>
    {
        var root = new SceneObject(name);
        new SceneObject("Main Camera", root.Transform) { Tag = "MainCamera" }.AddComponent<Camera>();
        MenuParts.WindowBackdropAround();
    };
}
