using System.Numerics;

namespace Wavebreak.Desktop;

/// <summary>Keyboard and stick directions combined into one direction of length at most 1.</summary>
internal static class DesktopInput
{
    public const float StickDeadZone = 0.2f;

    public static Vector2 Keys(bool left, bool right, bool down, bool up)
    {
        var axes = new Vector2((right ? 1f : 0f) - (left ? 1f : 0f), (up ? 1f : 0f) - (down ? 1f : 0f));
        return axes.LengthSquared() > 1f ? Vector2.Normalize(axes) : axes;
    }

    /// <summary>A raw stick (y down, as gamepads report it) to a y-up direction, with a radial dead zone.</summary>
    public static Vector2 Stick(float x, float y)
    {
        var axes = new Vector2(x, -y);
        var length = axes.Length();
        if (length < StickDeadZone || float.IsNaN(length))
        {
            return Vector2.Zero;
        }

        var scaled = (MathF.Min(length, 1f) - StickDeadZone) / (1f - StickDeadZone);
        return axes / length * scaled;
    }

    /// <summary>The keys win where they are pressed; otherwise the stick.</summary>
    public static Vector2 Combine(Vector2 keys, Vector2 stick) => keys != Vector2.Zero ? keys : stick;
}
