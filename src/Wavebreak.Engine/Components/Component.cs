/*
 * Forwards lookups, cloning and destruction to the SceneObject a component is attached to, so
 * derived classes can reach their transform, tag and hierarchy without storing the object. Attach
 * has to run first, because the public lookups go through the SceneObject property, which throws
 * until an owner is set. Engine code that must cope with a missing owner reads Owner instead. The
 * Invoke methods do nothing here and leave the behaviour to overrides.
 */
using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Wavebreak.Engine;

/// <summary>
/// Something attached to a <see cref="SceneObject"/>. Fields of derived classes are what
/// <see cref="Instantiate(SceneObject, Vector3, Quaternion, Transform?)"/> copies; engine bookkeeping lives
/// here, out of the copy plan.
/// </summary>
public abstract class Component
{
    private SceneObject? owner;

    internal bool awoken;
    internal bool destroyQueued;
    /// <summary>
    /// A reference kept past destruction stays non-null, so IsAlive and the physics step test this
    /// flag.
    /// </summary>
    internal bool destroyed;

    public SceneObject SceneObject => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached");

    public Transform Transform => SceneObject.Transform;

    public string Name => SceneObject.Name;

    public string Tag => SceneObject.Tag;

    internal SceneObject? Owner => owner;

    internal void Attach(SceneObject obj) => owner = obj;

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    public bool TryGetComponent<T>([NotNullWhen(true)] out T? component) where T : class =>
        (component = SceneObject.GetComponent<T>()) != null;

    public T? GetComponentInChildren<T>() where T : class => SceneObject.GetComponentInChildren<T>();

    public T? GetComponentInParent<T>() where T : class => SceneObject.GetComponentInParent<T>();

    /// <summary>
    /// Ordinal and case-sensitive: "enemy" does not match "Enemy".
    /// </summary>
    public bool CompareTag(string tag) => SceneObject.Tag == tag;

    public static SceneObject Instantiate(SceneObject template, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        SceneObject.Instantiate(template, position, rotation, parent);

    public static SceneObject Instantiate(SceneObject template, Transform? parent = null) =>
        SceneObject.Instantiate(template, parent);

    public static void Destroy(SceneObject? obj) => SceneObject.Destroy(obj);

    public static void Destroy(Component? component) => SceneObject.Destroy(component);

    /// <summary>The editor-reset moment of the authoring pass, before stored scene values apply.</summary>
    internal virtual void InvokeReset()
    {
    }

    internal virtual void InvokeAwake()
    {
    }

    internal virtual void InvokeDestroy()
    {
    }

    /// <summary>
    /// Reads the field, not the throwing property, so an unattached component can still be printed.
    /// </summary>
    public override string ToString() => owner == null ? GetType().Name : $"{GetType().Name} on {owner.Path}";
}
