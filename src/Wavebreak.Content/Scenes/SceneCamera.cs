using Wavebreak.Engine;
using Wavebreak.Game;

namespace Wavebreak.Content;

/// <summary>Every scene's camera: the game's view height, and the scene's own background where it has one.</summary>
internal static class SceneCamera
{
    public static Camera Add(SceneObject obj, Color? background = null) =>
        obj.AddComponent<Camera>(c =>
        {
            c.OrthographicSize = GameFacts.CameraHalfHeight;
            if (background is Color color)
            {
                c.BackgroundColor = color;
            }
        });
}
