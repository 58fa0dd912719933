using System.Numerics;

namespace Wavebreak.Engine;

/// <summary>
/// The root of a UI tree. An overlay canvas fills the game area: its rectangle is sized to the screen in
/// canvas units (its <see cref="ReferenceResolution"/>, scaled by <see cref="ScaleFactor"/> to pixels) with its bottom-left
/// corner at (0, 0), so its descendants' positions are canvas units. A world-space canvas keeps the place,
/// size and scale its scene gives it, and its descendants' positions are world units. Higher
/// <see cref="SortingOrder"/> draws later and takes pointer presses first.
/// </summary>
public class Canvas : Behaviour
{
    private int sortingOrder;
    private Vector2? referenceResolution;

    public CanvasRenderMode RenderMode { get; set; } = CanvasRenderMode.ScreenSpaceOverlay;

    /// <summary>The layout's own screen size; unless one is set, the host's (<see cref="Presentation.ReferenceResolution"/>).</summary>
    public Vector2 ReferenceResolution
    {
        get => referenceResolution ?? EngineHost.Current?.Presentation.ReferenceResolution ?? Vector2.One;
        set => referenceResolution = value;
    }

    /// <summary>The camera a world-space canvas is seen through; null means the main camera.</summary>
    public Camera? WorldCamera { get; set; }

    public int SortingOrder
    {
        get => sortingOrder;
        set
        {
            if (sortingOrder == value)
            {
                return;
            }

            sortingOrder = value;
            if (IsActiveAndEnabled)
            {
                EngineHost.Current?.Presentation.ResortCanvas(this);
            }
        }
    }

    public bool IsOverlay => RenderMode == CanvasRenderMode.ScreenSpaceOverlay;

    /// <summary>
    /// A window canvas whose buttons the pointer and the focus reach (a menu's side panels); without it a window
    /// canvas only shows information, and a press over it still goes to the game.
    /// </summary>
    public bool TakesPointer { get; set; }

    /// <summary>A canvas over the whole window, beside the game area (see <see cref="CanvasRenderMode.ScreenSpaceWindow"/>).</summary>
    public bool IsWindow => RenderMode == CanvasRenderMode.ScreenSpaceWindow;

    /// <summary>Screen pixels per canvas unit of an overlay canvas (the reference fits inside the game area), and of a window canvas, so its units match the HUD's; 1 in world space.</summary>
    public float ScaleFactor
    {
        get
        {
            if (!IsOverlay && !IsWindow)
            {
                return 1f;
            }

            return ScaleFor(Camera.ScreenSize, ReferenceResolution);
        }
    }

    /// <summary>Pixels per canvas unit where a <paramref name="reference"/> layout fits inside <paramref name="screen"/>.</summary>
    public static float ScaleFor(Vector2 screen, Vector2 reference)
    {
        var scale = MathF.Min(screen.X / reference.X, screen.Y / reference.Y);
        return scale > 0f ? scale : 1f;
    }

    /// <summary>The overlay's size in canvas units: the reference, widened along whichever axis the screen has to spare.</summary>
    public Vector2 CanvasSize => (IsWindow ? WindowSize : Camera.ScreenSize) / ScaleFactor;

    private static Vector2 FieldOrigin => EngineHost.Current?.Presentation.Window.Field.Min ?? Vector2.Zero;

    private static Vector2 WindowSize => EngineHost.Current?.Presentation.Window.WindowSize ?? Camera.ScreenSize;

    public RectTransform? RectTransform => Transform as RectTransform;

    /// <summary>A canvas with no canvas above it; only root overlay canvases are sized to the screen.</summary>
    public bool IsRootCanvas => Transform.Parent?.SceneObject.GetComponentInParent<Canvas>() == null;

    /// <summary>A screen point in this canvas's space: canvas units for an overlay, world x-y for world space.</summary>
    public Vector2 ScreenToCanvasPoint(Vector2 screen)
    {
        if (IsOverlay)
        {
            return screen / ScaleFactor;
        }

        if (IsWindow)
        {
            return (screen + FieldOrigin) / ScaleFactor;
        }

        var camera = WorldCamera ?? Camera.Main;
        if (camera == null)
        {
            return screen;
        }

        var world = camera.ScreenToWorldPoint(screen);
        return new Vector2(world.X, world.Y);
    }

    public Vector2 CanvasToScreenPoint(Vector2 point)
    {
        if (IsOverlay)
        {
            return point * ScaleFactor;
        }

        if (IsWindow)
        {
            return (point * ScaleFactor) - FieldOrigin;
        }

        var camera = WorldCamera ?? Camera.Main;
        if (camera == null)
        {
            return point;
        }

        var screen = camera.WorldToScreenPoint(new Vector3(point, 0f));
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>Sizes a root overlay canvas to the screen; the host calls it every frame.</summary>
    internal void FitToScreen()
    {
        if ((!IsOverlay && !IsWindow) || Transform is not RectTransform rect || !IsRootCanvas)
        {
            return;
        }

        var size = CanvasSize;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = size;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.LocalScale = Vector3.One;
        rect.Position = new Vector3(size * 0.5f, 0f);
    }

    protected override void OnEnable()
    {
        FitToScreen();
        EngineHost.Current?.Presentation.AddCanvas(this);
    }

    protected override void OnDisable() => EngineHost.Current?.Presentation.Canvases.Remove(this);
}
