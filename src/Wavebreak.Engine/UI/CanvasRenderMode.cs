namespace Wavebreak.Engine;

public enum CanvasRenderMode
{
    /// <summary>Laid out at the reference resolution and scaled to the game area, drawn over the world.</summary>
    ScreenSpaceOverlay = 0,

    /// <summary>Placed in the world by its own transform (health bars, floating numbers), drawn with the sprites.</summary>
    WorldSpace = 1,
}
