namespace Wavebreak.Engine;

public enum CanvasRenderMode
{
    /// <summary>Laid out at the reference resolution and scaled to the game area, drawn over the world.</summary>
    ScreenSpaceOverlay = 0,

    /// <summary>Placed in the world by its own transform (health bars, floating numbers), drawn with the sprites.</summary>
    WorldSpace = 1,

    /// <summary>
    /// Laid out over the whole window at the overlay's scale, origin at the window's bottom-left, drawn beside
    /// the game area (the side panels); it shows information only and takes no pointer presses.
    /// </summary>
    ScreenSpaceWindow = 2,
}
