using System.Diagnostics.CodeAnalysis;

namespace Wavebreak.Engine;

public static class ComponentExtensions
{
    /// <summary>Null and destroyed both read as gone; this is how stale single-instance slots read empty.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component != null && !component.destroyed;

    public static bool IsAlive([NotNullWhen(true)] this SceneObject? obj) => obj != null && !obj.Destroyed;
}
