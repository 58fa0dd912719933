using System.Numerics;

namespace Wavebreak.Engine;

/// <summary>
/// What a host shows and plays: the live renderers, cameras, particle systems and canvases the backend
/// draws, and the engine systems that move them in game time. The host runs them at three points of its
/// frame: <see cref="RunInput"/>, <see cref="RunAfterUpdate"/> and <see cref="RunAfterLateUpdate"/>.
/// </summary>
public sealed class Presentation
{
    private readonly GameClock clock;

    internal Presentation(EngineHost host, Vector2 referenceResolution)
    {
        clock = host.Clock;
        ReferenceResolution = referenceResolution;
        ScreenSize = referenceResolution;
        EventSystem = new EventSystem(this);
        Focus = new FocusNavigator(EventSystem, clock);
        Tweens = new TweenRunner(clock);
    }

    /// <summary>
    /// The screen the game lays its overlays out for, handed in by whoever makes the host: overlay canvases
    /// without a reference of their own scale from it, and until a backend says otherwise the screen is this size.
    /// </summary>
    public Vector2 ReferenceResolution { get; }

    /// <summary>The game area in pixels (letterboxed on the desktop); the backend keeps it current.</summary>
    public Vector2 ScreenSize { get; set; }

    private WindowLayout? window;

    /// <summary>The window around the game area; until a backend sets it, the window is the area itself.</summary>
    public WindowLayout Window
    {
        get => window ?? WindowLayout.AreaOnly(ScreenSize);
        set => window = value;
    }

    public LiveList<SpriteRenderer> SpriteRenderers { get; } = new();

    public LiveList<Camera> Cameras { get; } = new();

    public LiveList<ParticleSystem> ParticleSystems { get; } = new();

    /// <summary>Enabled window backdrops, in enabling order; the last one shows.</summary>
    public LiveList<WindowBackdrop> Backdrops { get; } = new();

    /// <summary>Enabled canvases, lowest sorting order first (drawn first); equal orders by enabling order.</summary>
    public LiveList<Canvas> Canvases { get; } = new();

    public EventSystem EventSystem { get; }

    /// <summary>Keyboard and pad focus over the buttons; runs right after the pointer.</summary>
    public FocusNavigator Focus { get; }

    internal LiveList<Animator> Animators { get; } = new();

    internal LiveList<ScrollRect> ScrollRects { get; } = new();

    internal TweenRunner Tweens { get; }

    internal void AddCanvas(Canvas canvas)
    {
        if (Canvases.IndexOf(canvas) >= 0)
        {
            return;
        }

        var index = Canvases.Count;
        while (index > 0 && Canvases[index - 1].SortingOrder > canvas.SortingOrder)
        {
            index--;
        }

        Canvases.Insert(index, canvas);
    }

    internal void ResortCanvas(Canvas canvas)
    {
        if (Canvases.Remove(canvas))
        {
            AddCanvas(canvas);
        }
    }

    /// <summary>Sizes the overlay canvases to the screen and lays out the scroll lists; the backend may call it before drawing.</summary>
    public void SettleLayout()
    {
        for (var i = 0; i < Canvases.Count; i++)
        {
            Canvases[i].FitToScreen();
        }

        for (var i = 0; i < ScrollRects.Count; i++)
        {
            ScrollRects[i].Rebuild();
        }
    }

    /// <summary>After input is read, before Start and the fixed steps: pointer events and the focus.</summary>
    internal void RunInput()
    {
        SettleLayout();
        EventSystem.Process();
        Focus.Process();
    }

    /// <summary>After Update, before scheduled calls and coroutines: animators, particles, tweens and the lists' glides.</summary>
    internal void RunAfterUpdate()
    {
        var delta = clock.DeltaTime;
        for (var i = 0; i < ScrollRects.Count; i++)
        {
            ScrollRects[i].StepMotion(clock.UnscaledDeltaTime);
        }

        for (var i = 0; i < Animators.Count; i++)
        {
            Animators[i].Advance(delta);
        }

        for (var i = 0; i < ParticleSystems.Count; i++)
        {
            ParticleSystems[i].Simulate(delta);
        }

        Tweens.Run();
    }

    /// <summary>After LateUpdate, before destroys: canvas sizes and list layouts, so drawing sees them settled.</summary>
    internal void RunAfterLateUpdate() => SettleLayout();
}
