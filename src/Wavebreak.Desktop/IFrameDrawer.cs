using Wavebreak.Engine;

namespace Wavebreak.Desktop;

/// <summary>Draws what a frame shows into the painter; the backend brackets it with the game area.</summary>
public interface IFrameDrawer
{
    /// <summary>The colour behind everything in the game area.</summary>
    Raylib_cs.Color Background(EngineHost host);

    void Draw(EngineHost host, FramePainter painter);
}
