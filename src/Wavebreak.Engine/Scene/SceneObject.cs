using System.Numerics;

namespace Wavebreak.Engine;

/// <summary>
/// A named object of a scene: a tag, an active flag, a transform and its components in the order they
/// were added. Created while a scene is built it belongs to that scene; created in play, to the active one.
/// </summary>
public sealed class SceneObject
{
    internal readonly List<Component> components = [];
    private bool activeSelf = true;
    internal bool activeInHierarchy = true;
    internal bool destroyQueued;

    // Bumped whenever this object's component list changes; caches keyed on it (trigger receivers) rebuild lazily.
    internal int componentsVersion;
    internal TriggerReceivers? triggerReceivers;

    /// <summary>Bumped by any component or parent change anywhere; colliders re-resolve their body when it moves.</summary>
    internal static int StructureVersion;

    public SceneObject(string name, Transform? parent = null)
        : this(name, parent, new Transform())
    {
    }

    private SceneObject(string name, Transform? parent, Transform transform)
    {
        Name = name;
        Scene = parent?.SceneObject.Scene ?? EngineHost.Current?.SceneForNewObjects
            ?? throw new InvalidOperationException("No scene to create an object in");
        Transform = transform;
        transform.Attach(this);
        components.Add(transform);
        Scene.AddRoot(this);
        if (parent != null)
        {
            Transform.SetParent(parent, false);
        }
    }

    /// <summary>An object laid out by a <see cref="RectTransform"/>, for user interface.</summary>
    public static SceneObject CreateUI(string name, Transform? parent = null) => new(name, parent, new RectTransform());

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    public Transform Transform { get; }

    public RectTransform? RectTransform => Transform as RectTransform;

    public Scene Scene { get; internal set; }

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy => activeInHierarchy;

    public bool Destroyed { get; internal set; }

    internal bool IsLive => Scene.IsLive && !Destroyed;

    public IReadOnlyList<Component> Components => components;

    /// <summary>Names from the root down, "Root/Child/Leaf"; used in log lines.</summary>
    public string Path => Transform.Parent == null ? Name : Transform.Parent.SceneObject.Path + "/" + Name;

    public T AddComponent<T>() where T : Component, new() => AddComponent<T>(null);

    /// <summary>
    /// Adds a component. <paramref name="stored"/> gives the values stored with the scene: while a scene is
    /// built they apply after the component's editor reset; in play, before its Awake.
    /// </summary>
    public T AddComponent<T>(Action<T>? stored) where T : Component, new()
    {
        var component = new T();
        Attach(component, stored == null ? null : c => stored((T)c));
        return component;
    }

    public Component AddComponent(Type type)
    {
        var component = (Component)(Activator.CreateInstance(type)
            ?? throw new InvalidOperationException($"Cannot create {type.Name}"));
        Attach(component, null);
        return component;
    }

    private void Attach(Component component, Action<Component>? stored)
    {
        if (component is Transform)
        {
            throw new InvalidOperationException("An object has exactly one transform");
        }

        component.Attach(this);
        components.Add(component);
        ComponentsChanged();
        if (Scene.IsBuilding)
        {
            Scene.RecordAuthored(component, stored);
            return;
        }

        stored?.Invoke(component);
        if (activeInHierarchy && IsLive)
        {
            EngineHost.Current?.Lifecycle.AwakeAndEnable(component);
        }
    }

    /// <summary>Adds a component during copying: no hooks, no authoring.</summary>
    internal void AttachCopy(Component component)
    {
        component.Attach(this);
        components.Add(component);
        ComponentsChanged();
    }

    internal void RemoveComponent(Component component)
    {
        components.Remove(component);
        ComponentsChanged();
    }

    private void ComponentsChanged()
    {
        componentsVersion++;
        StructureVersion++;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
        {
            if (c is T t && !c.destroyed)
            {
                return t;
            }
        }

        return null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var c in components)
        {
            if (c is T t && !c.destroyed)
            {
                results.Add(t);
            }
        }
    }

    /// <summary>This object, then its active descendants depth-first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        var own = GetComponent<T>();
        if (own != null)
        {
            return own;
        }

        var t = Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i).SceneObject;
            if (!includeInactive && !child.activeInHierarchy)
            {
                continue;
            }

            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        GetComponents(results);
        var t = Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i).SceneObject;
            if (includeInactive || child.activeInHierarchy)
            {
                child.GetComponentsInChildren(results, includeInactive);
            }
        }
    }

    /// <summary>This object, then each parent up to the root.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var found = t.SceneObject.GetComponent<T>();
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    public bool CompareTag(string tag) => Tag == tag;

    public void SetActive(bool value)
    {
        if (activeSelf == value || Destroyed)
        {
            return;
        }

        activeSelf = value;
        Scene.RefreshActivation(this);
    }

    internal void SetActiveSilently(bool value) => activeSelf = value;

    /// <summary>Trees copied so far: benchmarks tell a pool growing apart from what a frame allocates.</summary>
    public static long CopiesMade => ObjectCopier.CopiesMade;

    public static SceneObject Instantiate(SceneObject template, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = ObjectCopier.Copy(template, parent);
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        copy.Scene.RefreshActivation(copy);
        return copy;
    }

    /// <summary>A copy under <paramref name="parent"/> keeping the template's local placement.</summary>
    public static SceneObject Instantiate(SceneObject template, Transform? parent = null)
    {
        var copy = ObjectCopier.Copy(template, parent);
        copy.Scene.RefreshActivation(copy);
        return copy;
    }

    /// <summary>Destroys the object and its descendants at the end of the frame.</summary>
    public static void Destroy(SceneObject? obj)
    {
        if (obj == null || obj.Destroyed || obj.destroyQueued)
        {
            return;
        }

        obj.destroyQueued = true;
        EngineHost.Current?.Lifecycle.QueueDestroy(obj);
    }

    public static void Destroy(Component? component)
    {
        if (component == null || component.destroyed || component.destroyQueued)
        {
            return;
        }

        if (component is Transform t)
        {
            Destroy(t.SceneObject);
            return;
        }

        component.destroyQueued = true;
        EngineHost.Current?.Lifecycle.QueueDestroy(component);
    }

    public override string ToString() => Path;
}
