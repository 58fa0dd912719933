using System.Numerics;

namespace Wavebreak.Engine;

/// <summary>
/// Runs the engine: the build list, the active scene, the clock and the frame. One host is current at a
/// time; the static services (<see cref="Time"/>, <see cref="Input"/>, <see cref="Scene.Find"/>, scheduling)
/// read it. A frame: input, Start of what was enabled, fixed steps (FixedUpdate, then physics and its
/// trigger callbacks), Update, scheduled calls and coroutines, LateUpdate, destroys, a pending scene load,
/// then drawing.
/// </summary>
public sealed partial class EngineHost : IDisposable
{
    private readonly List<IApplicationQuit> quitters = [];
    private Scene? building;
    private int pendingLoad = -1;
    private bool shutDown;
    private int soundSettingsVersion = -1;

    /// <param name="referenceResolution">The screen the game lays its overlays out for (see <see cref="Presentation.ReferenceResolution"/>).</param>
    public EngineHost(Vector2 referenceResolution, IBackend? backend = null)
    {
        Backend = backend ?? new HeadlessBackend();
        Clock = new GameClock();
        Lifecycle = new Lifecycle(this);
        Scheduler = new Scheduler(Clock);
        Coroutines = new CoroutineRunner(Clock);
        Readiness = new SceneReadiness(Clock, Scheduler);
        Physics = new PhysicsWorld();
        Presentation = new Presentation(this, referenceResolution);
        Mixer = new AudioMixer(() => Clock.UnscaledTime) { Output = Backend.AudioOutput };
        TextMeasurer = Backend.TextMeasurer ?? new CrudeTextMeasurer();
        Current = this;
    }

    public static EngineHost? Current { get; private set; }

    public IBackend Backend { get; }

    public GameClock Clock { get; }

    public PhysicsWorld Physics { get; }

    /// <summary>Renderers, cameras, canvases and the systems that animate them.</summary>
    public Presentation Presentation { get; }

    /// <summary>Every sound of the run passes through it, device or not.</summary>
    public AudioMixer Mixer { get; }

    /// <summary>The backend's, so labels are measured as they will be drawn; the engine's rough one headless.</summary>
    public ITextMeasurer TextMeasurer { get; }

    public InputState InputState { get; } = new();

    public List<SceneDefinition> BuildList { get; } = [];

    public Scene? ActiveScene { get; private set; }

    public bool QuitRequested { get; private set; }

    /// <summary>The active scene shows what it should (see <see cref="SceneReadiness"/>); a backend draws nothing of it before.</summary>
    public bool SceneReady => ActiveScene != null && Readiness.IsReady;

    /// <summary>
    /// Replaces or amends each frame's input right after the backend read it, before anything sees it: the
    /// autoplay bot plays through this, with the same touches and axes a player gives.
    /// </summary>
    public Action<InputState>? InputOverride { get; set; }

    /// <summary>Sees each frame's final input and length, right before the frame runs (input recordings).</summary>
    public Action<InputState, float>? InputObserver { get; set; }

    public long FixedSteps => Clock.FixedStepCount;

    internal Lifecycle Lifecycle { get; }

    internal Scheduler Scheduler { get; }

    internal CoroutineRunner Coroutines { get; }

    private SceneReadiness Readiness { get; }

    internal Scene? SceneForNewObjects => building ?? ActiveScene;

    internal Scene? ActiveSceneForLookups => building ?? ActiveScene;

    public void RequestQuit() => QuitRequested = true;

    /// <summary>One frame with the backend's input and frame length, drawn at the end.</summary>
    public void Frame()
    {
        var delta = Backend.BeginFrame(InputState);
        if (Backend.ScreenSize is { } size)
        {
            Presentation.ScreenSize = size;
        }

        if (Backend.Window is { } window)
        {
            Presentation.Window = window;
        }

        ApplySoundSettings();
        InputOverride?.Invoke(InputState);
        InputObserver?.Invoke(InputState, delta);
        Step(delta);
        Backend.EndFrame(this);
    }

    /// <summary>The mixer's buses follow the player's settings (volumes and mute), checked once a frame.</summary>
    private void ApplySoundSettings()
    {
        if (soundSettingsVersion == Settings.Version)
        {
            return;
        }

        soundSettingsVersion = Settings.Version;
        Mixer.MusicGain = Settings.MusicGain;
        Mixer.EffectsGain = Settings.EffectsGain;
    }

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Frame();
        }
    }

    /// <summary>Runs frames until <paramref name="seconds"/> more of game time have passed.</summary>
    public void RunSeconds(float seconds)
    {
        var end = Clock.Time + seconds - 1e-6;
        while (Clock.Time < end && !QuitRequested)
        {
            Frame();
        }
    }

    private void Step(float delta)
    {
        Guarded(Presentation, static p => p.RunInput(), "the event system");
        Lifecycle.RunStarts();
        var steps = Clock.BeginFrame(delta);
        for (var i = 0; i < steps; i++)
        {
            Clock.BeginFixedStep();
            Lifecycle.RunFixedUpdates();
            Physics.Step(Clock.FixedDeltaTime);
            Clock.EndFixedStep();
        }

        Lifecycle.RunUpdates();
        Guarded(Presentation, static p => p.RunAfterUpdate(), "animation");
        Scheduler.RunDue();
        Coroutines.RunDue();
        Lifecycle.RunLateUpdates();
        Guarded(Presentation, static p => p.RunAfterLateUpdate(), "layout");
        Guarded(Mixer, static m => m.Update(), "the mixer");
        Lifecycle.RunDestroys();
        Readiness.FrameDone();
        if (pendingLoad >= 0)
        {
            var index = pendingLoad;
            pendingLoad = -1;
            LoadSceneNow(index);
        }
    }

    // Each engine system is guarded alone, so a game callback that throws inside one (a click, a tween's
    // completion) is logged and the others still run. The lambdas capture nothing, so nothing is allocated.
    private static void Guarded<T>(T system, Action<T> run, string name)
    {
        try
        {
            run(system);
        }
        catch (Exception e)
        {
            Log.Error($"Engine system ({name}) threw: {e}");
        }
    }

    /// <summary>Quitting: OnApplicationQuit on every component that has it, then the scene unloads.</summary>
    public void Shutdown()
    {
        if (shutDown)
        {
            return;
        }

        shutDown = true;
        if (ActiveScene != null)
        {
            quitters.Clear();
            foreach (var root in ActiveScene.Roots)
            {
                root.GetComponentsInChildren(quitters, includeInactive: true);
            }

            foreach (var quitter in quitters)
            {
                try
                {
                    quitter.OnApplicationQuit();
                }
                catch (Exception e)
                {
                    Lifecycle.Report((Component)quitter, nameof(IApplicationQuit.OnApplicationQuit), e);
                }
            }
        }

        UnloadActive();
    }

    public void Dispose()
    {
        Shutdown();
        Backend.Dispose();
        if (Current == this)
        {
            Current = null;
        }
    }
}
