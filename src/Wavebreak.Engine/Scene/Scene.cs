namespace Wavebreak.Engine;

/// <summary>
/// The objects of one loaded scene, in root order. While <see cref="IsBuilding"/> no hook runs: the builder
/// lays out the tree, the authoring pass resets and stores values, and only then does the scene start.
/// </summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = [];
    private readonly List<(Component Component, Action<Component>? Stored)> authored = [];
    private readonly Dictionary<Type, TypeLookup> lookups = [];

    internal Scene(string name, int buildIndex)
    {
        Name = name;
        BuildIndex = buildIndex;
    }

    public string Name { get; }

    public int BuildIndex { get; }

    public bool IsBuilding { get; internal set; } = true;

    public bool IsLive { get; internal set; }

    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>The most colliders the scene can hold live at once (0: grow as needed); set by its builder.</summary>
    public int ColliderCeiling { get; set; }

    /// <summary>The most touching or nearly touching collider pairs at once (0: grow as needed).</summary>
    public int ContactCeiling { get; set; }

    /// <summary>The most world quads (sprites and particles) drawn in one frame (0: grow as needed).</summary>
    public int SpriteCeiling { get; set; }

    /// <summary>The active scene's object of this name, searched depth-first from the roots.</summary>
    public static SceneObject? Find(string name) => EngineHost.Current?.ActiveSceneForLookups?.FindObject(name);

    /// <summary>
    /// The first component of the type in the active scene, on an active object. Asked every frame by the
    /// bot and some behaviours, so the scene keeps every component of the type (active or not, depth-first)
    /// until its structure changes, and a query only checks which of them is active now.
    /// </summary>
    public static T? FindFirstObjectByType<T>() where T : class
    {
        var scene = EngineHost.Current?.ActiveSceneForLookups;
        if (scene == null)
        {
            return null;
        }

        if (!scene.lookups.TryGetValue(typeof(T), out var entry))
        {
            entry = new TypeLookup(new List<T>());
            scene.lookups[typeof(T)] = entry;
        }

        var all = (List<T>)entry.Components;
        if (entry.Version != SceneObject.StructureVersion)
        {
            all.Clear();
            foreach (var root in scene.roots)
            {
                root.GetComponentsInChildren(all, includeInactive: true);
            }

            entry.Version = SceneObject.StructureVersion;
        }

        foreach (var found in all)
        {
            var component = (Component)(object)found;
            if (!component.destroyed && !component.SceneObject.Destroyed && component.SceneObject.ActiveInHierarchy)
            {
                return found;
            }
        }

        return null;
    }

    public SceneObject? FindObject(string name)
    {
        foreach (var root in roots)
        {
            var found = FindActive(root, name);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    private static SceneObject? FindActive(SceneObject obj, string name)
    {
        if (!obj.ActiveInHierarchy || obj.Destroyed)
        {
            return null;
        }

        if (obj.Name == name)
        {
            return obj;
        }

        var t = obj.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var found = FindActive(t.GetChild(i).SceneObject, name);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    internal void AddRoot(SceneObject obj) => roots.Add(obj);

    internal void RemoveRoot(SceneObject obj) => roots.Remove(obj);

    internal int RootIndex(SceneObject obj) => roots.IndexOf(obj);

    internal void RecordAuthored(Component component, Action<Component>? stored) => authored.Add((component, stored));

    /// <summary>
    /// Recomputes active-in-hierarchy below <paramref name="obj"/>; in a live scene, runs the hooks of what
    /// became active or inactive.
    /// </summary>
    internal void RefreshActivation(SceneObject obj)
    {
        var parent = obj.Transform.Parent;
        SetHierarchyFlags(obj, parent == null || parent.SceneObject.activeInHierarchy);
        if (IsLive && !obj.Destroyed)
        {
            EngineHost.Current?.Lifecycle.Sync(obj);
        }
    }

    private static void SetHierarchyFlags(SceneObject obj, bool parentActive)
    {
        obj.activeInHierarchy = parentActive && obj.ActiveSelf;
        var t = obj.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            SetHierarchyFlags(t.GetChild(i).SceneObject, obj.activeInHierarchy);
        }
    }

    /// <summary>
    /// The authoring pass: in tree order, each component's editor reset, then the values the builder stored
    /// for it, so stored values override reset defaults.
    /// </summary>
    internal void RunAuthoringPass()
    {
        var stored = new Dictionary<Component, Action<Component>?>(authored.Count, ReferenceEqualityComparer.Instance);
        foreach (var (component, values) in authored)
        {
            stored[component] = values;
        }

        authored.Clear();
        foreach (var root in roots.ToArray())
        {
            Author(root, stored);
        }
    }

    private static void Author(SceneObject obj, Dictionary<Component, Action<Component>?> stored)
    {
        for (var i = 0; i < obj.components.Count; i++)
        {
            var component = obj.components[i];
            if (!stored.TryGetValue(component, out var values))
            {
                continue;
            }

            component.InvokeReset();
            try
            {
                values?.Invoke(component);
            }
            catch (Exception e)
            {
                Lifecycle.Report(component, "stored values", e);
            }
        }

        var t = obj.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            Author(t.GetChild(i).SceneObject, stored);
        }
    }

    public override string ToString() => $"{Name} ({BuildIndex})";

    /// <summary>The components of one type as of a structure version.</summary>
    private sealed class TypeLookup(System.Collections.IList components)
    {
        public System.Collections.IList Components { get; } = components;

        public int Version { get; set; } = -1;
    }
}
