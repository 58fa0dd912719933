using System.Collections;

namespace Wavebreak.Engine;

/// <summary>
/// A component that can be enabled and receives lifecycle hooks. Order, as the game relies on it:
/// <list type="number">
/// <item><c>Awake</c> when the object is first active in the hierarchy (at scene start, after the whole scene
/// is built and authored; or at its first activation), then <c>OnEnable</c> if enabled.</item>
/// <item><c>Start</c> once, at the beginning of the frame after it was enabled, after every Awake of the
/// scene and before its first Update or FixedUpdate.</item>
/// <item>Per-frame hooks through <see cref="IUpdate"/>, <see cref="IFixedUpdate"/>, <see cref="ILateUpdate"/>.</item>
/// <item><c>OnDisable</c> when disabled or deactivated (coroutines stop on deactivation; scheduled calls do
/// not), <c>OnDestroy</c> at the end of the frame that destroyed it.</item>
/// </list>
/// <c>Reset</c> runs only in a builder's authoring pass, never in play. A hook that throws is logged with
/// the component type and object path, and the frame goes on.
/// </summary>
public abstract class Behaviour : Component
{
    private bool enabled = true;

    internal bool enableCalled;
    internal bool started;
    internal bool startQueued;
    internal int updateSlot = -1;
    internal int fixedUpdateSlot = -1;
    internal int lateUpdateSlot = -1;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }

            enabled = value;
            var host = EngineHost.Current;
            if (host == null || Owner == null || !awoken || !Owner.ActiveInHierarchy || !Owner.IsLive)
            {
                return;
            }

            if (value)
            {
                host.Lifecycle.Enable(this);
            }
            else
            {
                host.Lifecycle.Disable(this);
            }
        }
    }

    public bool IsActiveAndEnabled => enableCalled;

    internal bool EnabledFlag
    {
        get => enabled;
        set => enabled = value;
    }

    protected virtual void Awake()
    {
    }

    protected virtual void Reset()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    // Each hook is called inside its own try block rather than through a shared helper taking a delegate:
    // a method-group delegate would be allocated on every enable and disable of a pooled object.
    internal override void InvokeReset()
    {
        try
        {
            Reset();
        }
        catch (Exception e)
        {
            Lifecycle.Report(this, nameof(Reset), e);
        }
    }

    internal override void InvokeAwake()
    {
        try
        {
            Awake();
        }
        catch (Exception e)
        {
            Lifecycle.Report(this, nameof(Awake), e);
        }
    }

    internal override void InvokeDestroy()
    {
        try
        {
            OnDestroy();
        }
        catch (Exception e)
        {
            Lifecycle.Report(this, nameof(OnDestroy), e);
        }
    }

    internal void InvokeEnable()
    {
        try
        {
            OnEnable();
        }
        catch (Exception e)
        {
            Lifecycle.Report(this, nameof(OnEnable), e);
        }
    }

    internal void InvokeDisable()
    {
        try
        {
            OnDisable();
        }
        catch (Exception e)
        {
            Lifecycle.Report(this, nameof(OnDisable), e);
        }
    }

    internal void InvokeStart()
    {
        try
        {
            Start();
        }
        catch (Exception e)
        {
            Lifecycle.Report(this, nameof(Start), e);
        }
    }

    /// <summary>Calls the named operation of this behaviour after <paramref name="time"/> seconds of game time.</summary>
    public void Invoke(string methodName, float time) => Host.Scheduler.Add(this, methodName, time, -1f);

    /// <summary>Calls the named operation after <paramref name="time"/>, then every <paramref name="repeatRate"/> seconds.</summary>
    public void InvokeRepeating(string methodName, float time, float repeatRate) =>
        Host.Scheduler.Add(this, methodName, time, repeatRate);

    public void CancelInvoke(string methodName) => EngineHost.Current?.Scheduler.Cancel(this, methodName);

    public void CancelInvoke() => EngineHost.Current?.Scheduler.Cancel(this, null);

    public bool IsInvoking(string methodName) => EngineHost.Current?.Scheduler.IsInvoking(this, methodName) ?? false;

    public bool IsInvoking() => EngineHost.Current?.Scheduler.IsInvoking(this, null) ?? false;

    /// <summary>Runs the routine up to its first yield now, then alongside the frames in game time.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => Host.Coroutines.Start(this, routine);

    public void StopCoroutine(Coroutine? routine) => routine?.Stop();

    public void StopAllCoroutines() => EngineHost.Current?.Coroutines.StopAll(this);

    private static EngineHost Host => EngineHost.Current ?? throw new InvalidOperationException("No engine host is running");
}
