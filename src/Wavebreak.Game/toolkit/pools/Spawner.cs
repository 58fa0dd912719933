using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// A pool of copies of its templates. <see cref="Spawn(Transform, Vector3, Quaternion)"/> hands a copy out
/// inactive, so the caller configures it before activating it; the caller owns it until it gives it back with
/// <see cref="Despawn"/>, always by its root. A copy is bound to its template by name alone, so copies are
/// reused first-returned, first-reused within one template. The base pool never destroys a copy.
/// </summary>
public abstract class Spawner : BaseBehaviour
{
    public Transform? _holder;

    /// <summary>Handed out minus given back; a foreign or repeated return makes it drift.</summary>
    public int spawnedCount;

    public List<Transform> prefabs = [];

    /// <summary>Idle copies, oldest return first.</summary>
    public List<Transform> poolObjs = [];

    public Transform? Holder => _holder;

    public int SpawnedCount => spawnedCount;

    public List<Transform> Prefabs => prefabs;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        LoadPrefabs();
        LoadHolder();
    }

    /// <summary>
    /// A template list stored with the scene wins: then nothing is read or hidden. While the scene is still
    /// being authored the templates are left alone, so their own parts find each other among active children
    /// first; the pool reads and hides them when it is created in play.
    /// </summary>
    protected virtual void LoadPrefabs()
    {
        if (prefabs.Count > 0 || SceneObject.Scene.IsBuilding)
        {
            return;
        }

        var source = Transform.Find("Prefabs");
        if (source == null)
        {
            return;
        }

        for (var i = 0; i < source.ChildCount; i++)
        {
            prefabs.Add(source.GetChild(i));
        }

        HidePrefabs();
    }

    protected virtual void LoadHolder()
    {
        LoadChild(ref _holder, Transform, "Holder");
    }

    protected virtual void HidePrefabs()
    {
        foreach (var prefab in prefabs)
        {
            prefab.SceneObject.SetActive(false);
        }
    }

    public virtual Transform? Spawn(string prefabName, Vector3 spawnPos, Quaternion rotation)
    {
        var prefab = GetPrefabByName(prefabName);
        if (prefab == null)
        {
            Log.Info("Prefab not found : " + prefabName);
            return null;
        }

        return Spawn(prefab, spawnPos, rotation);
    }

    public virtual Transform Spawn(Transform prefab, Vector3 spawnPos, Quaternion rotation)
    {
        var copy = GetObjectFromPool(prefab);
        copy.Position = spawnPos;
        copy.Rotation = rotation;
        copy.SetParent(_holder, true);
        spawnedCount++;
        return copy;
    }

    public virtual Transform? GetPrefabByName(string prefabName)
    {
        foreach (var prefab in prefabs)
        {
            if (prefab.SceneObject.Name == prefabName)
            {
                return prefab;
            }
        }

        return null;
    }

    public virtual Transform GetObjectFromPool(Transform prefab)
    {
        var wanted = prefab.SceneObject.Name;
        for (var i = 0; i < poolObjs.Count; i++)
        {
            if (poolObjs[i].SceneObject.Name == wanted)
            {
                var pooled = poolObjs[i];
                poolObjs.RemoveAt(i);
                return pooled;
            }
        }

        var made = Instantiate(prefab.SceneObject);
        made.Name = wanted;
        // Room to take every copy back, grown now with the copy rather than at a later despawn mid-fight.
        poolObjs.EnsureCapacity(poolObjs.Count + spawnedCount + 1);
        return made.Transform;
    }

    /// <summary>
    /// Gives back the copy that <paramref name="part"/> belongs to: despawners sit on a child of the copy's
    /// root, so the root is the part's parent (or the part itself at the top). With no pool, a log line.
    /// </summary>
    public static void DespawnCopyOf<TPool>(TPool? pool, Component part) where TPool : Spawner
    {
        if (pool == null)
        {
            Log.Error($"{part.GetType().Name} on {part.SceneObject.Path}: no {typeof(TPool).Name} to return to");
            return;
        }

        pool.Despawn(part.Transform.Parent ?? part.Transform);
    }

    /// <summary>Not checked against the idle list: each copy comes back once per time it was handed out.</summary>
    public virtual void Despawn(Transform? obj)
    {
        if (obj == null)
        {
            Log.Error($"{GetType().Name} was asked to take back nothing");
            return;
        }

        poolObjs.Add(obj);
        obj.SceneObject.SetActive(false);
        spawnedCount--;
        if (obj.Parent != _holder)
        {
            obj.SetParent(_holder, true);
        }
    }

    public virtual Transform? RandomPrefab()
    {
        if (prefabs.Count == 0)
        {
            Log.Error($"{GetType().Name} on {SceneObject.Path} has no templates to choose from");
            return null;
        }

        return prefabs[Rand.Range(0, prefabs.Count)];
    }
}
