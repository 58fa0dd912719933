/*
 * Serves the tests as a component whose effects can be read back as text or as counts. Label is
 * set in the AddComponent callback, before Awake, so each entry carries it.
 */
namespace Wavebreak.Engine.Tests;

/// <summary>Records its hooks into a shared journal, so tests can read the order they ran in.</summary>
public class Probe : Behaviour, IUpdate, IFixedUpdate, ILateUpdate
{
    /// <summary>
    /// Shared by all probes and not cleared here; a test must clear it itself.
    /// </summary>
    public static readonly List<string> Journal = [];

    public string Label = "";

    public int Updates;

    public int FixedUpdates;

    public bool ThrowInStart;

    protected override void Awake() => Journal.Add($"{Label}.Awake");

    protected override void OnEnable() => Journal.Add($"{Label}.OnEnable");

    protected override void Start()
    {
        // Written before the throw, so a failing Start still shows in the journal.
        Journal.Add($"{Label}.Start");
        if (ThrowInStart)
        {
            throw new InvalidOperationException("boom");
        }
    }

    public void Update()
    {
        // Journals the first call alone, so long runs don't flood the journal; Updates still
        // counts each one.
        if (Updates++ == 0)
        {
            Journal.Add($"{Label}.Update");
        }
    }

    public void FixedUpdate() => FixedUpdates++;

    public void LateUpdate()
    {
    }

    protected override void OnDisable() => Journal.Add($"{Label}.OnDisable");

    protected override void OnDestroy() => Journal.Add($"{Label}.OnDestroy");

    /// <summary>
    /// Public so that tests can schedule it by name.
    /// </summary>
    public void Ping() => Journal.Add($"{Label}.Ping");
}
