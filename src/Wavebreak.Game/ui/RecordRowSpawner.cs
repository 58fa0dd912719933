using System.Numerics;
using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// A pool of list rows, one per record: a row is named "btn" and the record's name when it is made, so a
/// later showing finds it on the holder by that name and fills it again in place.
/// </summary>
public abstract class RecordRowSpawner : Spawner
{
    /// <summary>The list's content under the screen's controller: the rows' holder unless the scene stored one.</summary>
    protected abstract Transform? ListContent { get; }

    /// <summary>Finds the screen's controller on the parent; it runs first, as the holder comes from it.</summary>
    protected abstract void LoadStoreInventoryCtrl();

    protected override void LoadComponents()
    {
        LoadStoreInventoryCtrl();
        base.LoadComponents();
    }

    protected override void LoadHolder()
    {
        if (IsUnset(_holder))
        {
            _holder = ListContent ?? _holder;
        }
    }

    /// <summary>The first row on the holder whose name contains <paramref name="recordName"/> (a plain substring test).</summary>
    protected Transform? FindRow(string recordName)
    {
        if (_holder == null)
        {
            return null;
        }

        for (var i = 0; i < _holder.ChildCount; i++)
        {
            var child = _holder.GetChild(i);
            if (child.SceneObject.Name.Contains(recordName, StringComparison.Ordinal))
            {
                return child;
            }
        }

        return null;
    }

    /// <summary>A new row from the first template, filled, then named for the record; null, logged, without a template.</summary>
    protected Transform? SpawnRow(string recordName, float scale, Action<Transform> fill)
    {
        if (prefabs.Count == 0)
        {
            Log.Error($"{GetType().Name} on {SceneObject.Path} has no row template");
            return null;
        }

        var prefab = prefabs[0];
        var row = Spawn(prefab, Transform.Position, prefab.Rotation);
        fill(row);
        row.SceneObject.Name = "btn" + recordName;
        row.LocalScale = new Vector3(scale);
        return row;
    }
}
