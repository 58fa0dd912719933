using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// Base of every game component. Hooks, in the order they run: authoring only, when the builder stores the
/// component in its scene, <c>Reset</c> (<see cref="LoadComponents"/> then <see cref="ResetValue"/>), after which
/// the scene values the builder set apply, so they win over those defaults; then, in play, <c>Awake</c>
/// (<see cref="LoadComponents"/> again), <c>OnEnable</c>, <c>Start</c> on the component's first frame,
/// <c>OnDisable</c> and <c>OnDestroy</c>. Every component of a scene is created and enabled before any has
/// its first frame.
/// Per-frame and trigger hooks are not here: a class that needs one implements the engine's interface.
/// Subjects keep plain observer lists in registration order and never remove an observer.
/// </summary>
public abstract class BaseBehaviour : Behaviour
{
    [NonSerialized]
    private bool authoring;

    /// <summary>
    /// True inside the authoring pass. Loaders run there and again at creation, so a line a loader writes
    /// once per scene is written only when not authoring.
    /// </summary>
    protected bool IsAuthoring => authoring;

    protected override void Awake() => LoadComponents();

    protected override void Reset()
    {
        authoring = true;
        try
        {
            LoadComponents();
            ResetValue();
        }
        finally
        {
            authoring = false;
        }
    }

    /// <summary>Finds collaborators, one loader each; a loader never replaces a live reference.</summary>
    protected virtual void LoadComponents()
    {
    }

    protected override void Start()
    {
    }

    /// <summary>Defaults of the tunable fields, as a component is first stored in a scene.</summary>
    protected virtual void ResetValue()
    {
    }

    protected override void OnEnable()
    {
    }

    protected override void OnDisable()
    {
    }

    /// <summary>Unset means null or a destroyed component.</summary>
    protected static bool IsUnset<T>(T? field) where T : class => field is Component c ? !c.IsAlive() : field == null;

    /// <summary>An active scene object of that name anywhere in the scene, then the component on it.</summary>
    protected static void LoadByName<T>(ref T? field, string objectName) where T : class
    {
        if (IsUnset(field))
        {
            field = Scene.Find(objectName)?.GetComponent<T>() ?? field;
        }
    }

    /// <summary>A direct child of <paramref name="from"/>, or a path of child names ("a/b/c"), then the component on it.</summary>
    protected static void LoadChild<T>(ref T? field, Transform? from, string path) where T : class
    {
        if (IsUnset(field) && from != null)
        {
            field = from.Find(path)?.SceneObject.GetComponent<T>() ?? field;
        }
    }

    protected void LoadOnSelf<T>(ref T? field) where T : class
    {
        if (IsUnset(field))
        {
            field = GetComponent<T>() ?? field;
        }
    }

    /// <summary>The parent object only, one level up.</summary>
    protected void LoadOnParent<T>(ref T? field) where T : class
    {
        if (IsUnset(field))
        {
            field = Transform.Parent?.SceneObject.GetComponent<T>() ?? field;
        }
    }

    /// <summary>This object, then its active descendants depth-first.</summary>
    protected void LoadInChildren<T>(ref T? field) where T : class
    {
        if (IsUnset(field))
        {
            field = GetComponentInChildren<T>() ?? field;
        }
    }

    /// <summary>The first component of the type found in the scene.</summary>
    protected static void LoadFirstOfType<T>(ref T? field) where T : class
    {
        if (IsUnset(field))
        {
            field = Scene.FindFirstObjectByType<T>() ?? field;
        }
    }

    /// <summary>The current instance of a registered single component.</summary>
    protected static void LoadManager<T>(ref T? field, T? instance) where T : class
    {
        if (IsUnset(field))
        {
            field = instance ?? field;
        }
    }
}
