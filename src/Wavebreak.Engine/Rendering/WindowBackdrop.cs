using System.Numerics;

namespace Wavebreak.Engine;

/// <summary>
/// What a scene shows in the window around the game area: a sprite dimmed by <see cref="Color"/>, either
/// stretched to cover the window (its aspect kept) or tiled at its world size through the main camera, so
/// ground tiles line up with the same ground inside the area. The last one enabled is drawn; the backend
/// frames the area's edge over it.
/// </summary>
public class WindowBackdrop : Behaviour
{
    public Sprite? Sprite { get; set; }

    /// <summary>The tint; its darkness is what keeps the game area the focus.</summary>
    public Color Color { get; set; } = new(0.45f, 0.45f, 0.5f, 1f);

    /// <summary>Tiled in the world (moving with the camera) instead of covering the window.</summary>
    public bool TiledInWorld { get; set; }

    /// <summary>A world point on a tile's centre, so the tiles sit where the scene's own tiles do.</summary>
    public Vector2 TileOrigin { get; set; }

    /// <summary>The enabled backdrop the backend draws, or null.</summary>
    public static WindowBackdrop? Current
    {
        get
        {
            var list = EngineHost.Current?.Presentation.Backdrops;
            return list == null || list.Count == 0 ? null : list[list.Count - 1];
        }
    }

    protected override void OnEnable() => EngineHost.Current?.Presentation.Backdrops.Add(this);

    protected override void OnDisable() => EngineHost.Current?.Presentation.Backdrops.Remove(this);
}
