using System.Numerics;

namespace Wavebreak.Engine;

/// <summary>
/// An orthographic camera looking down the z axis at its object's x-y position; rotation is not applied.
/// Screen points are pixels of the game area (<see cref="ScreenSize"/>), origin at its bottom-left, y up.
/// </summary>
public class Camera : Behaviour
{
    /// <summary>Half of the visible height, in world units; the scene that makes the camera sets its own.</summary>
    public float OrthographicSize { get; set; } = 5f;

    public Color BackgroundColor { get; set; } = Color.FromBytes(49, 77, 121);

    /// <summary>The enabled camera tagged "MainCamera", else the first enabled one; null when there is none.</summary>
    public static Camera? Main
    {
        get
        {
            var cameras = EngineHost.Current?.Presentation.Cameras;
            if (cameras == null || cameras.Count == 0)
            {
                return null;
            }

            for (var i = 0; i < cameras.Count; i++)
            {
                if (cameras[i].CompareTag("MainCamera"))
                {
                    return cameras[i];
                }
            }

            return cameras[0];
        }
    }

    /// <summary>The running host's game area in pixels (see <see cref="Presentation.ScreenSize"/>).</summary>
    public static Vector2 ScreenSize => EngineHost.Current?.Presentation.ScreenSize ?? Vector2.Zero;

    public float Aspect => ScreenSize.Y <= 0f ? 1f : ScreenSize.X / ScreenSize.Y;

    /// <summary>Half of the visible width, in world units.</summary>
    public float HalfWidth => OrthographicSize * Aspect;

    /// <summary>The visible world rectangle.</summary>
    public Rect WorldView
    {
        get
        {
            var p = Transform.Position;
            return new Rect(p.X - HalfWidth, p.Y - OrthographicSize, HalfWidth * 2f, OrthographicSize * 2f);
        }
    }

    /// <summary>A screen point to the world; z is the camera's z plus the point's z, as a depth in front of it.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var size = ScreenSize;
        var p = Transform.Position;
        var x = p.X + (screen.X / size.X - 0.5f) * 2f * HalfWidth;
        var y = p.Y + (screen.Y / size.Y - 0.5f) * 2f * OrthographicSize;
        return new Vector3(x, y, p.Z + screen.Z);
    }

    public Vector3 ScreenToWorldPoint(Vector2 screen) => ScreenToWorldPoint(new Vector3(screen, 0f));

    /// <summary>A world point to screen pixels; z is the point's depth in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var size = ScreenSize;
        var p = Transform.Position;
        var x = ((world.X - p.X) / (2f * HalfWidth) + 0.5f) * size.X;
        var y = ((world.Y - p.Y) / (2f * OrthographicSize) + 0.5f) * size.Y;
        return new Vector3(x, y, world.Z - p.Z);
    }

    protected override void OnEnable() => EngineHost.Current?.Presentation.Cameras.Add(this);

    protected override void OnDisable() => EngineHost.Current?.Presentation.Cameras.Remove(this);
}
